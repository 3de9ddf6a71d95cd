namespace Tilvoro.Account.SignIn;

/// <summary>Owns the signed-in account for the whole process, restarts included, and forwards every operation to it.</summary>
public sealed partial class AccountManager
{
    private IAccountInfo info = new GlobalAccountInfo();

    private AccountManager()
    {
    }

    public static AccountManager Instance { get; } = new();

    /// <summary>Set at start-up to load the profiles of the new account, and then to run the continuation it is given.</summary>
    public static Action<Action?>? OnAccountChanged { get; set; }

    public static IAccountInfo Info { get => Instance.info; set => Instance.info = value; }

    public static bool IsNullOrEmpty => Info.IsNullOrEmpty;

    /// <summary>The phone number, for an account that logged in with one.</summary>
    public static string Email => Info.Email;

    public static int AccType => (int)CommonGlobalStateData.accountType;

    /// <summary>Goes on signed out. The stored online account stays, and is tried again at the next start.</summary>
    public void Reset()
    {
        info = new GlobalAccountInfo();
        CommonGlobalStateData.accessToken = "";
        CommonGlobalStateData.sessionSet.SaveSession("", "");
    }

    /// <summary>Signs out on this device alone, and for good.</summary>
    public void Forget()
    {
        new GlobalAccount().Save();
        Reset();
    }

    /// <summary>Signs in with the stored online account, if there is one and the server still takes it.</summary>
    public void Initialize(Action<bool, InterfaceLanguage> complete)
    {
        Reset();
        info.Initialize(complete);
    }

    /// <summary>Takes a device edition's login pair and account from the preferences, without asking the server.</summary>
    public void InitializeForEmbedded()
    {
        CommonGlobalStateData.sessionSet.SetSession(
            ConfigPreferences.getString(CONFIGIDX.SESSION), ConfigPreferences.getString(CONFIGIDX.LOGIN_ACCID));
        if (UtilFileReader.OrAbsent(() => ConfigPreferences.Load<AccountInfo>(CONFIGIDX.ACCOUNT_INFO)) is { IsNullOrEmpty: false } stored)
            SetAccountInfo(stored);
    }

    public void SetAccountInfo(AccountInfo account) => info = new AccountInfo(account);

    public void SetAccountInfo(Wire.Account? account) => info = new AccountInfo(account);

    /// <inheritdoc cref="IAccountInfo.LogIn"/>
    public void LogIn(string user, string password, bool useEmail, Action<ErrCode, string, RequestRecord> response) =>
        info.LogIn(user, password, useEmail, response);

    /// <summary>After success the app returns to the scene that opened the account pages.</summary>
    public void LogOut() => info.LogOut((success, code) =>
    {
        if (!success || code != ErrCode.NONE)
            return;

        Reset();
        ExcuteOnChangedAction(code, null);
    });

    public void SignUp(string user, string password, bool useEmail, Action<ErrCode, string> response) =>
        info.SignUp(user, password, useEmail, response);

    public void SignUpToVerify(string user, bool useEmail, Action<ErrCode> response) =>
        info.ResendVerificationToSignUp(user, useEmail, response);

    public void SendVerificationCodeToSignUp(string user, bool useEmail, string verificationCode, Action<ErrCode> response) =>
        info.SendVerificationCodeToSignUp(user, useEmail, verificationCode, response);

    public void IsVerifiedUser(string accountId, bool useEmail, Action<bool, ErrCode> response) =>
        info.IsVerifiedUser(accountId, useEmail, response);

    public void ResetPassword(string user, bool useEmail, Action<bool, ErrCode> response) => info.ResetPassword(user, useEmail, response);

    public void SendVerificationCodeToResetPassword(
        string user, string password, bool useEmail, string verificationCode, Action<bool, ErrCode>? response) =>
        info.SendVerificationCodeToResetPassword(user, password, useEmail, verificationCode, response);

    public void ChangePassword(string currentPassword, string newPassword, Action<bool, ErrCode> response) =>
        info.ChangePassword(currentPassword, newPassword, response);

    public void ChangeEmail(string newEmail, Action<bool, ErrCode> response) => info.ChangeEmail(newEmail, response);

    public void SendVerificationCodeToChangeEmail(string newEmail, string verificationCode, Action<bool, ErrCode> response) =>
        info.SendVerificationCodeToChangeEmail(newEmail, verificationCode, response);

    public void RefreshAccessToken(Action<bool, ErrCode, string> response) => info.RefreshAccessToken(response);

    public void CheckEmail(string email, Action<AccountCheckEmailAck> response) =>
        Ask(new AccountCheckEmailReq { email = email, accountType = AccType }, accepted: response, refused: response);
}
