namespace Tilvoro.Account.Status;

/// <summary>The device's Wi-Fi manager.</summary>
public interface IWifiAccess
{
    WifiState State { get; }

    /// <summary>Of the current connection, in dBm.</summary>
    int SignalStrength { get; }

    IReadOnlyList<WifiConfiguration> ConfiguredNetworks { get; }

    /// <summary>Whether the request was accepted; <see cref="State"/> may follow later.</summary>
    bool SetEnabled(bool isEnabled);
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
