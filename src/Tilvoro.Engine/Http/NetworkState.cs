namespace Tilvoro.Engine.Http;

/// <summary>How the device is connected. On the desktop this is a setting, and loopback counts as a network.</summary>
public enum NetworkState
{
    Wifi,
    MobileData,
    Offline,
}
