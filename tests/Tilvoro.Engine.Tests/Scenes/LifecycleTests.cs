/*
 * Checks the order in which objects get their steps, using probes that write each step into one
 * static diary. Probe.Take returns the lines and empties the diary, so a call whose result is
 * dropped cuts off the setup. Probe.Hook runs inside the step just written, which lets a test
 * spawn, load or throw in the middle of a frame. Nodes write nothing until they are shown or
 * cloned and active.
 */
namespace Tilvoro.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>
    /// Diary and hook are static and outlive a test, so what an earlier one left is cleared first.
    /// </summary>
    public LifecycleTests() => (_, Probe.Hook) = (Probe.Take(), null);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The doomed probe is disabled, so destruction is the only step it writes, and it comes
    /// between the late steps and rendering. The second wait for the end of a frame lasts until the
    /// next frame, so "a frame later" must be missing.
    /// </summary>
    [Fact]
    public void A_frame_runs_its_steps_in_the_promised_order()
    {
        var probe = SceneObject.Spawn("a").Add<Probe>();
        probe.StartRoutine(Script());
        SceneObject.Spawn("doomed").Add(new Probe { IsEnabled = false }).Destroy();
        host.World.On(FramePhase.Tweens, () => probe.Note("tweens"));
        host.World.On(FramePhase.Animators, () => probe.Note("animators"));
        host.World.On(FramePhase.Render, () => probe.Note("render"));
        Probe.Take();

        host.Step();

        Assert.Equal("a first, a frame, a tweens, a routine, a animators, a late, doomed destroy, a render, a end", Probe.Take());

        IEnumerable<Wait> Script()
        {
            yield return Wait.NextFrame;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end");
            yield return Wait.EndOfFrame;
            probe.Note("a frame later");
        }
    }

    /// <summary>
    /// The newcomer has the lowest order, yet its first step comes after those already due. Once
    /// all have had their first step, order counts again and its frame step leads.
    /// </summary>
    [Fact]
    public void First_frames_go_by_priority_then_creation_and_newcomers_come_last()
    {
        Probe.Hook = line => _ = line == "early first" ? SceneObject.Spawn("spawned").Add(new Probe { order = -9 }) : null;

        host.Show(Node("one", new Probe()), Node("early", new Probe { order = -1 }), Node("two", new Probe()));

        Assert.StartsWith(
            "one create, one enable, early create, early enable, two create, two enable, "
            + "early first, spawned create, spawned enable, one first, two first, spawned first, spawned frame", Probe.Take());
    }

    [Fact]
    public void An_inactive_object_waits_for_its_steps_and_a_clone_has_its_parent_in_them()
    {
        var parent = SceneObject.Spawn("parent");
        var sleeper = Node("sleeper", new Probe()).Inactive().Clone(parent);
        // Never active, so never created; destroying it must therefore write nothing either.
        Node("never", new Probe()).Inactive().Clone().DestroyNow();
        host.Step();
        Assert.Equal("", Probe.Take());

        // Both steps run inside this assignment, without waiting for a frame.
        sleeper.IsActive = true;
        Assert.Equal("sleeper create, sleeper enable", Probe.Take());

        // Runs within the create and enable steps of the new clone, so it fails if the clone joins
        // its parent only afterwards.
        Probe.Hook = _ => Assert.Equal(2, parent.Children.Count);
        sleeper.Clone(parent);
        // The probes write again when the host is disposed, and the check would no longer fit.
        Probe.Hook = null;
    }

    /// <summary>
    /// The object wakes during another's frame step. It is created and enabled at once, but gets no
    /// late step in that frame, since its first step has yet to come.
    /// </summary>
    [Fact]
    public void Something_enabled_mid_frame_gets_no_step_before_its_first_frame()
    {
        var late = Node("b", new Probe()).Inactive().Clone();
        SceneObject.Spawn("a").Add<Probe>();
        Probe.Hook = line => late.IsActive |= line == "a frame";

        host.Step();

        Assert.Equal("a create, a enable, a first, a frame, b create, b enable, a late", Probe.Take());
    }

    [Fact]
    public void A_single_load_waits_a_frame_and_ends_the_old_scenes_before_the_new_begins()
    {
        AssetLibrary.AddScene(new SceneAsset("Next", Node("new", new Probe())));
        host.Show(Node("old", new Probe(), Node("child", new Probe())));
        var old = Find.Named("old")!;
        SceneObject.Spawn("lasting").OutliveScenes();
        Pending? load = null;
        // Loads only once, at the first "old frame". The lower-case name must find the scene
        // "Next".
        Probe.Hook = line => load ??= line == "old frame" ? SceneLoader.Load("next") : null;

        host.Step();
        Assert.False(load!.IsDone);
        // IsLoaded already answers for what was asked, while the old objects live on until the
        // next step.
        Assert.True(SceneLoader.IsLoaded("Next"));
        Assert.False(SceneLoader.IsLoaded("Test"));

        Probe.Take();
        host.Step();
        Assert.StartsWith("old disable, child disable, old destroy, child destroy, new create, new enable, new first", Probe.Take());
        Assert.False(old.Exists());
        Assert.Equal(["new", "lasting"], Find.Objects().Select(each => each.Name));
    }

    /// <summary>
    /// All four requests fall in the same frame and count in their order: the unload takes back the
    /// two copies before it, and the third load stays.
    /// </summary>
    [Fact]
    public void Unloading_removes_only_the_copies_asked_for_before_it()
    {
        AssetLibrary.AddScene(new SceneAsset("Popup", Node("popup")));
        host.Show(Node("page"));

        SceneLoader.Load("Popup", SceneMode.Additive);
        SceneLoader.Load("Popup", SceneMode.Additive);
        SceneLoader.Unload("Popup");
        Assert.False(SceneLoader.IsLoaded("Popup"));
        SceneLoader.Load("Popup", SceneMode.Additive);
        host.Step();

        Assert.Equal(["Test", "Popup"], SceneLoader.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// The service was spawned first but must end last, so that page objects can still use it. Both
    /// hear of quitting before either is disabled.
    /// </summary>
    [Fact]
    public void Quitting_ends_scene_objects_before_lasting_ones()
    {
        SceneObject.Spawn("service").Add<Probe>().Owner.OutliveScenes();
        SceneObject.Spawn("page").Add<Probe>();
        Probe.Take();

        host.World.Dispose();

        Assert.Equal("page quit, service quit, page disable, page destroy, service disable, service destroy", Probe.Take());
    }

    /// <summary>
    /// The probe writes its line before the hook throws, so "a frame" is in the diary. The
    /// remaining steps run, and only then does Step throw, because no error was announced with
    /// ExpectError.
    /// </summary>
    [Fact]
    public void An_exception_ends_only_its_step_and_fails_a_test_that_did_not_expect_it()
    {
        host.Show(Node("a", new Probe()), Node("b", new Probe()));
        Probe.Take();
        Probe.Hook = line => _ = line == "a frame" ? throw new InvalidOperationException("boom") : 0;

        Assert.Contains("boom", Assert.ThrowsAny<Exception>(() => host.Step()).Message);
        Assert.Equal("a frame, b frame, a late, b late", Probe.Take());
    }

    /// <summary>
    /// Frames of five seconds would pass all three times at once; the cap keeps two of them below
    /// 0.25 seconds. The first call comes although the probe is disabled and its object inactive.
    /// The second was due at 0.35, after the destruction, and is dropped.
    /// </summary>
    [Fact]
    public void Delayed_destruction_and_calls_follow_the_capped_game_clock()
    {
        var probe = SceneObject.Spawn("a").Add(new Probe { IsEnabled = false });
        var calls = 0;
        probe.CallLater(0.15f, () => calls++);
        probe.CallLater(0.35f, () => calls++);
        probe.Owner.IsActive = false;
        probe.Owner.Destroy(afterSeconds: 0.25f);
        host.FrameTime = 5;

        host.Step(2);
        Assert.True(probe.Exists());
        host.Step(3);

        Assert.False(probe.Exists());
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Unmarked and the inherited DestroyNow are public, but Send must refuse them and run nothing,
    /// so only the one line is written.
    /// </summary>
    [Fact]
    public void Messages_reach_only_bindable_methods()
    {
        var node = SceneObject.Spawn("a").Add<Probe>().Owner;
        Probe.Take();

        Assert.True(node.Send(nameof(Probe.Note), "hello"));
        Assert.False(node.Send(nameof(Probe.Unmarked)));
        Assert.False(node.Send(nameof(Probe.DestroyNow)));
        Assert.Equal("a hello", Probe.Take());
    }

    /// <summary>
    /// Both events wait before the same step. The release is held back with its position, or a
    /// quick tap would be missed by code that looks once a frame.
    /// </summary>
    [Fact]
    public void A_press_and_its_release_never_share_a_frame()
    {
        host.Post(new PointerChanged((10, 20), IsDown: true));
        host.Post(new PointerChanged((30, 40), IsDown: false));

        host.Step();
        Assert.Equal((true, false, new Vec2(10, 20)), (Pointer.WentDown, Pointer.WentUp, Pointer.Position));
        host.Step();
        Assert.Equal((false, true, new Vec2(30, 40)), (Pointer.WentDown, Pointer.WentUp, Pointer.Position));
    }
}
