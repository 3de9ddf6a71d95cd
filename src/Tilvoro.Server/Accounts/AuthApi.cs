namespace Tilvoro.Server.Accounts;

/// <summary>Login, refresh and logout of the online edition, and the login that the companion app hands over.</summary>
internal sealed class AuthApi(AccountBook accounts, Logins logins) : IApi
{
    public static void SignIn(Logins logins, StoredAccount account, string device, GlobalAuthLoginAck ack)
    {
        (ack.refreshToken, ack.refreshTokenExpire) = logins.Open(account.Id, device);
        (ack.accessToken, ack.accessTokenExpire) = logins.Refresh(account.Id, device, ack.refreshToken);
        (ack.sessionId, ack.accountId) = (Guid.NewGuid().ToString(), account.Id);
        (ack.email, ack.phoneNr) = (account.Email, account.Phone);
    }

    public void Register(Router router)
    {
        router.On<GlobalAuthLoginReq, GlobalAuthLoginAck>(
            (request, ack) => LogIn(request.email, request.pw, request.deviceId, ack));
        router.On<GlobalAuthLoginByPhoneNumberReq, GlobalAuthLoginAck>(
            (request, ack) => LogIn(request.phoneNr, request.pw, request.deviceId, ack),
            whenItHas: "phoneNr");
        router.On<GlobalAuthRefreshTokenReq, GlobalAuthRefreshTokenAck>(Refresh);
        router.On<GlobalAuthLogoutReq, GlobalAuthLogoutAck>((request, _) => logins.End(logins.Identify(request.accessToken)));
        router.On<AccountLoginForRefreshTokenReq, AccountLoginForRefreshTokenAck>(TakeOver);
    }

    private void LogIn(string login, string password, string device, GlobalAuthLoginAck ack)
    {
        var account = accounts.Get(login);
        accounts.CheckPassword(account, password);

        // The verification pages need the id that comes with this refusal.
        ack.accountId = account.Id;
        account.RequireVerified();
        SignIn(logins, account, device, ack);
    }

    /// <summary>The session id only labels learning events, and the app makes a new one at every start.</summary>
    private void Refresh(GlobalAuthRefreshTokenReq request, GlobalAuthRefreshTokenAck ack) =>
        (ack.accessToken, ack.accessTokenExpire) = logins.Refresh(request.accountId, request.deviceId, request.refreshToken);

    private void TakeOver(AccountLoginForRefreshTokenReq request, AccountLoginForRefreshTokenAck ack)
    {
        try
        {
            (ack.accessToken, ack.accessTokenExpire) = logins.Refresh(request.accountId, request.deviceId, request.refreshToken);
        }
        catch (RefusedException)
        {
            // The refresh's own codes would make the app drop the account it already has.
            throw new RefusedException(ErrCode.SYS_TOKEN_EXPIRED);
        }

        ack.session = logins.OpenSession(request.accountId, request.refreshToken);
    }
}
