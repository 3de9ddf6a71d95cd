namespace Tilvoro.Account.Wifi;

/// <summary>One listed network.</summary>
public sealed class ScanWifiData(WifiReading reading, bool isCurrent)
{
    /// <summary>The weakest signal, in dBm, that earns each further bar.</summary>
    private static readonly int[] BarThresholds = [-88, -77, -66, -55];

    /// <summary>Exactly as the scanner gave it, which is how the network must be asked for.</summary>
    public string ScannedName => reading.Name;

    /// <summary>The name to show: without its special characters, unless it has no others.</summary>
    public string ssid => reading.Name.RemoveSpecialChars() is [_, ..] cleaned ? cleaned : reading.Name;

    /// <summary>From 0 to 4.</summary>
    public int level => reading.Strength > 0 ? 0 : BarThresholds.Count(threshold => reading.Strength >= threshold);

    public bool current => isCurrent;

    public WifiSecurity security => reading.Security;
}
