namespace Tilvoro.App.Devices;

/// <summary>What the app needs of the device beyond the engine. The host fills it in before the first scene loads.</summary>
public static class Device
{
    public static IAppSwitcher Apps { get; set; } = new AppSwitcher();

    public static IMotionSensor Motion { get; set; } = new KeyboardMotionSensor();

    /// <summary>Holds the gallery's albums, a folder each. Unless the host names one, it lies under the data root.</summary>
    public static string GalleryFolder { get => field ?? $"{Files.Root}/Pictures"; set; }

    /// <summary>Where a device edition looks for its bundle folder, the removable card first.</summary>
    public static IReadOnlyList<string> StorageRoots { get; set; } = [];

    /// <summary>With <see cref="Model"/>, how the server lists this device among an account's logins.</summary>
    public static string Name { get; set; } = "Computer";

    public static string Model { get; set; } = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;

    /// <summary>None where the device has no battery.</summary>
    public static Func<Battery?> ReadBattery { get; set; } = () => null;

    public static IWifiAccess Wifi { get; set; } = new WifiStandIn();

    public static bool IsIos => World.Current.Host.Platform == DevicePlatform.Ios;

    /// <summary>The text for the running platform; empty on any other.</summary>
    public static string OnPlatform(string android, string ios) => World.Current.Host.Platform switch
    {
        DevicePlatform.Android => android,
        DevicePlatform.Ios => ios,
        _ => "",
    };
}
