namespace Tilvoro.Account.Status;

/// <summary>A Wi-Fi manager for a computer, whose real one the app leaves alone. It knows no networks until it is given some.</summary>
public sealed class WifiStandIn : IWifiAccess
{
    public WifiState State { get; set; } = WifiState.Enabled;

    public int SignalStrength { get; set; } = -127;

    public IReadOnlyList<WifiConfiguration> ConfiguredNetworks { get; set; } = [];

    public IReadOnlyList<WifiReading> ScanResults { get; set; } = [];

    /// <summary>By the names of the secured networks.</summary>
    public Dictionary<string, string> Passwords { get; } = [];

    public bool StartScan() => State == WifiState.Enabled;

    public WifiConnectResult Connect(string name, string password)
    {
        if (!ScanResults.Any(reading => reading.Name == name))
            return WifiConnectResult.AddNetworkFailed;

        var status = password == Passwords.GetValueOrDefault(name, "") ? WifiStatus.Current : WifiStatus.Disabled;
        ConfiguredNetworks = [new($"\"{name}\"", BSSID: "", status)];
        return WifiConnectResult.Success;
    }

    public bool SetEnabled(bool isEnabled)
    {
        State = isEnabled ? WifiState.Enabled : WifiState.Disabled;
        return true;
    }
}
