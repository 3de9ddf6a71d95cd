/*
 * Runs the whole app through TestApp and checks scene history, delayed actions tied to sounds,
 * fades and logging. Each test brings the app to the hub or to the tap-to-start screen, acts on
 * the static managers and steps game time to let the effects happen. Timed steps run 1.1 seconds,
 * just past the one-second fades and the clip chosen to be shorter than a second.
 */
namespace Tilvoro.Tests.Shell;

public sealed class AppManagerTests
{
    /// <summary>
    /// Read anew on each use, so it gives the manager of the app that the test has started.
    /// </summary>
    private static AppManager Manager => AppManager._instance;

    [IsolatedFact]
    public void Back_skips_repeats_of_the_current_scene_and_stays_at_the_bottom()
    {
        using var app = TestApp.InHub();
        // Starts from a known history: MainScene at the bottom, then the same exercise scene
        // twice, which one tap on Back must leave.
        Manager.ClearScene();
        Manager.PushScene(SceneLevel.MainScene);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Manager.NextSceneChange(SceneLevel.ExerciseTest);
            app.Step(3);
        }

        app.Shot(app.Scene);
        app.Tap("BackButton");
        app.WaitForScene(SceneLevel.MainScene);
        var hub = SceneLoader.Active;
        // Going back from the bottom must change nothing, so the scene object stays the same one.
        Manager.BeforeSceneChange();
        app.Step(3);

        Assert.Same(hub, SceneLoader.Active);
        Assert.Equal(SceneLevel.MainScene, Manager.GetPrevScene());
    }

    [IsolatedFact]
    public void Only_a_sound_with_a_completion_takes_the_delayed_action_and_only_for_a_living_owner()
    {
        using var app = new TestApp().ReachTapToStart();
        var (owner, clip) = (RoutineHost.InScene, Resources.LoadAll<SoundClip>("Sounds/").First(each => each.Length < 1));
        List<string> calls = [];

        // Would run well within the 1.1 seconds, but the sound with a completion takes its place.
        // The one-shot sound without a completion leaves that completion alone.
        Manager.StartDelayAction(0.1f, () => calls.Add("replaced"));
        owner.PlaySound(clip, onComplete: () => calls.Add("sound"));
        owner.PlayOneShotSound(clip.Name);
        app.Run(1.1f);

        owner.PlayOneShotSound(clip, onComplete: () => calls.Add("owner gone"));
        SoundManager.Play(clip, onComplete: () => calls.Add("scene gone"));
        // Changes the scene before either sound ends, so neither of the two completions may run.
        app.Show();
        app.Run(1.1f);

        app.ExpectError("not load Resources : Sounds/nothing");
        // No time passes before the check below, so the completion for a missing sound has to run
        // within this call.
        RoutineHost.InScene.PlaySound("nothing", onComplete: () => calls.Add("missing"));
        Assert.Equal(["sound", "missing"], calls);
    }

    [IsolatedFact]
    public void A_stop_ends_the_one_fade_and_restores_the_volume()
    {
        using var app = new TestApp().ReachTapToStart();
        var clip = Resources.LoadAll<SoundClip>("Sounds/")[0];
        var fades = 0;
        SoundManager.Volume = 0.5f;
        SoundManager.Play(clip, loop: true, channel: 0);
        SoundManager.Play(clip, loop: true, channel: 1);
        var channel = SoundManager.FindAudioSource(1)!;
        // Channels 0 and 1 are busy, so the first free index is 2.
        Assert.Equal((1, 2), (channel.Volume, SoundManager.FindIndex()));

        SoundManager.StartFade(1, seconds: 1, target: 0.2f, () => fades++);
        app.Run(1.1f);
        Assert.Equal((0.2f, 1), (channel.Volume, fades));

        SoundManager.StartFade(1, seconds: 1, target: 1, () => fades++);
        // Stopping channel 0 also ends the fade on channel 1. Its completion never runs, so fades
        // stays 1, yet channel 1 plays on and index 0 is free again.
        SoundManager.Stop(0);
        app.Run(1.1f);
        Assert.Equal((true, 1, 0), (channel.IsPlaying, fades, SoundManager.FindIndex()));
        SoundManager.AllStop();
        // The volume returns to the 0.5 set on SoundManager, not to the level the fade had
        // reached.
        Assert.Equal((false, 0.5f), (channel.IsPlaying, channel.Volume));
    }

    [IsolatedFact]
    public void Errors_and_forced_lines_reach_the_log_file_and_the_viewer()
    {
        using var app = new TestApp().ReachTapToStart();
        Assert.False(Files.FolderExists(MotoraFileDebug.Folder));
        SceneObject.Spawn("Log").Add<DebugLogManager>();
        app.ExpectError("broken");

        Debug.Log("plain");
        Debug.Log("unforced", DLogType.ProfileSync);
        Debug.Log("forced", DLogType.ProfileSync, force: true);
        Debug.LogError("broken");
        app.Step(3);
        app.Shot("DebugViewer");
        // Only the forced line and the error arrive; the plain and the unforced line do not.
        Assert.Equal(2, Find.First<DebugViewer>()!.contentRoot.Children.Count);
        app.Tap("Close");
        Find.First<MotoraFileDebug>().Deactivate();

        var entries = System.Text.Json.Nodes.JsonNode.Parse(Files.ReadText(Files.In(MotoraFileDebug.Folder).Single()))!.AsArray();
        Assert.Equal(["Log [ProfileSync] forced", "Error broken"], entries.Select(entry => $"{entry!["t"]} {entry["l"]}"));
        // Logging is still off at the end, so the forced line got through without switching it on.
        Assert.False(Log.IsEnabled);
    }
}
