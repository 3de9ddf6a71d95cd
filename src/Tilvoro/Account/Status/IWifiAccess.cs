namespace Tilvoro.Account.Status;

/// <summary>The device's Wi-Fi manager.</summary>
public interface IWifiAccess
{
    WifiState State { get; }

    /// <summary>Of the current connection, in dBm.</summary>
    int SignalStrength { get; }

    IReadOnlyList<WifiConfiguration> ConfiguredNetworks { get; }

    /// <summary>Of the last scan. A network may be among them several times, and without a name.</summary>
    IReadOnlyList<WifiReading> ScanResults { get; }

    /// <summary>Whether the request was accepted; <see cref="State"/> may follow later.</summary>
    bool SetEnabled(bool isEnabled);

    /// <summary>Whether the request was accepted; <see cref="ScanResults"/> follow later.</summary>
    bool StartScan();

    /// <summary>Success says only that the device is trying. A wrong password shows by the network never becoming current.</summary>
    WifiConnectResult Connect(string name, string password);
}

public enum WifiState
{
    Disabling,
    Disabled,
    Enabling,
    Enabled,
    Unknown,
}

public enum WifiStatus
{
    Current,
    Disabled,
    Enabled,
}

public sealed record WifiConfiguration(string SSID, string BSSID, WifiStatus Status);

public enum WifiSecurity
{
    Open,
    Wep,
    Wpa,
    Wpa2,
}

/// <summary>A network as a scan saw it. The strength is in dBm.</summary>
public sealed record WifiReading(string Name, int Strength, WifiSecurity Security = WifiSecurity.Open);

public enum WifiConnectResult
{
    Success,
    AddNetworkFailed,
    DisconnectFailed,
    EnableNetworkFailed,
    ConnectFailed,
    UnsupportedPlatform,
}
