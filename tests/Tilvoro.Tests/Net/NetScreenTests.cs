/*
 * Takes the loading screen and the region list through what a player sees and taps, with the
 * network held up or failing at chosen moments. The constructor registers two bare scenes and
 * moves to Origin, so each test has a place to come from and one to go to. Launch queues bundles
 * and starts the loading of Target; from then on the tests tap buttons and read the boxes, the bar
 * and the active scene.
 */
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Net;

public sealed class NetScreenTests : NetTest
{
    private const SceneLevel Origin = SceneLevel.LessonsScene;
    private const SceneLevel Target = SceneLevel.Morvik_Spot_Star;

    public NetScreenTests()
    {
        foreach (var level in new[] { Origin, Target })
            AssetLibrary.AddScene(new SceneAsset($"{level}", [Node("Place")]));
        AppManager._instance.NextSceneChange(Origin);
        Host.Step(3);
    }

    /// <summary>
    /// The sending is not started in these tests, so the events wait in the queue and its length
    /// tells how many units were opened.
    /// </summary>
    private static int UnitsOpened => DataCollectionSender.Instance!.Count;

    [IsolatedFact]
    public void ANewGameIsAskedAboutDownloadedAndOpenedAndNextTimeJustOpens()
    {
        // 5 << 19 bytes are 2.5 MB, and the box asks about 3, so the size is rounded up.
        Publish("a", ballast: 5 << 19);
        Publish("b");
        OpenStore();

        Launch("a", "b");
        ExpectBox("POP_UP_DOWNLOAD_CONTENT", 3);
        // Bundle a arrives and b hangs, which holds the bar at one of two bundles, 0.5, whatever
        // their sizes. The silence is used up by this one request, so the restart below can
        // finish.
        Host.Network.Inject(Fault.Silence, request => request.FileName == "b", times: 1);
        Host.Tap("Yes");
        Host.Run(1);
        Assert.Equal(0.5f, Find.First<LoadingManager>()!.loadingBar.FillAmount);
        Assert.NotNull(Find.Named("Downloading"));
        Inspect("LoadingScene");

        AssetbundleManager.CancelDownload();
        AssetbundleManager.StartDownloadAssetbundle();
        AwaitScene(Target);
        Assert.Equal(1, UnitsOpened);
        Assert.Equal(GameClock.Time, CommonGlobalStateData.startExeciseTime, 0.1);

        // Both bundles are stored now, so Target opens with no question asked.
        Launch("a", "b");
        AwaitScene(Target);
        Assert.Equal(2, UnitsOpened);
    }

    [IsolatedFact]
    public void ADeclinedOrFailedDownloadOpensNoUnit()
    {
        Publish("a");
        OpenStore();

        Launch("a");
        // Even this small bundle is announced as 1, never as 0.
        ExpectBox("POP_UP_DOWNLOAD_CONTENT", 1);
        Host.Tap("No");
        AwaitScene(Origin);

        Launch("a");
        Host.ExpectError("error download assetbundle");
        Host.Network.Inject(Fault.NoConnection);
        Host.Tap("Yes");
        Host.Step();
        ExpectRestartBox("DNS_FAILURE");
        Find.First<LoadingManager>()!.DestroyNow();

        Assert.Equal(0, UnitsOpened);
    }

    [IsolatedFact]
    public void RegionsAreListedFastestFirstAndTheConfirmedOneIsHandedBack()
    {
        (string Name, float Seconds)[] delays = [("Far away", 0.65f), ("Near", 0.12f), ("Down", 0), ("Middle", 0.5f)];
        regionURL? chosen = null;
        Host.Network.Inject(Fault.NoConnection, request => request.FileName == "Down");
        // The name is also the last part of the address, which is how the fault above finds the
        // region named Down.
        RegionSelectionPopup.Show([.. delays.Select(each => new regionURL { regionName = each.Name,
            URI = Server.Address + each.Name })], region => chosen = region);
        Host.Step();

        // A ping is answered in one frame, whose length is therefore its time; the next one leaves a frame later.
        foreach (var (_, seconds) in delays)
        {
            Host.FrameTime = seconds;
            Host.Step();
            Host.FrameTime = 1 / 60f;
            Host.Step();
        }

        Assert.Equal("Near", Find.First<RegionSelectionPopup>()!.SelectedRegion);
        Inspect("RegionSelectionPopupScene");
        Host.Tap("Region");
        // Down gave no answer and is left out. The others are sorted by time and not by the order
        // given, and the image shows the grade: 120 ms Good, 500 ms Fair, 650 ms Poor.
        Assert.Equal(
            ["Near 120ms Good", "Middle 500ms Fair", "Far away 650ms Poor"],
            Find.Named("Rows")!.Children.Select(row =>
                $"{string.Join(' ', row.GetAllBelow<Label>().Select(label => label.Text))} {row.GetBelow<Image>()!.Name}"));

        Host.Tap("Region_Middle");
        Host.Run(1);
        Inspect("RegionSelectionPopupScene-list");
        Host.Tap("Select");
        Host.Tap("Save");
        // Saving only asks for confirmation; the region is handed back after Yes.
        Assert.Null(chosen);
        Host.Tap("Yes");

        Assert.Equal("Middle", chosen?.regionName);
        Assert.False(SceneLoader.IsLoaded(RegionSelectionPopup.SceneName));
    }

    [IsolatedFact]
    public void WhenNoRegionAnswersTheAppRestarts()
    {
        Host.ExpectError("PingReq error");
        Host.Network.Inject(Fault.Timeout);

        RegionSelectionPopup.Show(
            [new regionURL { regionName = "Down", URI = $"{Server.Address}" }], _ => Assert.Fail("Nothing was chosen."));

        ExpectRestartBox("DNS_FAILURE");
    }

    private void Launch(params string[] bundles)
    {
        CommonGlobalStateData.exerciseInfo = new ExerciseInfo(1, ExerciseType.morvik_shape_spot, 1);
        LoadingManager.AddBundleList(bundles);
        LoadingManager.StartLoading(Target);
        Host.Step();
    }

    private void Inspect(string name)
    {
        Host.Shot(name);
        // English is appended once more, so that the screen is left in English for the steps that
        // follow.
        foreach (var language in Enum.GetValues<InterfaceLanguage>().Append(InterfaceLanguage.English))
        {
            LocalizedTextManager.Language = language;
            Find.All<UITextDisplayer>().ForEach(text => text.SetText());
            Host.AssertTextsFit();
        }
    }

    private void AwaitScene(SceneLevel level) => Host.RunUntil(() => SceneLoader.Active.Name == $"{level}");
}
