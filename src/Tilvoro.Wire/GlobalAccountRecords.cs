/*
 * Carries the global account calls: sign-up, verification, a forgotten password and a password
 * change. Sign-up answers with an accountId, the member that the verify, resend and check requests
 * carry. Sign-up and the forgotten password use one message type for both the email and the phone
 * variant, so the member names tell them apart; the verification calls have separate types
 * instead. The password change is the one request here that needs an access token, so the others
 * build directly on RequestRecord.
 */
namespace Tilvoro.Wire;

public sealed class GlobalAccountSignUpReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_SIGN_UP_REQ)
{
    public string email = "";
    public string pw = "";
    public string lang = "";
}

/// <summary>
/// Shares its message type with the email sign-up, so the type alone does not pick the class. Read
/// as GlobalAccountSignUpReq, a body with phoneNr gives no error: the unknown member is ignored and
/// email stays "".
/// </summary>
public sealed class GlobalAccountSignUpByPhoneNumberReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_SIGN_UP_REQ)
{
    public string phoneNr = "";
    public string pw = "";
    public string lang = "";
}

public sealed class GlobalAccountSignUpAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_SIGN_UP_ACK)
{
    public string accountId = "";
}

public sealed class GlobalAccountVerifyReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_VERIFY_REQ)
{
    public string accountId = "";
    public string verificationCode = "";
}

public sealed class GlobalAccountVerifyAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_VERIFY_ACK)
{
    public string email = "";
}

/// <summary>
/// Has the same fields as GlobalAccountVerifyReq, so here the message type is what separates the
/// phone variant from the email one.
/// </summary>
public sealed class GlobalAccountVerifyByPhoneNumberReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_VERIFY_BY_PHONENUMBER_REQ)
{
    public string accountId = "";
    public string verificationCode = "";
}

public sealed class GlobalAccountVerifyByPhoneNumberAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_VERIFY_BY_PHONENUMBER_ACK)
{
    public string phoneNr = "";
}

public sealed class GlobalAccountResendVerificationCodeReq()
    : RequestRecord(MsgType.GLOBAL_ACCOUNT_RESEND_VERIFICATION_CODE_REQ)
{
    public string accountId = "";
}

public sealed class GlobalAccountResendVerificationCodeAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_RESEND_VERIFICATION_CODE_ACK);

public sealed class GlobalAccountResendVerificationCodeByPhoneNumberReq()
    : RequestRecord(MsgType.GLOBAL_ACCOUNT_RESEND_VERIFICATION_CODE_BY_PHONENUMBER_REQ)
{
    public string accountId = "";
}

public sealed class GlobalAccountResendVerificationCodeByPhoneNumberAck()
    : AckRecord(MsgType.GLOBAL_ACCOUNT_RESEND_VERIFICATION_CODE_BY_PHONENUMBER_ACK);

public sealed class GlobalAccountCheckEmailVerifyReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_CHECK_EMAIL_VERIFY_REQ)
{
    public string accountId = "";
}

public sealed class GlobalAccountCheckEmailVerifyAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_CHECK_EMAIL_VERIFY_ACK)
{
    /// <summary>
    /// Also false when the member is absent, so check errCode before taking it as not verified.
    /// </summary>
    public bool verified;
}

public sealed class GlobalAccountCheckPhoneNumberVerifyReq()
    : RequestRecord(MsgType.GLOBAL_ACCOUNT_CHECK_PHONENUMBER_VERIFY_REQ)
{
    public string accountId = "";
}

public sealed class GlobalAccountCheckPhoneNumberVerifyAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_CHECK_PHONENUMBER_VERIFY_ACK)
{
    public bool verified;
}

public sealed class GlobalAccountPwForgottenReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_PW_FORGOTTEN_REQ)
{
    public string email = "";
    public string lang = "";
}

public sealed class GlobalAccountPwForgottenByPhoneNumberReq() : RequestRecord(MsgType.GLOBAL_ACCOUNT_PW_FORGOTTEN_REQ)
{
    public string phoneNr = "";
    public string lang = "";
}

public sealed class GlobalAccountPwForgottenAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_PW_FORGOTTEN_ACK);

public sealed class GlobalAccountRestoreForgottenPwByAccountEmailReq()
    : RequestRecord(MsgType.GLOBAL_ACCOUNT_RESTORE_FORGOTTEN_PW_REQ)
{
    /// <summary>
    /// Named accountEmail here, not email as in GlobalAccountPwForgottenReq; a reader that meets
    /// the wrong name gets "" without an error.
    /// </summary>
    public string accountEmail = "";
    public string verificationCode = "";
    public string pw = "";
}

public sealed class GlobalAccountRestoreForgottenPwByPhoneNumberReq()
    : RequestRecord(MsgType.GLOBAL_ACCOUNT_RESTORE_FORGOTTEN_PW_REQ)
{
    public string accountPhoneNr = "";
    public string verificationCode = "";
    public string pw = "";
}

public sealed class GlobalAccountRestoreForgottenPwAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_RESTORE_FORGOTTEN_PW_ACK);

public sealed class GlobalAccountChangePwReq() : TokenRequest(MsgType.GLOBAL_ACCOUNT_CHANGE_PW_REQ)
{
    public string currPass = "";
    public string newPass = "";
}

public sealed class GlobalAccountChangePwAck() : AckRecord(MsgType.GLOBAL_ACCOUNT_CHANGE_PW_ACK);
