/*
 * Answers sign-up, login, password, e-mail and option messages by passing the work to AccountBook
 * and filling in the acknowledge. Before an account has a pair, its handlers go by the e-mail
 * address in the request; the later ones go through Logins.Identify, which wants a session and
 * account id that belong together. Sign-up completion, login and password reset end by handing out
 * a new pair. A refusal anywhere in a handler passes through On, which changes its code before the
 * router puts it on the acknowledge.
 */
namespace Tilvoro.Server.Accounts;

/// <summary>The account messages of the device editions: e-mail only, with a login pair in place of tokens.</summary>
internal sealed class SessionAccountApi(AccountBook accounts, Logins logins, CatalogueFile catalogue) : IApi
{
    public void Register(Router router)
    {
        On<AccountCheckEmailReq, AccountCheckEmailAck>(router, CheckEmail);
        On<AccountSignUpReq, AccountSignUpAck>(router, SignUp);
        On<AccountSignUpReReq, AccountSignUpReAck>(router, ResendVerification);
        On<AccountSignUpCompleteReq, AccountSignUpCompleteAck>(router, CompleteSignUp);
        On<AccountLoginReq, AccountLoginAck>(router, LogIn);
        On<AccountSendResetPwReq, AccountSendResetPwAck>(router, SendResetCode);
        On<AccountResetPwReq, AccountResetPwAck>(router, ResetPassword);
        On<AccountChangePwReq, AccountChangePwAck>(router, ChangePassword);
        On<AccountSendChangeEmailReq, AccountSendChangeEmailAck>(router, SendEmailChangeCode);
        On<AccountChangeEmailReq, AccountChangeEmailAck>(router, ChangeEmail);
        On<AccountInfoGetReq, AccountInfoGetAck>(router, Describe);
        On<AccountSaveOptionReq, AccountSaveOptionAck>(router, SaveOptions);
    }

    /// <summary>
    /// Wraps each handler so that a refusal is thrown again with this API's code. Router then
    /// catches it and sets errCode on the same acknowledge, so fields filled in before the refusal
    /// still reach the device. Other exceptions pass through untouched. A handler registered with
    /// router.On directly would answer with the untranslated codes.
    /// </summary>
    private static void On<TRequest, TAck>(Router router, Action<TRequest, TAck, Uri> handle)
        where TRequest : RequestRecord, new()
        where TAck : AckRecord, new() => router.On<TRequest, TAck>((request, ack, site) =>
        {
            try
            {
                handle(request, ack, site);
            }
            catch (RefusedException refusal)
            {
                throw new RefusedException(InOwnWords(refusal.Code));
            }
        });

    /// <summary>This API has codes of its own for the same refusals.</summary>
    private static ErrCode InOwnWords(ErrCode code) => code switch
    {
        ErrCode.PLATFORM_INVALID_LOGIN => ErrCode.USER_NOT_FOUND,
        ErrCode.PLATFORM_INVALID_PASSWORD => ErrCode.USER_PASSWD_INVALID,
        ErrCode.PLATFORM_INVALID_EMAIL_FORMAT => ErrCode.USER_EMAIL_INVALID,
        ErrCode.PLATFORM_EMAIL_ALREADY_USED => ErrCode.SYS_EMAIL_ALREADY_IN_USE,
        ErrCode.PLATFORM_EMAIL_NOT_VERIFIED => ErrCode.SYS_GOING_SIGN_UP,
        ErrCode.PLATFORM_INVALID_VERIFICATION_CODE or ErrCode.PLATFORM_VERIFICATION_NOT_FOUND =>
            ErrCode.SYS_VERIFICATION_CODE_INVALID,
        _ => code,
    };

    /// <summary>
    /// An address whose sign-up was never verified still counts as available: no account or an
    /// unverified one gives 1, a verified one gives 0.
    /// </summary>
    private void CheckEmail(AccountCheckEmailReq request, AccountCheckEmailAck ack, Uri _) =>
        ack.emailAvailable = accounts.Find(Credentials.Email(request.email)) is { IsVerified: true } ? 0 : 1;

