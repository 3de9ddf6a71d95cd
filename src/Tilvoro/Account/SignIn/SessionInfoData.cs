namespace Tilvoro.Account.SignIn;

/// <summary>The login that the launcher hands over in a launch message.</summary>
public sealed class SessionInfoData
{
    public GlobalAccount Account = new();
    public string Session = "";
    public string AccId = "";
    public string ProfileID = "";

    public bool HasAccessToken => !Account.IsEmpty;

    public bool HasSession => Session.IsValidText() && AccId.IsValidText();

    public void SaveGlobalAccount() => Account.Save();

    public void SaveSession()
    {
        ConfigPreferences.setString(CONFIGIDX.SESSION, Session);
        ConfigPreferences.setString(CONFIGIDX.LOGIN_ACCID, AccId);
    }
}
