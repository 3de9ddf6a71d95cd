/*
 * Follows the intro from the film to the tap and on to the hub, with restarts, a missing network
 * and the device editions along the way. The tests drive the app through TestApp's steps and read
 * the result from live singletons, the scene and the list of sent requests. Several compare two
 * starts, since what the first stores or sets decides what the next one shows and fetches.
 */
using System.Runtime.CompilerServices;

namespace Tilvoro.Tests.Shell;

public sealed class IntroTests
{
    [IsolatedFact]
    public void A_first_start_plays_the_film_installs_preloads_and_waits_for_a_tap()
    {
        using var app = new TestApp();
        app.Run(2);
        app.Shot("IntroScene-film");
        // The question must not interrupt the film, so after two seconds no message may be up.
        Assert.Null(app.Message);

        app.RunUntil(() => app.Message is not null);
        app.Run(0.5f);
        app.Shot("IntroScene-download");
        app.Answer("POP_UP_DOWNLOAD_CONTENT");
        // Stops partway through the download, so that the picture shows a bar neither empty nor
        // full.
        app.RunUntil(() => IntroManager._instance.LoadingBar!.FillAmount is > 0.5f and < 1);
        app.Shot("IntroScene-loading");

        app.ReachTapToStart().Run(1);
        app.Shot("IntroScene");
        app.AssertTextsFit();
        Assert.Contains("tap_to_start", app.Heard);
        Assert.All(IntroManager._instance.PreloadResourceNames, name => Assert.True(AssetbundleManager.IsLoadedBundle(name)));
        Assert.Equal("Local", Preferences.GetText("CURRENT_REGION"));

        app.StartAgain(static again =>
        {
            again.SkipFilm();
            again.RunUntil(() => again.IsAtTapToStart);
            // The first start's stored files must do for the second, so no .bytes file is
            // requested again.
            Assert.DoesNotContain(again.Network.Sent, request => request.FileName.EndsWith(".bytes"));
        });
    }

    [IsolatedFact]
    public void The_intro_with_its_film_is_let_go_once_the_hub_is_open()
    {
        using var app = new TestApp();
        app.RunUntil(() => Find.First<IntroManager>() is not null);
        // The weak reference does not keep the intro alive. If it still lives after the hub opens,
        // something else in the app holds on to it.
        var intro = WeaklyHeld(() => Find.First<IntroManager>());

        app.ReachHub().Run(1);
        // Finalizers run after the first collection may let go of further objects, and the second
        // collection then takes those.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(intro.IsAlive);
    }

    // Made apart, so that no slot of the test's own frame holds the object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeaklyHeld(Func<object?> find) => new(find());

    [IsolatedFact]
    public void A_restart_shows_the_film_and_the_tap_again_only_before_the_first_tap()
    {
        using var app = new TestApp().ReachTapToStart();
        // Kept to show that the restart builds a new ProfileManager and leaves just one of them,
        // not the old beside the new.
        var oldProfiles = Find.First<ProfileManager>();
        // The tap has not been made yet, so this restart plays the film again and it has to be
        // skipped a second time.
        AppManager._instance.ReStartApplication();
        app.SkipFilm();
        app.ReachHub();
        Assert.NotSame(oldProfiles, Find.All<ProfileManager>().Single());

        // Changed by hand to show that the setting outlasts the restart.
        LogManager.instance!.LogEnabled = false;
        AppManager._instance.ReStartApplication();
        app.WaitForScene(SceneLevel.IntroScene);
        app.Shot("IntroScene-connecting");
        // After the first tap the intro scene still appears while connecting, but without the
        // film, and the app goes on to the main scene without a tap.
        Assert.Null(Find.First<IntroVideo>());
        app.WaitForScene(SceneLevel.MainScene);

        Assert.False(LogManager.instance.LogEnabled);
        // Objects that outlive a restart would pile up if each start added its own.
        Assert.Single(Find.All<UrlSchemeManager>());
        Assert.Single(Find.All<AssetBundleManagerInitializer>());
        // One request over all the starts in this test: the restarts use what is already stored.
        Assert.Single(app.Network.Sent, request => request.FileName.EndsWith(".bytes"));
    }

