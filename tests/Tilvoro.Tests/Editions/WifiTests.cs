namespace Tilvoro.Tests.Editions;

public sealed class WifiTests
{
    /// <summary>
    /// The page shows this name as Ourhome5G, without the space and the hyphen, but the password is
    /// stored under the full one.
    /// </summary>
    private const string Home = "Our home-5G";

    private static WifiStandIn Wifi => (WifiStandIn)Device.Wifi;

    private static Settings_WifiManager Page => Find.First<Settings_WifiManager>()!;

    private static List<WifiListItem> Rows => [.. Page.scroll_content.GetAllBelow<WifiListItem>()];

    /// <summary>
    /// The values lie at the edges: -55 still earns four bars and -56 only three, -88 one and -89
    /// none. A positive reading counts as no signal.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-55, 4)]
    [InlineData(-56, 3)]
    [InlineData(-67, 2)]
    [InlineData(-88, 1)]
    [InlineData(-89, 0)]
    public void A_signal_earns_its_bars(int strength, int level) =>
        Assert.Equal(level, new ScanWifiData(new WifiReading("Any", strength), isCurrent: false).level);

    [IsolatedFact]
    public void Each_network_is_listed_once_and_joined_under_its_real_name()
    {
        using var app = OpenPage();
        // The current network comes first and the others in the order of the scan, not by
        // strength. Home was found twice but has one row, and the network without a name has none.
        Assert.Equal(["Library", "Ourhome5G", "카페", "Cafe"], Rows.Select(row => row.wifi_name.Text));
        // Open networks show their level and secured ones their level plus five. Home gets 4 + 5 =
        // 9 from its stronger reading of -50; the one of -70 would give 7.
        Assert.Equal(["2", "9", "1", "8"], Rows.Select(row => row.wifi_icon.Sprite!.Name[^1..]));
        app.Step();
        app.Shot("Settings_Wifi");

        app.Tap(Rows[0]);
        Assert.False(Page.connect_popup.IsActive);
        app.Tap(Rows[1]);
        // Seven characters are too few for the button to become active.
        app.TypeInto("Input", "7 signs");
        Assert.False(Page.ok_button.IsInteractable);
        // The spaces around the password do not keep the connection from coming about.
        app.TypeInto("Input", " open sesame ");
        Assert.DoesNotContain("sesame", Page.input_password.Label.Text);
        app.Tap("Show");
        Assert.Contains("sesame", Page.input_password.Label.Text);
        app.Shot("Settings_Wifi-password");
        app.Tap(Page.ok_button);
        app.RunUntil(() => !Page.connect_popup.IsActive);

        Assert.Equal(["Ourhome5G"], Rows.Where(row => row.wifi_connected.IsActive).Select(row => row.wifi_name.Text));
        Assert.Equal(("Ourhome5G", ""), (Rows[0].wifi_name.Text, Page.input_password.Text));
    }

    [IsolatedFact]
    public void A_connection_that_does_not_come_about_says_why()
    {
        using var app = OpenPage();
        app.Tap(Rows[1]);
        app.TypeInto("Input", "a wrong guess");
        app.Tap(Page.ok_button);
        app.Run(21);
        // A wrong password is not reported at once: after 21 seconds there is still no message,
        // and Answer waits for it.
        Assert.Null(app.Message);
        app.Answer("USER_PASSWD_INVALID");

        app.Tap(Rows[2]);
        // The device is now on another network. That must not pass for success, so the page is
        // still connecting after 30 seconds and can be cancelled.
        Wifi.ConfiguredNetworks = [new("도서관", "", WifiStatus.Current)];
        app.Run(30);
        app.Tap("Connecting/Panel/No");

        app.Tap(Rows[2]);
        Wifi.State = WifiState.Disabled;
        app.Answer("WIFI_FAILURE_RECONNECT");

        (Wifi.State, Wifi.ScanResults) = (WifiState.Enabled, []);
        app.Tap(Rows[2]);
        app.Answer("TURNOFF_WIFI");
        app.Tap("Search");
        app.Tap("Searching/Panel/No");
        Assert.True(Rows is [] && Page.info_text.IsActive);
    }

    [IsolatedFact]
    public void The_page_fits_every_language()
    {
        using var app = OpenPage();
        // Opens all parts at once so that one pass checks their texts. The texts are then set
        // again in place, as loading the page anew would close the parts.
        foreach (var part in new[] { Page.info_text, Page.search_popup, Page.connect_popup, Page.password_popup })
            part.IsActive = true;
        foreach (var language in Enum.GetValues<InterfaceLanguage>())
        {
            LocalizedTextManager.Language = language;
            Find.All<UITextDisplayer>().ForEach(text => text.SetText());
            app.Step(2);
            app.AssertTextsFit();
        }
    }

    private static TestApp OpenPage()
    {
        var app = TestApp.InHub(DeviceAccount.Settings("quorsel"));
        // The page is entered with the radio off and still has to list the networks. All of this
        // must be set before the scene changes, because the page searches on entry.
        Wifi.State = WifiState.Disabled;
        Wifi.Passwords[Home] = "open sesame";
        Wifi.ConfiguredNetworks = [new("\"Library\"", "", WifiStatus.Current)];
        Wifi.ScanResults =
        [
            new(Home, -70, WifiSecurity.Wpa2), new("", -40), new("카페", -80), new(Home, -50, WifiSecurity.Wpa2),
            new("Library", -70), new("Cafe", -60, WifiSecurity.Wpa),
        ];

        AppManager._instance.NextSceneChange(SceneLevel.Settings_Wifi);
        app.SettleIn(SceneLevel.Settings_Wifi);
        app.RunUntil(() => !Page.search_popup.IsActive);
        return app;
    }
}
