namespace Tilvoro.Account.Status;

/// <summary>A Wi-Fi manager for a computer, whose real one the app leaves alone. It knows no networks until it is given some.</summary>
public sealed class WifiStandIn : IWifiAccess
{
    public WifiState State { get; set; } = WifiState.Enabled;

    public int SignalStrength { get; set; } = -127;

    public IReadOnlyList<WifiConfiguration> ConfiguredNetworks { get; set; } = [];

    public bool SetEnabled(bool isEnabled)
    {
        State = isEnabled ? WifiState.Enabled : WifiState.Disabled;
        return true;
    }
}
