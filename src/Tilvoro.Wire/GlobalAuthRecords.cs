/*
 * Carries login, token refresh and logout. Login hands out a session id plus a refresh and an
 * access token, both with an expiry; the refresh sends the session id and refresh token to get a
 * new access token, and logout names the access token.
 */
namespace Tilvoro.Wire;

public sealed class GlobalAuthLoginReq() : RequestRecord(MsgType.GLOBAL_AUTH_LOGIN_REQ)
{
    public string email = "";
    public string pw = "";
    public string deviceId = "";
    public string deviceName = "";
    public string deviceModel = "";
    public string appId = "";
    public int accountType;
}

/// <summary>
/// Has the message type of the email login, so the receiver has to look at the members to choose
/// between them.
/// </summary>
public sealed class GlobalAuthLoginByPhoneNumberReq() : RequestRecord(MsgType.GLOBAL_AUTH_LOGIN_REQ)
{
    public string phoneNr = "";
    public string pw = "";
    public string deviceId = "";
    public string deviceName = "";
    public string deviceModel = "";
    public string appId = "";
    public int accountType;
}

public sealed class GlobalAuthLoginAck() : AckRecord(MsgType.GLOBAL_AUTH_LOGIN_ACK)
{
    public string sessionId = "";
    public string accountId = "";
    public string email = "";
    public string phoneNr = "";
    public string refreshToken = "";
    public long refreshTokenExpire;
    public string accessToken = "";
    public long accessTokenExpire;
}

public sealed class GlobalAuthRefreshTokenReq() : RequestRecord(MsgType.GLOBAL_AUTH_REFRESH_TOKEN_REQ)
{
    public string sessionId = "";
    public string accountId = "";
    public string deviceId = "";
    public string refreshToken = "";
    public string appId = "";
    public int accountType;
}

public sealed class GlobalAuthRefreshTokenAck() : AckRecord(MsgType.GLOBAL_AUTH_REFRESH_TOKEN_ACK)
{
    /// <summary>
    /// No refresh token comes back, so the one from login has to be kept for the next refresh.
    /// </summary>
    public string accessToken = "";
    public long accessTokenExpire;
}

public sealed class GlobalAuthLogoutReq() : RequestRecord(MsgType.GLOBAL_AUTH_LOGOUT_REQ)
{
    public string accessToken = "";
    public string deviceId = "";
    public string appId = "";
}

public sealed class GlobalAuthLogoutAck() : AckRecord(MsgType.GLOBAL_AUTH_LOGOUT_ACK);
