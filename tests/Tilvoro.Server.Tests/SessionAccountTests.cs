/*
 * Walks an account through sign-up, password change, password reset and change of email, as the
 * app would by messages alone. Each step asserts the error code of its answer, and the codes that
 * would be mailed are read from the back office's outbox through LastMessage. The order of
 * requests matters, since each one relies on the account state that the ones before it left.
 */
namespace Tilvoro.Server.Tests;

public class SessionAccountTests : ServerTest
{
    private const string NewEmail = "ada@example.net";

    [Fact]
    public async Task SignUpEndsInALoginPairThatKeepsTheAccountsOptions()
    {
        var signUp = new AccountSignUpReq { email = Email, pw = Password };
        await Do(signUp);
        await Expect(SYS_GOING_SIGN_UP, signUp);
        // Until the sign-up is completed, a login with the right password is refused, yet the
        // refusal carries an accId. The next request passes that accId in its email field to have
        // the code sent again.
        var refused = await Ask<AccountLoginAck>(new AccountLoginReq { email = Email, pw = Password }, SYS_GOING_SIGN_UP);
        await Do(new AccountSignUpReReq { email = refused.accId });
        await Expect(SYS_VERIFICATION_CODE_INVALID, new AccountSignUpCompleteReq { email = Email, verifyCode = "wrong" });

        // LastMessage looks up the newest message at each use, so this takes the code from after
        // the second sending.
        var complete = new AccountSignUpCompleteReq { email = Email, verifyCode = LastMessage.Code };
        var pair = await Ask<AccountSignUpCompleteAck>(complete);
        var parent = new Parent(new() { accountId = pair.accId }, pair.session);
        await Do(parent.Signs(new AccountSaveOptionReq { sysLang = 23, useCellular = 1, option = "HD" }));

        var account = (await Ask<AccountInfoGetAck>(parent.Signs(new AccountInfoGetReq()))).account!;
        Assert.Equal(
            (Email, 23, 1, "HD", 25), (account.email, account.sysLang, account.useCellular, account.option, account.profLimit));
        Assert.True(PathSegment.IsPlain(pair.session) && PathSegment.IsPlain(pair.accId));
        // Completing twice with the same valid code gives no second session.
        Assert.Equal("", (await Ask<AccountSignUpCompleteAck>(complete, PLATFORM_ALREADY_VERIFIED)).session);
        Assert.Equal(0, (await Ask<AccountCheckEmailAck>(new AccountCheckEmailReq { email = Email })).emailAvailable);
        await Expect(SYS_EMAIL_ALREADY_IN_USE, signUp);
    }

    [Fact]
    public async Task AChangeKeepsThisSessionAndAResetHandsOutANewOne()
    {
        var parent = await NewParent();
        await Expect(USER_PASSWD_INVALID, parent.Signs(new AccountChangePwReq { oldPw = "wrong", newPw = NewPassword }));
        await Do(parent.Signs(new AccountChangePwReq { oldPw = Password, newPw = NewPassword }));
        await Do(parent.Signs(new AccountInfoGetReq()));

        await Do(new AccountSendResetPwReq { email = Email });
        // The reset goes back to the first password, so the login at the end succeeds only if the
        // reset replaced NewPassword.
        var pair = await Ask<AccountResetPwAck>(
            new AccountResetPwReq { email = Email, pw = Password, verifyCode = LastMessage.Code });

        await Expect(SYS_TOKEN_INVALID, parent.Signs(new AccountInfoGetReq()));
        // The fields are filled in by hand because parent still signs with the session that the
        // reset ended.
        await Do(new AccountInfoGetReq { session = pair.session, logAccId = pair.accId });
        await Do(new AccountLoginReq { email = Email, pw = Password });
    }

    [Fact]
    public async Task AnEmailChangeCodeProvesOnlyTheAddressItWentTo()
    {
        var parent = await NewParent();
        await NewParent("bo@example.org");
        await Expect(SYS_EMAIL_ALREADY_IN_USE, parent.Signs(new AccountSendChangeEmailReq { newEmail = "bo@example.org" }));
        await Do(parent.Signs(new AccountSendChangeEmailReq { newEmail = NewEmail }));
        // Kept in a variable because LastMessage would follow any later message.
        var code = LastMessage.Code;

        // The code went to NewEmail, so it neither resets the password of the old address nor
        // confirms a third one. These refusals come first and must not use the code up, as the
        // right request below still needs it.
        await Expect(SYS_VERIFICATION_CODE_INVALID, new AccountResetPwReq { email = Email, pw = NewPassword, verifyCode = code });
        await Expect(
            SYS_VERIFICATION_CODE_INVALID,
            parent.Signs(new AccountChangeEmailReq { newEmail = "cy@example.org", verifyCode = code }));
        await Do(parent.Signs(new AccountChangeEmailReq { newEmail = NewEmail, verifyCode = code }));

        Assert.Equal(NewEmail, LastMessage.To);
        await Expect(USER_NOT_FOUND, new AccountLoginReq { email = Email, pw = Password });
        await Do(new AccountLoginReq { email = NewEmail, pw = Password });
    }
}
