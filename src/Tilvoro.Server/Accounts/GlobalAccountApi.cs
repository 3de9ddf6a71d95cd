/*
 * Ties the online edition's account requests to AccountBook. The e-mail and phone forms differ in
 * the fields they read and fill, then meet in the same calls, with SignUp and Verify here as their
 * shared steps. Most requests name their account by id or login; only the change of password
 * identifies its caller through Logins.
 */
namespace Tilvoro.Server.Accounts;

/// <summary>Sign-up, verification and passwords of the online edition, by e-mail and by phone.</summary>
internal sealed class GlobalAccountApi(AccountBook accounts, Logins logins) : IApi
{
    public void Register(Router router)
    {
        RegisterEmailForms(router);
        RegisterPhoneForms(router);
        // The caller that Identify returns also tells ChangePassword which login to spare when it
        // ends the others.
        router.On<GlobalAccountChangePwReq, GlobalAccountChangePwAck>(
            (request, _) => accounts.ChangePassword(logins.Identify(request), request.currPass, request.newPass));
    }

    private void RegisterEmailForms(Router router)
    {
        // The address is checked and normalised before any account is looked for, so a malformed
        // one never reaches the table.
        router.On<GlobalAccountSignUpReq, GlobalAccountSignUpAck>(
            (request, ack, site) => SignUp(Credentials.Email(request.email), request.pw, ack, site));
        router.On<GlobalAccountVerifyReq, GlobalAccountVerifyAck>(
            (request, ack) => ack.email = Verify(request.accountId, request.verificationCode).Email);
        router.On<GlobalAccountResendVerificationCodeReq, GlobalAccountResendVerificationCodeAck>(
            (request, _, site) => accounts.SendVerification(accounts.Get(request.accountId), site));
        router.On<GlobalAccountCheckEmailVerifyReq, GlobalAccountCheckEmailVerifyAck>(
            (request, ack) => ack.verified = accounts.Get(request.accountId).IsVerified);
        // The address needs no check of its form here, since Get normalises it and refuses one
        // that no account has.
        router.On<GlobalAccountPwForgottenReq, GlobalAccountPwForgottenAck>(
            (request, _) => accounts.SendResetCode(accounts.Get(request.email)));
        router.On<GlobalAccountRestoreForgottenPwByAccountEmailReq, GlobalAccountRestoreForgottenPwAck>(
            (request, _) => accounts.ResetPassword(accounts.Get(request.accountEmail), request.verificationCode, request.pw));
    }

    private void RegisterPhoneForms(Router router)
    {
        // The field named is what sets this request apart from the e-mail sign-up, which brings an
        // email instead.
        router.On<GlobalAccountSignUpByPhoneNumberReq, GlobalAccountSignUpAck>(
            (request, ack, site) => SignUp(Credentials.Phone(request.phoneNr), request.pw, ack, site),
            whenItHas: "phoneNr");
        router.On<GlobalAccountVerifyByPhoneNumberReq, GlobalAccountVerifyByPhoneNumberAck>(
            (request, ack) => ack.phoneNr = Verify(request.accountId, request.verificationCode).Phone);
        router.On<GlobalAccountResendVerificationCodeByPhoneNumberReq, GlobalAccountResendVerificationCodeByPhoneNumberAck>(
            (request, _, site) => accounts.SendVerification(accounts.Get(request.accountId), site));
        router.On<GlobalAccountCheckPhoneNumberVerifyReq, GlobalAccountCheckPhoneNumberVerifyAck>(
            (request, ack) => ack.verified = accounts.Get(request.accountId).IsVerified);
        router.On<GlobalAccountPwForgottenByPhoneNumberReq, GlobalAccountPwForgottenAck>(
            (request, _) => accounts.SendResetCode(accounts.Get(request.phoneNr)),
            whenItHas: "phoneNr");
        // The field is accountPhoneNr here, not phoneNr as in the other forms, and the name must
        // match the one the request carries.
        router.On<GlobalAccountRestoreForgottenPwByPhoneNumberReq, GlobalAccountRestoreForgottenPwAck>(
            (request, _) => accounts.ResetPassword(accounts.Get(request.accountPhoneNr), request.verificationCode, request.pw),
            whenItHas: "accountPhoneNr");
    }

    private void SignUp(string login, string password, GlobalAccountSignUpAck ack, Uri site)
    {
        var (account, isNew) = accounts.SignUp(login, password, site);
        // Set before the refusal below, because the app needs the id to go on to verification even
        // when sign-up is refused.
        ack.accountId = account.Id;
        if (!isNew)
        {
            // AccountBook has already refused a verified login, so an account that is not new is
            // unverified and this refuses it. Its password has been replaced by then.
            account.RequireVerified();
        }
    }

    private StoredAccount Verify(string name, string code)
    {
        var account = accounts.Get(name);
        accounts.Verify(account, code);
        // This is the account as read before verifying, so its IsVerified is out of date; the
        // handlers take only the address or number from it.
        return account;
    }
}
