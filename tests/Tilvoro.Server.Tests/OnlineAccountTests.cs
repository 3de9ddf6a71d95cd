/*
 * Walks accounts through sign-up, verification, login, refresh, password change and logout, using
 * the messages a real client would send. Codes and links are taken from LastMessage, so each must
 * be read after the request that sends it and before another message replaces it. Time passes just
 * when a test moves Clock, which makes the expiry of tokens, codes and guess limits exact. The
 * helpers at the end build requests for the one test address and device, and a test varies a
 * single argument to see that it is refused.
 */
using System.Text;

namespace Tilvoro.Server.Tests;

public class OnlineAccountTests : ServerTest
{
    private const string Phone = "+15550100";

    [Fact]
    public async Task AnEmailSignUpIsVerifiedByOpeningItsLinkAndThenOwnsOneProfile()
    {
        // A link built from the Host header would point to this name. The test expects the
        // server's own address in its place.
        Http.DefaultRequestHeaders.Host = "attacker.example";
        var signUp = new GlobalAccountSignUpReq { email = "Ada@Example.org", pw = Password };
        var id = (await Ask<GlobalAccountSignUpAck>(signUp)).accountId;
        // A login before verification is refused, but the answer still names the account, with an
        // empty access token.
        var refused = await Ask<GlobalAuthLoginAck>(LogIn(Password), PLATFORM_EMAIL_NOT_VERIFIED);
        Assert.Equal((id, ""), (refused.accountId, refused.accessToken));
        Assert.False(await IsVerified(id));
        Assert.StartsWith(Server.Address.ToString(), LastMessage.Link);
        Assert.Contains(LastMessage.Link!, Output.ToString());

        Assert.Equal(HttpStatusCode.OK, (await Http.GetAsync(LastMessage.Link)).StatusCode);

        Assert.True(await IsVerified(Email));
        // The link works once. Nothing was sent in between, so LastMessage still holds the same
        // one.
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(LastMessage.Link)).StatusCode);
        var login = await Ask<GlobalAuthLoginAck>(LogIn(Password));
        Assert.Equal((id, Email), (login.accountId, login.email));
        Assert.Single((await Ask<GAProfileListAck>(new GAProfileListReq { accessToken = login.accessToken })).profiles!);
        await Expect(PLATFORM_EMAIL_ALREADY_USED, new GlobalAccountSignUpReq { email = Email, pw = NewPassword });
    }

    [Fact]
    public async Task APhoneSignsUpVerifiesAndResetsItsPasswordByCode()
    {
        var login = new GlobalAuthLoginByPhoneNumberReq { phoneNr = Phone, pw = Password, deviceId = Device };
        await Do(new GlobalAccountSignUpByPhoneNumberReq { phoneNr = Phone, pw = Password });
        await Expect(PLATFORM_PHONE_NUMBER_NOT_VERIFIED, login);
        // An unverified number cannot have its password reset, so a reset is no way round the
        // verification.
        await Expect(PLATFORM_PHONE_NUMBER_NOT_VERIFIED, new GlobalAccountPwForgottenByPhoneNumberReq { phoneNr = Phone });
        // For accounts made by phone, the number itself goes into accountId.
        await Do(new GlobalAccountResendVerificationCodeByPhoneNumberReq { accountId = Phone });
        var verify = new GlobalAccountVerifyByPhoneNumberReq { accountId = Phone, verificationCode = LastMessage.Code };
        await Do(verify);
        await Expect(PLATFORM_ALREADY_VERIFIED, verify);

        await Do(new GlobalAccountPwForgottenByPhoneNumberReq { phoneNr = Phone });
        await Do(new GlobalAccountRestoreForgottenPwByPhoneNumberReq
        {
            accountPhoneNr = Phone,
            verificationCode = LastMessage.Code,
            pw = NewPassword,
        });

        await Expect(PLATFORM_INVALID_PASSWORD, login);
        // The same request object is sent again, so the password is the one thing that differs
        // from the refusal above.
        login.pw = NewPassword;
        Assert.Equal(Phone, (await Ask<GlobalAuthLoginAck>(login)).phoneNr);
    }

    /// <summary>
    /// Each case is meant to break one rule. Short12, for example, has a capital, a small letter
    /// and a digit, but its 7 characters are too few. An address with a line break in it counts as
    /// malformed.
    /// </summary>
    [Fact]
    public async Task SignUpHoldsToTheInputRules()
    {
        (string Email, string Password, ErrCode Code)[] cases =
        [
            ("ada", Password, PLATFORM_INVALID_EMAIL_FORMAT),
            ("ada@example.org\nCode: 1", Password, PLATFORM_INVALID_EMAIL_FORMAT),
            (Email, "Short12", PLATFORM_PASSWORD_TOO_SHORT),
            (Email, Password + new string('x', 200), PLATFORM_PASSWORD_TOO_LONG),
            (Email, "Sunflower", PLATFORM_PASSWORD_NUMBER_MISSING),
            (Email, "sunflower7", PLATFORM_PASSWORD_UPPERCASE_MISSING),
            (Email, "SUNFLOWER7", PLATFORM_PASSWORD_LOWERCASE_MISSING),
        ];

        foreach (var (email, password, code) in cases)
        {
            await Expect(code, new GlobalAccountSignUpReq { email = email, pw = password });
        }

        await Expect(PLATFORM_INPUT_INVALID_FORMAT, new GlobalAccountSignUpByPhoneNumberReq { phoneNr = "+0 555", pw = Password });
        // A refused sign-up sends no message to the address or number it named.
        Assert.Empty(Server.BackOffice.Outbox());
    }

    /// <summary>
    /// Someone signs up with an address that is not theirs, and the owner signs up after them. The
    /// second sign-up must replace the password and end the first link, or verifying would open the
    /// account to the first password.
    /// </summary>
    [Fact]
    public async Task AStrangerWhoSignedUpFirstKeepsNoPasswordToTheOwnersAccount()
    {
        await Do(new GlobalAccountSignUpReq { email = Email, pw = Password });
        var strangersLink = LastMessage.Link;

        var owner = new GlobalAccountSignUpReq { email = Email, pw = NewPassword };
        // The error comes with the account's id, which the owner needs to ask for a new code.
        var id = (await Ask<GlobalAccountSignUpAck>(owner, PLATFORM_EMAIL_NOT_VERIFIED)).accountId;
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(strangersLink)).StatusCode);
        await Do(new GlobalAccountResendVerificationCodeReq { accountId = id });
        await Do(new GlobalAccountVerifyReq { accountId = id, verificationCode = LastMessage.Code });

        await Expect(PLATFORM_INVALID_PASSWORD, LogIn(Password));
        await Do(LogIn(NewPassword));
    }

    [Fact]
    public async Task AnExpiredAccessTokenIsRefreshedAgainAndAgainUntilTheLogout()
    {
        var parent = await NewParent();
        // One refresh request serves both rounds and fails after the logout, so refreshing does
        // not use up its token.
        var refresh = Refresh(parent);
        for (var hour = 0; hour < 2; hour++)
        {
            Clock.Advance(TimeSpan.FromHours(1));
            await Expect(PLATFORM_EXPIRED_ACCESS_TOKEN, parent.Signs(new GAProfileListReq()));
            // Signs reads the token from Login, so storing it here makes the next request carry
            // the new one.
            parent.Login.accessToken = (await Ask<GlobalAuthRefreshTokenAck>(refresh)).accessToken;
            await Do(parent.Signs(new GAProfileListReq()));
        }

        // Given the access token alone, the logout ends the refresh token of that login as well.
        await Do(new GlobalAuthLogoutReq { accessToken = parent.Login.accessToken });

        await Expect(PLATFORM_EXPIRED_ACCESS_TOKEN, parent.Signs(new GAProfileListReq()));
        await Expect(PLATFORM_EXPIRED_REFRESH_TOKEN, refresh);
    }

    [Fact]
    public async Task ARefreshTokenServesOnlyItsAccountAndDeviceAndNotForEver()
    {
        var (parent, neighbour) = (await NewParent(), await NewParent(Phone));

        // The token is genuine in both calls, and just the account or the device does not match
        // it.
        await Expect(PLATFORM_EXPIRED_REFRESH_TOKEN, Refresh(parent, account: neighbour.Id));
        await Expect(PLATFORM_DEVICE_NOT_FOUND, Refresh(parent, device: "another"));
        // A refresh token is not accepted in the place of an access token.
        await Expect(PLATFORM_EXPIRED_ACCESS_TOKEN, new GAProfileListReq { accessToken = parent.Login.refreshToken });
        Clock.Advance(TimeSpan.FromDays(180));
        await Expect(PLATFORM_EXPIRED_REFRESH_TOKEN, Refresh(parent));
    }

    [Fact]
    public async Task TheCompanionLoginOpensBothApisAndEndsWithItsLogin()
    {
        var parent = await NewParent();
        var token = parent.Login.refreshToken;
        var handOver = new AccountLoginForRefreshTokenReq { accountId = parent.Id, deviceId = Device, refreshToken = token };

        var ack = await Ask<AccountLoginForRefreshTokenAck>(handOver);
        var bySession = new ProfileListReq { session = ack.session, logAccId = parent.Id };
        await Do(bySession);
        // The hand-over did not consume the refresh token, so the first app can go on using it.
        await Do(Refresh(parent));
        // Logging out with the companion's access token ends the whole login: its session and the
        // refresh token it came from stop too.
        await Do(new GlobalAuthLogoutReq { accessToken = ack.accessToken });

        await Expect(SYS_TOKEN_INVALID, bySession);
        await Expect(SYS_TOKEN_EXPIRED, handOver);
    }

    [Fact]
    public async Task ChangingThePasswordSignsOtherDevicesOutAndResettingItSignsAllOut()
    {
        var parent = await NewParent();
        // A second login of the same account, with tokens of its own. Refresh sends its refresh
        // token under the same account and device, so the login is all that differs.
        var elsewhere = parent with { Login = await Ask<GlobalAuthLoginAck>(LogIn(Password)) };

        await Expect(
            PLATFORM_INVALID_PASSWORD, parent.Signs(new GlobalAccountChangePwReq { currPass = "wrong", newPass = NewPassword }));
        await Do(parent.Signs(new GlobalAccountChangePwReq { currPass = Password, newPass = NewPassword }));
        await Do(Refresh(parent));
        await Expect(PLATFORM_EXPIRED_REFRESH_TOKEN, Refresh(elsewhere));
        // The change spares the refresh token of the login that made it, but not the parent's
        // session.
        await Expect(SYS_TOKEN_INVALID, parent.Signs(new ProfileListReq()));

        await Do(new GlobalAccountPwForgottenReq { email = Email });
        await Do(Reset(LastMessage.Code));
        // Unlike the change, the reset also ends the login that had survived so far.
        await Expect(PLATFORM_EXPIRED_REFRESH_TOKEN, Refresh(parent));
        // A code is gone once used.
        await Expect(PLATFORM_VERIFICATION_NOT_FOUND, Reset(LastMessage.Code));
    }

    [Fact]
    public async Task PasswordGuessesAreLimitedForAWhileAcrossBothApisAndARestart()
    {
        await NewParent();
        for (var guess = 0; guess < 10; guess++)
        {
            await Expect(PLATFORM_INVALID_PASSWORD, LogIn($"Guess{guess}"));
        }

        Restart();
        // The right password is refused too, which shows that the ten failures were stored and
        // survived the restart. Both APIs share the count, and 15 minutes later the same login
        // succeeds.
        await Expect(PLATFORM_TOO_MANY_REQUESTS, LogIn(Password));
        await Expect(PLATFORM_TOO_MANY_REQUESTS, new AccountLoginReq { email = Email, pw = Password });
        Clock.Advance(TimeSpan.FromMinutes(15));
        await Do(LogIn(Password));
    }

    [Fact]
    public async Task ANewCodeBuysNoNewGuessesAndAnOldCodeExpires()
    {
        await NewParent();
        // One wrong guess is made against each of five codes. If a new code reset the count, the
        // sixth, correct one would be accepted.
        for (var guess = 0; guess < 5; guess++)
        {
            await Do(new GlobalAccountPwForgottenReq { email = Email });
            await Expect(PLATFORM_INVALID_VERIFICATION_CODE, Reset("wrong"));
        }

        await Do(new GlobalAccountPwForgottenReq { email = Email });
        await Expect(PLATFORM_TOO_MANY_REQUESTS, Reset(LastMessage.Code));
        Clock.Advance(TimeSpan.FromHours(1));
        // After an hour the limit no longer answers, but by then the code has expired.
        await Expect(PLATFORM_VERIFICATION_NOT_FOUND, Reset(LastMessage.Code));
    }

    [Fact]
    public async Task NoPasswordOrTokenIsStoredOrShown()
    {
        var parent = await NewParent();
        await Do(new GlobalAccountSignUpReq { email = "bo@example.org", pw = NewPassword });
        string[] secrets = [Password, NewPassword, parent.Login.accessToken, parent.Login.refreshToken, parent.Session];
        // Takes what follows the last equals sign of the link, which is its token.
        var linkToken = LastMessage.Link!.Split('=')[^1];
        // The server is stopped before its files are read, so the test sees them as it leaves
        // them.
        Server.Dispose();

        var files = Directory.GetFiles(DataFolder);
        // Latin-1 turns each byte into one character, so plain text can be found inside binary
        // files.
        var stored = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the address shows that the search reaches stored data. Without it, the checks
        // for absence could pass on empty files.
        Assert.Contains(Email, stored);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored + Output, StringComparison.Ordinal));
        // Checked against the files alone, because the server prints the link in its output.
        Assert.DoesNotContain(linkToken, stored, StringComparison.Ordinal);
        foreach (var file in files)
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            // File.GetUnixFileMode throws on Windows, so the first half has to come first.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == OwnerOnly);
        }
    }

    private static GlobalAuthLoginReq LogIn(string password) => new() { email = Email, pw = password, deviceId = Device };

    private static GlobalAccountRestoreForgottenPwByAccountEmailReq Reset(string code) =>
        new() { accountEmail = Email, verificationCode = code, pw = NewPassword };

    /// <summary>
    /// Takes the refresh token from the given login, whatever account or device is named. The
    /// random sessionId shows that the server does not depend on a known one.
    /// </summary>
    private static GlobalAuthRefreshTokenReq Refresh(Parent parent, string? account = null, string device = Device) => new()
    {
        sessionId = Guid.NewGuid().ToString(),
        accountId = account ?? parent.Id,
        deviceId = device,
        refreshToken = parent.Login.refreshToken,
    };

    /// <summary>
    /// Accepts the account's id or its address.
    /// </summary>
    private async Task<bool> IsVerified(string name) =>
        (await Ask<GlobalAccountCheckEmailVerifyAck>(new GlobalAccountCheckEmailVerifyReq { accountId = name })).verified;
}