    private void SignUp(AccountSignUpReq request, AccountSignUpAck ack, Uri site)
    {
        var (account, isNew) = accounts.SignUp(Credentials.Email(request.email), request.pw, site);
        // Options are saved before the refusal below, and a refusal undoes nothing, so a repeated
        // sign-up still stores its language. It also resets useCellular to 0 and option to empty.
        accounts.SaveOptions(account.Id, request.sysLang, useCellular: 0, option: "");
        Require.That(isNew, ErrCode.SYS_GOING_SIGN_UP);
    }

    private void ResendVerification(AccountSignUpReReq request, AccountSignUpReAck ack, Uri site) =>
        accounts.SendVerification(accounts.Get(request.email), site);

    private void CompleteSignUp(AccountSignUpCompleteReq request, AccountSignUpCompleteAck ack, Uri _)
    {
        // The code is checked before the pair is made, so a refused code leaves no session behind.
        var account = accounts.Get(request.email);
        accounts.Verify(account, request.verifyCode);
        HandOutPair(account, ack);
    }

    private void LogIn(AccountLoginReq request, AccountLoginAck ack, Uri _)
    {
        var account = accounts.Get(request.email);
        accounts.CheckPassword(account, request.pw);
        // Set before the verified check on purpose of order: a device refused with
        // SYS_GOING_SIGN_UP still receives the account id, but no session. The password is checked
        // earlier, so a wrong one reveals no id.
        ack.accId = account.Id;
        account.RequireVerified();
        HandOutPair(account, ack);
    }

    private void SendResetCode(AccountSendResetPwReq request, AccountSendResetPwAck ack, Uri _) =>
        accounts.SendResetCode(accounts.Get(request.email));

    private void ResetPassword(AccountResetPwReq request, AccountResetPwAck ack, Uri _)
    {
        var account = accounts.Get(request.email);
        accounts.ResetPassword(account, request.verifyCode, request.pw);
        HandOutPair(account, ack);
    }

    /// <summary>
    /// The whole Caller is passed, not just its account, since it also carries the session digest
    /// by which Logins.EndAll can spare a session.
    /// </summary>
    private void ChangePassword(AccountChangePwReq request, AccountChangePwAck ack, Uri _) =>
        accounts.ChangePassword(logins.Identify(request), request.oldPw, request.newPw);

    /// <summary>
    /// Arguments are evaluated left to right, so a bad session is refused before the new address is
    /// looked at.
    /// </summary>
    private void SendEmailChangeCode(AccountSendChangeEmailReq request, AccountSendChangeEmailAck ack, Uri _) =>
        accounts.SendEmailChangeCode(logins.Identify(request).Account, Credentials.Email(request.newEmail));

    /// <summary>The pair stays as it is, since the device's other apps share it.</summary>
    private void ChangeEmail(AccountChangeEmailReq request, AccountChangeEmailAck ack, Uri _)
    {
        accounts.ChangeEmail(logins.Identify(request).Account, Credentials.Email(request.newEmail), request.verifyCode);
        (ack.session, ack.accId) = (request.session, request.logAccId);
    }

    private void Describe(AccountInfoGetReq request, AccountInfoGetAck ack, Uri _) =>
        ack.account = accounts.Describe(logins.Identify(request).Account, catalogue.Current.DeviceProfileLimit);

    private void SaveOptions(AccountSaveOptionReq request, AccountSaveOptionAck ack, Uri _) =>
        accounts.SaveOptions(logins.Identify(request).Account, request.sysLang, request.useCellular, request.option);

    /// <summary>
    /// Opens the session without a refresh token, so its row has no login and Logins.End does not
    /// remove it; Logins.EndAll does, unless it is the spared one. Each call adds a session and
    /// leaves earlier ones valid.
    /// </summary>
    private void HandOutPair(StoredAccount account, LoginPairAck ack) =>
        (ack.session, ack.accId) = (logins.OpenSession(account.Id), account.Id);
}
