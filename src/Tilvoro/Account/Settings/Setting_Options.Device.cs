/*
 * Handles presses on the pen, definition, Wi-Fi and kids mode rows, and brings the toggles into
 * line with the device or the stored choice. A Wi-Fi change runs as a routine under the loading
 * overlay: it waits for the device, redraws the row through SetWifiState and may lead on to the
 * network page.
 */
namespace Tilvoro.Account.Settings;

// The rows that only a learning device has a use for: pen, video definition, Wi-Fi and kids mode.
public sealed partial class Setting_Options
{
    private const float WifiPollSeconds = 0.5f;
    private const float WifiSettleSeconds = 3;

    [Content] public Toggle penToggle = null!;
    [Content] public Toggle toggle_hd = null!;
    [Content] public Toggle toggle_fhd = null!;
    [Content] public Toggle wifi_toggle = null!;
    [Content] public Label wifi_connected = null!;
    [Content] public Label wifi_disconnected = null!;

    /// <summary>
    /// The names sit one step off the toggles: HD belongs to toggle_fhd and is stored as 1, SD
    /// belongs to toggle_hd and is stored as 0.
    /// </summary>
    public enum DefinitionState
    {
        HD,
        SD,
    }

    /// <summary>Connects or disconnects the pen; when connecting, it reports whether that worked.</summary>
    public static Action<bool, Action<bool>?>? ConnectStartBluetoothPen { get; set; }

    private static bool IsWifiEnabled => CommonDeviceState.GetWifiState() == WifiState.Enabled;

    [Bindable]
    public void ChangeBluetoothPenState(bool isOn)
    {
        if (ConnectStartBluetoothPen is { } connect)
        {
            // While connecting, the hook gets the toggle's own setter, so a report of false turns
            // it off again; disconnecting takes no report.
            connect(isOn, isOn ? penToggle.SetQuietly : null);
            return;
        }

        Debug.LogWarning("Please add buletooth event");
        penToggle.SetQuietly(false);
    }

    [Bindable]
    public void ChangeDefinitionState(Toggle toggle)
    {
        var isHigher = toggle == toggle_fhd;
        // A toggle that has just gone off is ignored, and so is the choice already stored: with 1
        // stored, toggle_fhd changes nothing.
        if (!toggle.IsOn || ConfigPreferences.getInt(CONFIGIDX.KEY_DEFINITION).ToBool() == isHigher)
            return;

        CommonGlobalStateData.definitionState = isHigher ? DefinitionState.HD : DefinitionState.SD;
        ConfigPreferences.setInt(CONFIGIDX.KEY_DEFINITION, isHigher ? 1 : 0);
        MessageBoxPopup.ShowText("CHOOSE_VIDEO_QUALITY");
    }

    [Bindable] public void ChangeWifiState(bool isOn) => LoadingPopup.Show(() => StartRoutine(WifiEnable(isOn)));

    [Bindable]
    public void OnClickWifi()
    {
        if (wifi_toggle.IsOn)
            AppManager._instance.NextSceneChange(SceneLevel.Settings_Wifi);
    }

    [Bindable]
    public void OpenKidsModeWindow() => MessageBoxPopup.ShowQuestion("POPUP_TURNOFF_KIDSMODE_INFO2", () =>
    {
        CommonGlobalStateData.isOnKidsMode = true;
        if (UrlScheme.HasInstalled(BuildSettings.Current.KidsModeApp))
            UrlScheme.OpenLauncher(BuildSettings.Current.KidsModeApp, BuildSettings.Current.KidsModeRelease);
    });

    public void SetWifiState()
    {
        var network = IsWifiEnabled ? CommonDeviceState.GetWifiConfiguration() : null;
        wifi_toggle.SetQuietly(IsWifiEnabled);
        wifi_connected.SetActive(network is not null);
        wifi_disconnected.SetActive(network is null);
        if (network is not null)
            wifi_connected.Text = "TURNON_WIFI".ToLocalizedText(network.SSID.RemoveSpecialChars());
    }

    private void ShowDefinition()
    {
        var isLower = CommonGlobalStateData.definitionState == DefinitionState.SD;
        toggle_hd.SetQuietly(isLower);
        toggle_fhd.SetQuietly(!isLower);
    }

    private IEnumerable<Wait> WifiEnable(bool isOn)
    {
        // The request is repeated every half second until the device takes it, and the next loop
        // then waits until the state has really changed.
        while (!Device.Wifi.SetEnabled(isOn))
            yield return Wait.Seconds(WifiPollSeconds);
        yield return Wait.NextFrame;
        while (IsWifiEnabled != isOn)
            yield return Wait.Seconds(WifiPollSeconds);
        yield return Wait.Seconds(WifiSettleSeconds);

        SetWifiState();
        LoadingPopup.Hide();
        // SetWifiState has just set the toggle that OnClickWifi looks at, so the network page
        // opens if Wi-Fi is on without a network, but not after it was switched off.
        if (CommonDeviceState.GetWifiConfiguration() is null)
            OnClickWifi();
    }
}
