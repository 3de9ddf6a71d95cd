namespace Tilvoro.Account.Status;

/// <summary>What the device says of its network, battery and storage. Every answer comes at once.</summary>
public static class CommonDeviceState
{
    public const int MAX_SIGANAL_STRENGTH = 4;

    private const int WeakestSignal = -100;
    private const int StrongestSignal = -55;

    public static bool CanUseNetwork() => VeskInternetManager.IsNetwork;

    public static bool CanUseWifi() => VeskInternetManager.IsWifiNetwork;

    /// <summary>From 0 to <see cref="MAX_SIGANAL_STRENGTH"/>.</summary>
    public static int GetWifiLevel() =>
        (int)(Mix.Ratio(WeakestSignal, StrongestSignal, Device.Wifi.SignalStrength) * MAX_SIGANAL_STRENGTH);

    /// <summary>In per cent; -100 when unknown.</summary>
    public static float GetBatteryLevel() => Battery.Read().Level * 100;

    public static BatteryStatus GetBatteryStatus() => Battery.Read().Status;

    /// <summary>Whether the device has a removable card besides its own storage.</summary>
    public static bool GetUseSDCard() => Device.StorageRoots.Count > 1;

    /// <summary>In megabytes.</summary>
    public static long GetAvailableSpace() => Files.Space.FreeMegabytes;

    /// <summary>In megabytes.</summary>
    public static long GetBusySpace() => Files.Space.TotalMegabytes - GetAvailableSpace();

    /// <summary>The free share of the storage, in per cent.</summary>
    public static float GetUseSpace() => Files.Space.FreePercent;

    public static WifiState GetWifiState() => Device.Wifi.State;

    /// <summary>The network that the device is on, or none.</summary>
    public static WifiConfiguration? GetWifiConfiguration() =>
        Device.Wifi.ConfiguredNetworks.FirstOrDefault(network => network.Status == WifiStatus.Current);
}
