namespace Tilvoro.Account.SignIn;

public sealed partial class AccountManager
{
    /// <summary>
    /// One kind of account. A user is an e-mail address or, with <c>useEmail</c> off, a phone number as "+" and digits. An
    /// operation shows the server's refusal before it answers, and restarts the app when the server cannot be reached.
    /// </summary>
    public interface IAccountInfo
    {
        string Email { get; }

        bool IsNullOrEmpty { get; }

        void Initialize(Action<bool, InterfaceLanguage> complete);

        /// <summary>Answers with the code, the user and the account id joined by ";", and the request.</summary>
        void LogIn(string user, string password, bool useEmail, Action<ErrCode, string, RequestRecord> response);

        void SignUp(string user, string password, bool useEmail, Action<ErrCode, string> response);

        /// <summary>Online, the user is named by the account id.</summary>
        void ResendVerificationToSignUp(string user, bool useEmail, Action<ErrCode> response);

        /// <inheritdoc cref="ResendVerificationToSignUp"/>
        void SendVerificationCodeToSignUp(string user, bool useEmail, string verificationCode, Action<ErrCode> response);

        void IsVerifiedUser(string accountId, bool useEmail, Action<bool, ErrCode> response);

        void LogOut(Action<bool, ErrCode> response);

        void ResetPassword(string user, bool useEmail, Action<bool, ErrCode> response);

        void SendVerificationCodeToResetPassword(
            string user, string password, bool useEmail, string verificationCode, Action<bool, ErrCode>? response);

        void ChangePassword(string currentPassword, string newPassword, Action<bool, ErrCode> response);

        void ChangeEmail(string newEmail, Action<bool, ErrCode> response);

        void SendVerificationCodeToChangeEmail(string newEmail, string verificationCode, Action<bool, ErrCode> response);

        /// <summary>Answers with the new access token.</summary>
        void RefreshAccessToken(Action<bool, ErrCode, string> response);

        void RefreshAccessToken(string sessionId, Action<bool, ErrCode, string> response);
    }
}
