namespace Tilvoro.Net;

/// <summary>The app's one view of the device's connection. Every query asks anew.</summary>
public static class VeskInternetManager
{
    public static bool IsNetwork => State != NetworkState.Offline;

    public static bool IsCarrierNetwork => State == NetworkState.MobileData;

    public static bool IsWifiNetwork => State == NetworkState.Wifi;

    private static NetworkState State => World.Current.Host.Network;
}
