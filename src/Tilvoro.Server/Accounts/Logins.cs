namespace Tilvoro.Server.Accounts;

/// <summary>
/// Who is signed in. A login is one device's refresh token, and its access tokens end with it. A session is the
/// device editions' credential; they cannot renew one, so it lasts until the password changes.
/// </summary>
/// <param name="losses">Tells a device whose account was lost with the database so when it renews.</param>
internal sealed class Logins(Sql sql, ServerKey key, TimeProvider clock, Losses losses)
{
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(180);

    public (string RefreshToken, long Expires) Open(string account, string device)
    {
        Require.Name(device);
        var (token, expires) = (ServerKey.NewToken(), clock.After(RefreshLifetime));
        sql.Execute($"DELETE FROM logins WHERE expires <= {clock.Now()}");
        sql.Execute($"INSERT INTO logins VALUES ({LoginOf(token)}, {account}, {device}, {expires})");
        return (token, expires);
    }

    /// <summary>A new access token. The refresh token stays valid, and its time starts again.</summary>
    public (string AccessToken, long Expires) Refresh(string account, string device, string refreshToken)
    {
        var login = LoginOf(refreshToken);
        var owner = sql.Text(
            $"SELECT device FROM logins WHERE digest = {login} AND account = {account} AND expires > {clock.Now()}");
        Require.That(owner is not null || !losses.HasLost(account), ErrCode.ACCOUNT_NOT_FOUND);
        Require.That(owner is not null, ErrCode.PLATFORM_EXPIRED_REFRESH_TOKEN);
        Require.That(owner == device, ErrCode.PLATFORM_DEVICE_NOT_FOUND);

        var (token, expires) = (ServerKey.NewToken(), clock.After(AccessLifetime));
        sql.Execute($"UPDATE logins SET expires = {clock.After(RefreshLifetime)} WHERE digest = {login}");
        sql.Execute($"DELETE FROM access_tokens WHERE expires <= {clock.Now()}");
        sql.Execute($"INSERT INTO access_tokens VALUES ({key.Digest("access", token)}, {login}, {expires})");
        return (token, expires);
    }

    /// <param name="refreshToken">The login that the session is made from, and ends with.</param>
    public string OpenSession(string account, string? refreshToken = null)
    {
        var session = ServerKey.NewToken();
        var login = refreshToken is null ? null : LoginOf(refreshToken);
        sql.Execute($"INSERT INTO sessions VALUES ({key.Digest("session", session)}, {account}, {login})");
        return session;
    }

    public Caller Identify(TokenRequest request) => Identify(request.accessToken);

    /// <summary>An unknown token counts as expired: the app then refreshes, and so learns whether it is still signed in.</summary>
    public Caller Identify(string accessToken)
    {
        Require.That(accessToken.Length > 0, ErrCode.PLATFORM_UNAUTHORIZED);
        var caller = sql.First(
            $"""
            SELECT account, login FROM access_tokens token JOIN logins ON logins.digest = token.login
            WHERE token.digest = {key.Digest("access", accessToken)} AND token.expires > {clock.Now()}
            """,
            row => new Caller(row.GetString(0), row.GetString(1)));
        return caller ?? throw new RefusedException(ErrCode.PLATFORM_EXPIRED_ACCESS_TOKEN);
    }

    /// <summary>
    /// The account that an access token was given to, while its login lasts and even once the token has expired: events wait
    /// in a queue, and one sent before the app renewed its token is still that account's. Null for any other text.
    /// </summary>
    public string? OwnerOf(string accessToken) => accessToken.Length == 0 ? null : sql.Text(
        $"""
        SELECT account FROM access_tokens token JOIN logins ON logins.digest = token.login
        WHERE token.digest = {key.Digest("access", accessToken)}
        """);

    public Caller Identify(SessionRequest request)
    {
        Require.That(request.session.Length > 0, ErrCode.SYS_SESSION_REQUIRED);
        var session = key.Digest("session", request.session);
        var caller = sql.First(
            $"SELECT login FROM sessions WHERE digest = {session} AND account = {request.logAccId}",
            row => new Caller(request.logAccId, row[0] as string, session));
        return caller ?? throw new RefusedException(ErrCode.SYS_TOKEN_INVALID);
    }

    public void End(Caller caller) => sql.Execute($"DELETE FROM logins WHERE digest = {caller.Login}");

    public void EndAll(string account, Caller? spared = null)
    {
        sql.Execute($"DELETE FROM logins WHERE account = {account} AND digest IS NOT {spared?.Login}");

        // Sessions made from a login have gone with it, or are spared with it.
        sql.Execute($"DELETE FROM sessions WHERE account = {account} AND login IS NULL AND digest IS NOT {spared?.Session}");
    }

    private string LoginOf(string refreshToken) => key.Digest("refresh", refreshToken);
}
