namespace Tilvoro.App.Launching;

/// <summary>The bridge to the maker's other apps.</summary>
public static class UrlScheme
{
    /// <summary>Empty when there is no new message.</summary>
    public static string GetLauncherMessage()
    {
        Debug.Log("GetLauncherMessage");
        return Device.Apps.TakeLaunchMessage();
    }

    public static bool HasInstalled(string package) => Device.Apps.IsInstalled(package);

    public static bool OpenLauncher(string package, string message) => Device.Apps.OpenApp(package, message);
}
