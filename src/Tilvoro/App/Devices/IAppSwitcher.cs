namespace Tilvoro.App.Devices;

/// <summary>How the app meets other apps: the message it was opened with, its siblings, and links.</summary>
public interface IAppSwitcher
{
    /// <summary>The newest launch message. Each is given once; empty when there is no new one.</summary>
    string TakeLaunchMessage();

    bool IsInstalled(string package);

    /// <summary>Whether the app was opened.</summary>
    bool OpenApp(string package, string message);

    void OpenLink(string address);
}
