/*
 * Checks what the user sees when signing in goes wrong or needs a choice: a failed version check,
 * an outdated app, regions, the bundle manifest and the terms query. The server's answers are
 * changed, or a fault is injected, before the start. Faults are limited to one use, so the restart
 * after the message meets a working server and must reach the tap.
 */
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Shell;

public sealed class LoginTests
{
    private const string RegionKey = nameof(CONFIGIDX.CURRENT_REGION);

    [IsolatedTheory]
    [InlineData("", "DNS_FAILURE_RECONNECT")]
    [InlineData("""{"errCode":0,"phase":"prod","regionURLs":[]}""", "DNS_FAILURE_RECONNECT")]
    [InlineData("""{"errCode":1016}""", "SYS_DB_ERROR")]
    public void A_failed_version_check_is_shown_over_the_intro_and_tried_again(string reply, string message)
    {
        using var app = new TestApp();
        // No filter is given, so the fault hits the first request sent. An empty reply in the test
        // data stands for no connection.
        app.Network.Inject(reply is "" ? Fault.NoConnection : Fault.Reply(reply), times: 1);
        app.Answer(message);
        app.ReachTapToStart();
    }

    [IsolatedFact]
    public void An_outdated_app_is_sent_to_its_store_page()
    {
        using var app = new TestApp(server: usual => usual with { MinimumVersion = new Version(99, 0) });
        List<string> links = [];
        app.Apps.LinkOpened += links.Add;

        app.Answer("NEW_VERSION");

        Assert.Equal([BuildSettings.Current.App.AndroidStoreLink], links);
        // Opening the store page does not close the app.
        Assert.True(AppManager._instance.Exists());
    }

    [IsolatedFact]
    public void A_region_that_is_no_longer_offered_is_forgotten()
    {
        using var app = new TestApp();
        // Stands for a choice stored earlier that the server's list no longer contains. After the
        // message, the region on offer takes its place.
        Preferences.SetText(RegionKey, "Atlantis");

        app.Answer("COMMON_POPUP_NETWORK_REGION_ISSUE");
        app.ReachTapToStart();

        Assert.Equal("Local", Preferences.GetText(RegionKey));
    }

    [IsolatedTheory]
    [InlineData("", true)]
    [InlineData("South", false)]
    public void Of_several_regions_the_user_chooses_unless_one_is_stored(string stored, bool isAsked)
    {
        using var app = new TestApp(server: usual => usual with { Regions = ["North", "South"] });
        // An empty text counts as no stored choice, so the popup opens and the login stays
        // unfinished until the user picks a region.
        Preferences.SetText(RegionKey, stored);

        app.Run(1);

        Assert.Equal(isAsked, SceneLoader.IsLoaded("RegionSelectionPopupScene"));
        Assert.Equal(isAsked, !AppManager._instance.loginFinish);
    }

    [IsolatedFact]
    public void A_failed_bundle_start_is_shown_and_does_not_spoil_the_next()
    {
        using var app = new TestApp();
        app.ExpectError("assetbundleManifest");
        // Only the first manifest request times out. The second start must load it afresh and not
        // build on the failed attempt.
        app.Network.Inject(Fault.Timeout, request => request.FileName == ContentFolder.ManifestName, times: 1);
        app.Run(1);
        app.SkipFilm();
        app.Answer("DNS_FAILURE");
        app.ReachTapToStart();
    }

    [IsolatedFact]
    public void A_failed_terms_query_ends_in_a_restart()
    {
        using var app = new TestApp();
        ConfigPreferences.setInt(CONFIGIDX.PRIVACY_POLICY, 1);
        app.Network.Inject(Fault.Timeout, request => request.MsgType == (int)MsgType.ACCEPT_TERMS_INFO_REQ, times: 1);
        app.SkipFilm();
        // The terms query comes after the download, so that question has to be answered before the
        // failure shows up.
        app.Answer("POP_UP_DOWNLOAD_CONTENT");
        app.Answer("DNS_FAILURE");
        app.ReachTapToStart();
    }
}
