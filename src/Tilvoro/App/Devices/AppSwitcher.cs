namespace Tilvoro.App.Devices;

/// <summary>Sibling apps on a computer that has none: they count as installed by setting, and opening one only reports it.</summary>
public sealed class AppSwitcher : IAppSwitcher
{
    private string launchMessage = "";

    public event Action<string, string>? AppOpened;

    public event Action<string>? LinkOpened;

    /// <summary>Brings a message as another app would: the app is paused, and finds the message when it resumes.</summary>
    public void Deliver(string message)
    {
        launchMessage = message;
        if (!World.IsRunning)
            return;

        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
    }

    public string TakeLaunchMessage()
    {
        (var message, launchMessage) = (launchMessage, "");
        return message;
    }

    public bool IsInstalled(string package) => BuildSettings.Current.InstalledApps.Contains(package);

    public bool OpenApp(string package, string message)
    {
        AppOpened?.Invoke(package, message);
        return IsInstalled(package);
    }

    public void OpenLink(string address) => LinkOpened?.Invoke(address);
}
