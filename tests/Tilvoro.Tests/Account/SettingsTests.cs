/*
 * Exercises the settings pages and the bar around them: downloads and mobile data, rows that are
 * normally hidden, battery warnings and the about page. The tests replace what the device would
 * supply, such as network state, Wi-Fi, battery or installed apps, then work the page by taps and
 * read back both the display and the stored state. Several of them set static state, and do so
 * before opening the page that depends on it.
 */
namespace Tilvoro.Tests.Account;

public sealed class SettingsTests
{
    [IsolatedFact]
    public void The_bar_still_answers_after_the_gate_is_closed_and_whatever_else_is_delayed()
    {
        using var app = TestApp.InHub();
        app.Reach("HomeOnline");
        // A delayed action with nothing to call is pending while the bar is used, and must not
        // block the taps.
        AppManager._instance.StartDelayAction(5, null);
        app.Tap("Canvas/Settings");
        app.Tap("Close");
        app.Tap("Dashboard");
        app.Answer("KIDSAPP_DASHBOARD_LOGIN_REQUIRED");
        app.Run(0.3f);
        app.Tap("HomeOnline");
        app.Answer("Quit", "No");

        app.OpenLesson(1);
        app.OpenPage("HomeMenu", SceneLevel.MainScene);
    }

    [IsolatedFact]
    public void A_download_over_mobile_data_leads_to_the_option_that_allows_it()
    {
        using var app = TestApp.InHub();
        app.World.Host.Network = NetworkState.MobileData;
        // The refusal also brings up the panel whose Options button is tapped next.
        Assert.False(AppManager._instance.CanDownload("anything"));
        app.OpenPage("Panel/Options", SceneLevel.Settings_Options);

        var toggle = Find.First<Setting_Options>()!.celluarToggle;
        app.Tap(toggle);
        app.Answer("CELLULAR_DATA_CONTENT", "No");
        // Answering No must leave both the switch and the setting behind it off.
        Assert.False(toggle.IsOn || CommonGlobalStateData.usingCellular);
        app.Tap(toggle);
        app.Answer("CELLULAR_DATA_CONTENT");
        Assert.True(AppManager._instance.CanDownload("anything"));
        Assert.Equal(1, Preferences.GetInt("USE_CELLULAR"));

        app.Tap(toggle);
        // The fallback of -1 tells a stored 0 from a missing entry, so this shows that switching
        // off is written down too.
        Assert.Equal(0, Preferences.GetInt("USE_CELLULAR", fallback: -1));
        app.PressKey(Key.Escape);
        app.SettleIn(SceneLevel.Settings);
    }

    [IsolatedFact]
    public void Deleting_the_downloads_restarts_as_on_a_first_run_and_fetches_them_again()
    {
        using var app = TestApp.InHub().OpenSettings();
        app.OpenPage("Rows/Options", SceneLevel.Settings_Options);
        app.Tap("option_cleardownload");
        app.Answer("POPUP_GENERAL_ASK_CLEAR_CONTENTS");
        // The downloads are already gone after the first answer; the second message comes before
        // the restart, and the way back to the hub fetches them again.
        Assert.False(AssetbundleManager.IsCached("Sounds"));
        app.Answer("POPUP_CLEAR_ALL_CONTENTS");

        app.ReachTapToStart().ReachHub();
        Assert.True(AssetbundleManager.IsCached("Sounds"));
    }

    [IsolatedFact]
    public void The_rows_of_other_editions_work_when_they_are_switched_on()
    {
        using var app = TestApp.InHub().OpenSettings();
        (CommonGlobalStateData.option_useDefinition, CommonGlobalStateData.UseBluetoothPen) = (true, true);
        (CommonGlobalStateData.option_useCellular, CommonGlobalStateData.appIdentificationMid) = (false, "Woltrin");
        app.OpenPage("Rows/Options", SceneLevel.Settings_Options);
        var page = Find.First<Setting_Options>()!;

        app.Tap("Toggle_FHD");
        app.Answer("CHOOSE_VIDEO_QUALITY");
        Assert.Equal(Setting_Options.DefinitionState.HD, CommonGlobalStateData.definitionState);
        app.Tap(page.penToggle);
        Assert.False(page.penToggle.IsOn);
        app.Shot("Settings_Options-device");

        app.Tap("option_cleardownload");
        app.Answer("POPUP_NOTHING_CLEAR_CONTENTS");
        // The earlier tap found nothing to clear. With two bundles listed, the same button opens a
        // panel to choose from.
        Setting_Options.DownloadedBundleNames = ["one", "two"];
        Setting_Options.SetClearContents([new("Episode 1", "one"), new("Episode 2", "two")]);
        app.Tap("option_cleardownload");
        app.Tap(page.clearPanel.Items[0].myToggle);
        app.Shot("Settings_Options-clear");
        app.Tap("Clear");
        // The question depends on the app identification set above; the ordinary edition asks
        // POPUP_GENERAL_ASK_CLEAR_CONTENTS.
        app.Answer("POPUP_WOLTRIN_ASK_CLEAR_CONTENTS");
        Assert.Equal(["two"], Setting_Options.DownloadedBundleNames);
        // The chosen item is gone and nothing else is ticked, so there is nothing left to clear.
        Assert.False(page.clearPanel.clearButton.IsInteractable);
    }

