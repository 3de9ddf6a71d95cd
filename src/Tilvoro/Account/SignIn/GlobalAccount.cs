namespace Tilvoro.Account.SignIn;

/// <summary>The online account with its tokens. It is stored in protected storage only, and never logged.</summary>
public struct GlobalAccount()
{
    public string sessionId = "";
    public string accountId = "";

    /// <summary>The phone number, for an account that logged in with one.</summary>
    public string email = "";

    public string accessToken = "";
    public string refreshToken = "";
    public string appId = "";
    public string deviceId = "";
    public int accountType;

    public GlobalAccount(GlobalAuthLoginAck login) : this()
    {
        (sessionId, accountId, email) = (login.sessionId, login.accountId, login.email);
        (accessToken, refreshToken) = (login.accessToken, login.refreshToken);
        (appId, deviceId, accountType) = (CommonGlobalStateData.appProductId, DeviceId.Value, AccountManager.AccType);
    }

    /// <summary>A copy with this build's account type.</summary>
    public GlobalAccount(GlobalAccount other) : this() => this = other with { accountType = AccountManager.AccType };

    public readonly bool IsEmpty =>
        sessionId.IsNullOrEmpty() || accountId.IsNullOrEmpty() || accessToken.IsNullOrEmpty() || refreshToken.IsNullOrEmpty();

    /// <summary>The empty record when none is stored, or when it cannot be read.</summary>
    public static GlobalAccount LoadFromPreferences()
    {
        var stored = UtilFileReader.OrAbsent(() => ConfigPreferences.Load<GlobalAccount>(CONFIGIDX.GLOBAL_ACCOUNT));
        return stored.IsEmpty ? new() : stored;
    }

    /// <summary>Makes this the signed-in account, now and at the next start.</summary>
    public readonly void Save()
    {
        CommonGlobalStateData.accessToken = accessToken;
        SaveToPreferences();
    }

    public readonly void SaveToPreferences() => ConfigPreferences.Save(CONFIGIDX.GLOBAL_ACCOUNT, this);
}
