/*
 * Carries the session API's account calls. Login, completed sign-up, completed password reset and
 * completed email change answer with a login pair, whose session and accId match the session and
 * logAccId of a SessionRequest. Sign-up, reset and email change take two steps: a first request
 * answered without a pair, then one with a verifyCode. Requests that need no login yet build on
 * RequestRecord, the others on SessionRequest.
 */
namespace Tilvoro.Wire;

/// <summary>An answer that hands out a login pair.</summary>
public abstract class LoginPairAck(MsgType type) : AckRecord(type)
{
    public string session = "";
    public string accId = "";
}

public sealed class AccountLoginReq() : RequestRecord(MsgType.ACCOUNT_LOGIN_REQ)
{
    public string email = "";
    public string pw = "";
    public int accountType;
}

public sealed class AccountLoginAck() : LoginPairAck(MsgType.ACCOUNT_LOGIN_ACK);

public sealed class AccountCheckEmailReq() : RequestRecord(MsgType.ACCOUNT_CHECK_EMAIL_REQ)
{
    public string email = "";
    public int accountType;
}

public sealed class AccountCheckEmailAck() : AckRecord(MsgType.ACCOUNT_CHECK_EMAIL_ACK)
{
    /// <summary>
    /// A number, not a flag: JSON true does not parse as an int and would make the whole reply read
    /// as null.
    /// </summary>
    public int emailAvailable;
}

public sealed class AccountSignUpReq() : RequestRecord(MsgType.ACCOUNT_SIGN_UP_REQ)
{
    public string email = "";
    public string pw = "";
    public int accountType;
    public int sysLang;
}

public sealed class AccountSignUpAck() : AckRecord(MsgType.ACCOUNT_SIGN_UP_ACK);

public sealed class AccountSignUpReReq() : RequestRecord(MsgType.ACCOUNT_SIGN_UP_RE_REQ)
{
    public string email = "";
    public int sysLang;
    public int accountType;
}

public sealed class AccountSignUpReAck() : AckRecord(MsgType.ACCOUNT_SIGN_UP_RE_ACK);

public sealed class AccountSignUpCompleteReq() : RequestRecord(MsgType.ACCOUNT_SIGN_UP_COMPLETE_REQ)
{
    public string email = "";
    public string verifyCode = "";
    public int accountType;
}

/// <summary>
/// The pair comes with this reply and not with AccountSignUpAck, so session requests have to wait
/// for it.
/// </summary>
public sealed class AccountSignUpCompleteAck() : LoginPairAck(MsgType.ACCOUNT_SIGN_UP_COMPLETE_ACK);

public sealed class AccountSendResetPwReq() : RequestRecord(MsgType.ACCOUNT_SEND_RESET_PW_REQ)
{
    public string email = "";
    public int sysLang;
    public int accountType;
}

public sealed class AccountSendResetPwAck() : AckRecord(MsgType.ACCOUNT_SEND_RESET_PW_ACK);

/// <summary>
/// Second half of the reset; AccountSendResetPwReq goes first and holds neither code nor new
/// password.
/// </summary>
public sealed class AccountResetPwReq() : RequestRecord(MsgType.ACCOUNT_RESET_PW_COMPLETE_REQ)
{
    public string email = "";
    public string pw = "";
    public string verifyCode = "";
    public int accountType;
}

public sealed class AccountResetPwAck() : LoginPairAck(MsgType.ACCOUNT_RESET_PW_COMPLETE_ACK);

public sealed class AccountChangePwReq() : SessionRequest(MsgType.ACCOUNT_CHANGE_PW_REQ)
{
    public string oldPw = "";
    public string newPw = "";
}

/// <summary>
/// Brings no new pair, unlike the replies that complete a password reset or an email change.
/// </summary>
public sealed class AccountChangePwAck() : AckRecord(MsgType.ACCOUNT_CHANGE_PW_ACK);

public sealed class AccountSendChangeEmailReq() : SessionRequest(MsgType.ACCOUNT_SEND_CHANGE_EMAIL_REQ)
{
    public string newEmail = "";
    public int sysLang;
}

public sealed class AccountSendChangeEmailAck() : AckRecord(MsgType.ACCOUNT_SEND_CHANGE_EMAIL_ACK);

public sealed class AccountChangeEmailReq() : SessionRequest(MsgType.ACCOUNT_CHANGE_EMAIL_COMPLETE_REQ)
{
    public string newEmail = "";
    public string verifyCode = "";
}

public sealed class AccountChangeEmailAck() : LoginPairAck(MsgType.ACCOUNT_CHANGE_EMAIL_COMPLETE_ACK);

public sealed class AccountInfoGetReq() : SessionRequest(MsgType.ACCOUNT_INFO_REQ);

public sealed class AccountInfoGetAck() : AckRecord(MsgType.ACCOUNT_INFO_ACK)
{
    /// <summary>
    /// Null unless the reply holds an account, so check errCode and null before use.
    /// </summary>
    public Account? account;
}

/// <summary>What the session API tells of an account.</summary>
public sealed class Account
{
    public string email = "";
    public long createTm;
    public int sysLang;
    public int useCellular;
    public string option = "";
    public int profLimit;
}

public sealed class AccountSaveOptionReq() : SessionRequest(MsgType.ACCOUNT_SAVE_OPTION_REQ)
{
    /// <summary>
    /// The writer sends unset fields too: an untouched sysLang or useCellular goes out as 0 and
    /// option as "", so fill in the values that should stay.
    /// </summary>
    public int sysLang;
    public int useCellular;
    public string option = "";
}

public sealed class AccountSaveOptionAck() : AckRecord(MsgType.ACCOUNT_SAVE_OPTION_ACK);

public sealed class AccountLoginForRefreshTokenReq() : RequestRecord(MsgType.ACCOUNT_LOGIN_FOR_REFRESHTOKEN_REQ)
{
    public string accountId = "";
    public string deviceId = "";
    public string refreshToken = "";
    public int accountType;
}

/// <summary>
/// Not a LoginPairAck, as it has no accId; the caller has to pair the session with an account id it
/// already holds.
/// </summary>
public sealed class AccountLoginForRefreshTokenAck() : AckRecord(MsgType.ACCOUNT_LOGIN_FOR_REFRESHTOKEN_ACK)
{
    public string session = "";
    public string accessToken = "";
    public long accessTokenExpire;
}