    [IsolatedFact]
    public void An_app_that_left_from_the_learning_page_returns_there_with_its_history()
    {
        // The saved scene is set after the tap is reached but before the hub opens, because that
        // is when it is read.
        using var app = new TestApp().ReachTapToStart();
        (GlobalStateData.lastSceneLevel, GlobalStateData.lessonID) = (SceneLevel.LearningScene, 1);

        app.ReachHub();

        Assert.Equal(nameof(SceneLevel.LearningScene), app.Scene);
        // The lessons page is put into the history although it was not visited, so going back
        // works as it would have before leaving.
        Assert.Equal(SceneLevel.LessonsScene, AppManager._instance.GetPrevScene());
        // The saved scene is cleared once used, so a later start does not jump there again.
        Assert.Equal(SceneLevel.AppManagerScene, GlobalStateData.lastSceneLevel);
    }

    [IsolatedFact]
    public void A_restart_at_any_frame_of_the_start_still_gets_there()
    {
        using var app = new TestApp();
        app.Step();
        // Each round goes one frame further than the last, from 2 up to 29, so the restarts hit
        // the start at many different stages.
        for (var frames = 2; frames < 30; frames++)
        {
            app.Step(frames);
            AppManager._instance.ReStartApplication();
        }

        app.ReachTapToStart();
    }

    [IsolatedFact]
    public void A_second_report_of_the_films_end_starts_nothing()
    {
        using var app = new TestApp().ReachTapToStart();
        // Counted before the second call, since a repeated end of the film would show itself by
        // new requests.
        var requests = app.Network.Sent.Count;

        IntroManager._instance.VideoPlayerEnd();
        app.Run(1);

        Assert.Equal(requests, app.Network.Sent.Count);
    }

    [IsolatedFact]
    public void Declining_the_download_quits()
    {
        using var app = new TestApp();
        app.SkipFilm();
        app.Answer("POP_UP_DOWNLOAD_CONTENT", "No");
        Assert.True(app.World.WantsToQuit);
    }

    [IsolatedFact]
    public void Without_a_network_the_intro_says_so_and_tries_again()
    {
        using var app = new TestApp(new() { Network = NetworkState.Offline });
        app.SkipFilm();
        app.RunUntil(() => app.Message is not null);
        // The network must be back before the message is answered, because the answer is what
        // starts the new attempt.
        app.World.Host.Network = NetworkState.Wifi;
        app.Answer("DNS_FAILURE");
        app.ReachTapToStart();
    }

    [IsolatedFact]
    public void Mobile_data_is_used_for_a_new_bundle_only_when_allowed()
    {
        using var app = new TestApp().ReachTapToStart();
        var (manager, finished) = (AppManager._instance, 0);
        app.World.Host.Network = NetworkState.Offline;
        // Sounds may be used even without a network, while the master data bundle is refused with
        // a message.
        Assert.True(manager.CanDownload("Sounds", () => finished++));
        Assert.False(manager.CanDownload(MasterData.BundleName, () => finished++));
        app.Answer("DNS_FAILURE");
        // Both callbacks have run by now: a refused download also reports back, once its message
        // has been answered.
        Assert.Equal(2, finished);

        app.World.Host.Network = NetworkState.MobileData;
        // Without the user's consent, mobile data gives a refusal and the Wi-Fi popup. With
        // usingCellular set, the same call is allowed.
        Assert.False(manager.CanDownload(MasterData.BundleName));
        Assert.True(SceneLoader.IsLoaded("WifiMessagePopupScene"));
        CommonGlobalStateData.usingCellular = true;
        Assert.True(manager.CanDownload(MasterData.BundleName));
    }

    [IsolatedTheory]
    [InlineData(AccountType.Quorsel)]
    [InlineData(AccountType.Skarvel)]
    public void A_device_edition_starts_from_its_bundle_folder_whatever_its_shared_files_hold(AccountType edition)
    {
        using var app = new TestApp(new() { Edition = edition });
        // Neither file holds what its name promises: the session is not a record and the account
        // file holds another type. The start must get past both.
        Files.SaveText(SharedAccountFiles.AccountFolder + SharedAccountFiles.Session, "not a record");
        ObjectFile.Save(SharedAccountFiles.AccountFolder + SharedAccountFiles.AccountInfo, new ContentDataInfo());

        app.ReachTapToStart();

        Assert.True(CommonGlobalStateData.sessionSet.IsNullOrEmpty);
        // The region query is left out, and no request has an empty body.
        Assert.DoesNotContain(
            app.Network.Sent, request => request.Body is "" || request.MsgType == (int)MsgType.VERSION_CHECK_GET_REGION_URL_REQ);
    }
}