    [IsolatedFact]
    public void The_hidden_rows_switch_wifi_and_release_kids_mode()
    {
        using var app = TestApp.InHub(new() { InstalledApps = [new BuildSettings().KidsModeApp] }).OpenSettings();
        // The network name is stored inside quotation marks, which the page must leave out when it
        // shows "Connected to Home".
        Device.Wifi = new WifiStandIn { State = WifiState.Disabled, ConfiguredNetworks = [new("\"Home\"", "", WifiStatus.Current)] };
        List<string> messages = [];
        app.Apps.AppOpened += (_, message) => messages.Add(message);
        app.OpenPage("Rows/Options", SceneLevel.Settings_Options);
        // The rows are switched off in this edition, so the search has to include inactive
        // objects, and they are activated before they can be tapped.
        Find.Named("option_wifi", includeInactive: true).Activate();
        Find.Named("option_turnoff_kidsmode", includeInactive: true).Activate();

        app.Tap("option_wifi/Toggle");
        Assert.Equal("Connected to Home", app.TextOf("option_wifi/Connected"));
        app.Tap("option_turnoff_kidsmode");
        app.Answer("POPUP_TURNOFF_KIDSMODE_INFO2");
        Assert.Equal(["release"], messages);
    }

    [IsolatedFact]
    public void A_falling_battery_is_announced_once_at_each_level()
    {
        var reading = new Battery(1, BatteryStatus.Discharging);
        // The delegate reads the variable on each call, so assigning a new reading in the loop is
        // enough to change the battery.
        Device.ReadBattery = () => reading;
        using var app = TestApp.InHub().OpenSettings();
        (float Level, string? Warning)[] readings =
        [
            (0.2f, null),
            (0.1f, "POPUP_REMAINING_BATTERY10"),
            (0.08f, null),
            (0.04f, "POPUP_REMAINING_BATTERY5"),
            (-1, null),
            (0.03f, null),
            (0.5f, null),
            (0.04f, "POPUP_REMAINING_BATTERY5"),
            (0.04f, null),
        ];
        // Each level warns once on the way down: 0.1 warns and 0.08 is silent, then 0.04 warns. A
        // level of -1 neither warns nor resets, so 0.03 stays silent; 0.5 resets, and the next
        // 0.04 warns again.
        foreach (var (level, warning) in readings)
        {
            reading = new(level, BatteryStatus.Discharging);
            // Longer than the one-second interval between readings, so the new level has been read
            // before the check.
            app.Run(1.2f);
            Assert.Equal(warning?.ToLocalizedText(), app.Message);
            if (warning is not null)
                app.Answer(warning);
        }
    }

    [IsolatedTheory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_battery_is_read_every_second_where_there_is_one_and_once_where_there_is_none(bool hasBattery, int moreReadings)
    {
        var readings = 0;
        // The tuple raises the counter in either case, so an attempt that finds no battery is
        // counted as well.
        Device.ReadBattery = () => (readings++, hasBattery) is (_, true) ? new Battery(0.5f, BatteryStatus.Charging) : null;
        using var app = TestApp.InHub().OpenSettings();
        var asked = readings;
        app.Run(3.5f);
        // In 3.5 seconds at least three readings fall due, and up to twice as many are tolerated.
        // Without a battery both bounds are 0, so no further attempt is allowed.
        Assert.InRange(readings - asked, moreReadings, 2 * moreReadings);
        Assert.True(readings > 0);
    }

    [IsolatedFact]
    public void The_about_page_names_the_version_and_opens_the_support_page()
    {
        using var app = TestApp.InHub().OpenSettings();
        List<string> opened = [];
        // Opened links are collected in a list, so the test can compare the address.
        app.Apps.LinkOpened += opened.Add;
        app.OpenPage("About", SceneLevel.Settings_About);
        Assert.Equal("Tilvoro 1.0.0 (1)", app.TextOf("Version"));
        app.Tap("Support");
        Assert.Equal(["https://tilvoro.example/support"], opened);
    }
}
