namespace Tilvoro.Account.SignIn;

/// <summary>Where the apps on a learning device share the login and the current profile.</summary>
public static class SharedAccountFiles
{
    public const string Session = "Session_Serializable.data";
    public const string AccountInfo = "AccountInfo_Serializable.data";
    public const string CurrentProfileLogin = "CurrentProfileLogin.data";
    public const string CurrentProfileLogOut = "CurrentProfileLogOut.data";

    public static string AccountFolder => $"{ProfileRoot}/Account/";

    public static string NotAccountFolder => $"{ProfileRoot}/NotAccount/";

    private static string ProfileRoot => $"{Files.Root}/{CommonGlobalStateData.AppDataRootFolder}/Profile";
}
