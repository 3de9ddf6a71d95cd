/*
 * Two routines do the work, each held in a field so that the page can stop it. The first frame
 * starts a scan, which switches Wi-Fi on if needed, waits, and rebuilds the rows from the
 * scanner's results. A tap on a row comes back through OnClickWifi, which joins an open network at
 * once and asks for a password otherwise. The joining routine takes the name from connect_ssid,
 * and counts as successful only when polling finds the device on that network.
 */
namespace Tilvoro.Account.Wifi;

/// <summary>The Wi-Fi page of a learning device: lists the networks in reach, and joins the one that is chosen.</summary>
public sealed class Settings_WifiManager : Component
{
    public const string IconSheetPath = "Wifi/g_img_wifi";

    private const float SwitchOnSeconds = 1;
    private const float ScanSeconds = 5;
    private const float CheckSeconds = 1;
    /// <summary>
    /// With one second before the first check and one before each, giving up at check 21 comes
    /// about 22 seconds after the join was accepted.
    /// </summary>
    private const int ChecksWithoutNetwork = 20;
    private const int ShortestPassword = 8;

    /// <summary>Says that nothing was found.</summary>
    [Content] public SceneObject info_text = null!;

    [Content] public SceneObject scroll_content = null!;
    [Content] public SceneObject wifi_item = null!;
    [Content] public SceneObject search_popup = null!;
    [Content] public SceneObject connect_popup = null!;
    [Content] public SceneObject password_popup = null!;
    [Content] public Label wifi_name = null!;
    [Content] public InputField input_password = null!;
    [Content] public Toggle show_pw = null!;
    [Content] public Button ok_button = null!;

    private Routine? scanning;
    private Routine? connecting;
    /// <summary>
    /// Holds the scanned name, not the cleaned one, because AwaitConnection compares it with the
    /// name the device reports.
    /// </summary>
    private string connect_ssid = "";

    private static bool IsWifiEnabled => CommonDeviceState.GetWifiState() == WifiState.Enabled;

    /// <summary>The device puts the names of its configured networks in quotation marks, and those it scans not.</summary>
    private static string? CurrentNetwork => CommonDeviceState.GetWifiConfiguration()?.SSID switch
    {
        ['"', .. var name, '"'] => name,
        var name => name,
    };

    [Bindable]
    public void StartScan()
    {
        // A scan still waiting would otherwise rebuild the list and close the popup in the middle
        // of the new one.
        scanning?.Stop();
        search_popup.IsActive = true;
        scanning = StartRoutine(Scan());
    }

    [Bindable]
    public void StopSearch()
    {
        scanning?.Stop();
        GetWifiScanResult();
    }

    /// <summary>Lists each network of the last scan once, by its strongest reading, and the current one first.</summary>
    public void GetWifiScanResult()
    {
        // The copy keeps the loop independent of the child list, which shrinks as rows are
        // destroyed.
        foreach (var row in scroll_content.Children.ToList())
            row.DestroyNow();

        // Two readings of one name at -70 and -50 become a single row at -50. Sorting by a flag is
        // stable, so behind the current network the others keep the order in which the scan first
        // gave them.
        var networks = Device.Wifi.ScanResults
            .Where(reading => reading.Name.IsValidText())
            .GroupBy(reading => reading.Name)
            .Select(readings => new ScanWifiData(readings.MaxBy(reading => reading.Strength)!, readings.Key == CurrentNetwork))
            .OrderByDescending(network => network.current)
            .ToList();
        networks.ForEach(AddRow);
        (search_popup.IsActive, info_text.IsActive) = (false, networks is []);
    }

    public void OnClickWifi(ScanWifiData network)
    {
        connect_ssid = network.ScannedName;
        if (network.security == WifiSecurity.Open)
        {
            connecting = StartRoutine(Connect(password: ""));
            return;
        }

        (wifi_name.Text, input_password.Text) = (network.ssid, "");
        (password_popup.IsActive, ok_button.IsInteractable) = (true, false);
    }

    [Bindable] public void OnPasswordValueChange() => ok_button.IsInteractable = input_password.Text.Length >= ShortestPassword;

    [Bindable] public void OnClickPasswordToggle() => input_password.IsPassword = !show_pw.IsOn;

    [Bindable]
    public void OnClickPasswordOk()
    {
        // The text is read here, before the cancel call below empties the field.
        connecting = StartRoutine(Connect(input_password.Text.Trim()));
        OnClickPasswordCancel();
    }

    [Bindable] public void OnClickPasswordCancel() => (input_password.Text, password_popup.IsActive) = ("", false);

    [Bindable]
    public void WifiConnectCancel()
    {
        // Stopping comes first, so no later check can report a failure for an attempt that the
        // user has given up.
        connecting?.Stop();
        connect_popup.IsActive = false;
    }

    /// <summary>
    /// The sheet is kept globally and loaded only once; it must be there before the first rows pick
    /// their icons from it.
    /// </summary>
    protected override void OnCreate() => CommonGlobalStateData.wifiSprite ??= [.. Resources.LoadAll<Sprite>(IconSheetPath)];

    protected override void OnFirstFrame()
    {
        info_text.IsActive = true;
        StartScan();
    }

    private IEnumerable<Wait> Scan()
    {
        if (!IsWifiEnabled)
        {
            Device.Wifi.SetEnabled(true);
            yield return Wait.Seconds(SwitchOnSeconds);
        }

        // A scan that does not start is not waited for; the list then shows the results the device
        // already has.
        if (Device.Wifi.StartScan())
            yield return Wait.Seconds(ScanSeconds);
        GetWifiScanResult();
    }

    private void AddRow(ScanWifiData network)
    {
        var row = wifi_item.Clone(scroll_content);
        row.IsActive = true;
        row.Require<WifiListItem>().SetWifiItem(network, OnClickWifi);
    }

    private IEnumerable<Wait> Connect(string password)
    {
        connect_popup.IsActive = true;
        // An immediate refusal ends the attempt here, without any polling.
        if (Device.Wifi.Connect(connect_ssid, password) != WifiConnectResult.Success)
        {
            GiveUp("TURNOFF_WIFI");
            yield break;
        }

        yield return Wait.Seconds(CheckSeconds);
        if (IsWifiEnabled)
            yield return Wait.For(AwaitConnection());
        else
            GiveUp("WIFI_FAILURE_RECONNECT");
    }

    /// <summary>While the device stays on another network, only the cancel button ends the wait.</summary>
    private IEnumerable<Wait> AwaitConnection()
    {
        for (var checks = 1; ; checks++)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (CurrentNetwork == connect_ssid)
                break;

            // The counter also runs while the device is on another network, so losing that one at
            // check 30 gives up at once instead of allowing 20 more checks.
            if (CurrentNetwork is null && checks > ChecksWithoutNetwork)
            {
                GiveUp("USER_PASSWD_INVALID");
                yield break;
            }
        }

        // Listing again marks the joined network as current and moves it to the top.
        connect_popup.IsActive = false;
        GetWifiScanResult();
    }

    private void GiveUp(string messageKey)
    {
        connect_popup.IsActive = false;
        MessageBoxPopup.ShowText(messageKey);
    }
}
