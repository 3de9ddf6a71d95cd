/*
 * Shows one network and hands a tap on it back to the callback it was given. SetWifiItem must run
 * before the row can be tapped, since the row has no network until then.
 */
namespace Tilvoro.Account.Wifi;

/// <summary>A network's row.</summary>
public sealed class WifiListItem : Component
{
    /// <summary>The icons of open networks come first, one for each level, and those of secured ones after them.</summary>
    public const int IconsOfAKind = CommonDeviceState.MAX_SIGANAL_STRENGTH + 1;

    [Content] public Image wifi_icon = null!;
    [Content] public Label wifi_name = null!;
    [Content] public SceneObject wifi_connected = null!;

    private ScanWifiData wifi_data = null!;
    private Action<ScanWifiData>? onClick;

    public void SetWifiItem(ScanWifiData data, Action<ScanWifiData>? clicked)
    {
        (wifi_data, onClick) = (data, clicked);
        wifi_name.Text = data.ssid;
        wifi_connected.IsActive = data.current;
        // An open network at level 3 takes icon 3, a secured one icon 3 + IconsOfAKind. A sheet
        // that is missing or too short leaves the row without an icon instead of throwing.
        wifi_icon.Sprite = CommonGlobalStateData.wifiSprite?.ElementAtOrDefault(
            data.level + (data.security == WifiSecurity.Open ? 0 : IconsOfAKind));
    }

    [Bindable]
    public void OnClickEvent()
    {
        if (CommonDeviceState.GetWifiState() != WifiState.Enabled)
            AppManager._instance.BeforeSceneChange();
        else if (!wifi_data.current)
            onClick?.Invoke(wifi_data);
    }
}
