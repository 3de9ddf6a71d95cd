/*
 * Plays state machines and clips frame by frame on a simulated host and checks poses, events,
 * transitions and allocations. Show puts Arm below Figure and Figure below Carrier; the showing
 * itself counts as one frame of 0.1 s, so a test's own steps come on top. Clip events and state
 * behaviours write into one Heard list, which makes their order checkable.
 */
namespace Tilvoro.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new() { FrameTime = 0.1f };

    /// <summary>
    /// Inactive objects count too, because one test switches the Animator's object off and then
    /// reaches it through this property again.
    /// </summary>
    private static Animator Animator => Find.First<Animator>(includeInactive: true)!;
    private static SceneObject Arm => Find.Named("Arm", includeInactive: true)!;
    private static List<string> Heard => Find.First<Ear>()!.Heard;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1, "start middle end")]
    [InlineData(true, 1, "start middle end start middle end start middle")]
    [InlineData(true, 25, "start middle end start middle end start middle")]
    public void EachEventFiresOncePerPassHoweverFarAFrameJumps(bool loops, float speed, string expected)
    {
        var clip = new MotionClip { Loops = loops, Events = { Say(1, "end"), Say(0.33f, "middle"), Say(0, "start") } };
        Show(new StateLayer { States = { new() { Clip = clip, Speed = speed } } });
        // With the frame of the showing, speed 1 makes 24 + 1 frames of 0.1 s and speed 25 a
        // single one. Both are 2.5 passes, so a looping clip stops after its third "middle".
        host.Step((int)(25 / speed) - 1);
        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesItAndAnEventAtTheEndIsNotLost()
    {
        var intro = new MotionClip { Events = { Say(0.95f, "late") } };
        Show(new StateLayer
        {
            States =
            {
                new() { Name = "intro", Clip = intro, Transitions = { new() { To = "idle", After = 0.8f, Fade = 0.5f } } },
                new() { Name = "idle", Transitions = { On("go", "idle") }, Behaviours = { new Announcer() } },
            },
        });
        // Nothing in "intro" asks for "go", so it stays set until "idle" is entered and uses it up
        // in one transition to itself.
        Animator.Trigger("go");
        host.Step(7);
        Assert.Equal(("intro", 0.8f), (Animator.State().Name, MathF.Round(Animator.State().Progress, 2)));

        // "intro" plays on while it fades out, so its event at 0.95 still fires, after the entries
        // into "idle".
        host.Run(2);
        Assert.Equal(["enter idle", "leave idle", "enter idle", "late"], Heard);
        Assert.False(Animator.Flag("go"));
    }

    [Fact]
    public void CrossFadesAndLayersMixOnThePoseTheObjectWasFoundIn()
    {
        Show(
            new StateLayer { States = { new() { Name = "rest" }, new() { Name = "up", Clip = Lift(10) } } },
            new StateLayer { Name = "over", Weight = 0, States = { new() { Clip = Lift(30) } } });
        // This value, set by hand after the showing, is what relative clips build on. Two frames
        // are half of the 0.4 s fade: 100 + 10 / 2 = 105.
        Arm.Offset = (0, 100, 0);
        Animator.Play("up", fade: 0.4f);
        host.Step(2);
        Assert.Equal(105, Arm.Offset.Y, 1e-2f);

        // Three frames later the fade is over and the lower layer gives 110. The upper one wants
        // 130 at half weight, so Arm ends halfway, at 120.
        Animator.SetLayerWeight("over", 0.5f);
        host.Step(3);
        Assert.Equal(120, Arm.Offset.Y, 1e-2f);

        Animator.SetLayerWeight("over", 0);
        Animator.Play("rest");
        host.Step();
        Assert.Equal(100, Arm.Offset.Y);
    }

    [Theory]
    [InlineData("rebind")]
    [InlineData("reactivate")]
    [InlineData("swap")]
    public void StartingAfreshForgetsStateAndParametersAndRestoresThePose(string how)
    {
        // The condition holds as long as "height" is 2, so finding "rest" after a fresh start also
        // shows that the parameter is gone.
        var up = new Transition { To = "up", Conditions = { new("height", Comparison.Greater, 1) } };
        Show(new StateLayer { States = { new() { Name = "rest" }, new() { Name = "up", Clip = Lift(10) } }, FromAnyState = { up } });
        Animator.Set("height", 2);
        host.Step(3);
        Assert.Equal((10, 0.3f), (Arm.Offset.Y, MathF.Round(Animator.State().Progress, 2)));

        if (how == "rebind")
            Animator.Rebind();
        if (how == "swap")
            Animator.Machine = ContentCloner.Clone(Animator.Machine!);
        Animator.Owner.IsActive = how != "reactivate";
        Animator.Owner.IsActive = true;
        host.Step();
        Assert.Equal(("rest", 0f), (Animator.State().Name, Arm.Offset.Y));
    }

    [Fact]
    public void APlayerLeavesItsLastPoseAndAnEventWithoutAReceiverIsAnError()
    {
        var clip = Lift(10);
        clip.Events.Add(new ClipEvent(1, "Nobody"));
        host.ExpectError("Nobody");
        host.Show(Node("Figure", new ClipPlayer { Clips = { clip }, PlaysWhenEnabled = true }, Node("Arm")));
        host.Run(2);

        Assert.Equal(10, Arm.Offset.Y);
        Assert.Null(Find.First<ClipPlayer>()!.Playing);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void AClipDrivesColourAlphaSpriteAndTheActiveFlagOfUi()
    {
        var picture = new Sprite { Name = "second" };
        var clip = new MotionClip();
        // Colour has a curve for red alone; green and blue come out as 0. The sprite curve gives
        // an index into Sprites, and the active flag jumps to 1 at 0.5 s. A path without an object
        // must do no harm.
        clip.Tracks.AddRange(
            new() { Path = "Icon", Channel = Channel.Colour, Curves = [Curve.Between(0, 1, Ease.Linear)] },
            new() { Path = "Icon", Channel = Channel.Alpha, Curves = [Curve.Constant(0.25f)] },
            new() { Path = "Icon", Channel = Channel.Sprite, Curves = [Curve.Constant(1)], Sprites = [new(), picture] },
            new() { Path = "Icon", Channel = Channel.Active, Curves = [new((0, 0), (0.5f, 1, Ease.Step))] },
            new() { Path = "Missing", Channel = Channel.Active });
        host.Show(Node("Card", new ClipPlayer { Clips = { clip }, PlaysWhenEnabled = true }, Node("Icon", new Image())));
        // At 0.4 s the icon is still off, so Find passes it over. At 0.6 s red is 0.6 * 255 = 153,
        // and alpha 0.25 * 255 rounds to 64.
        host.Step(3);
        Assert.Null(Find.First<Image>());

        host.Step(2);
        Assert.Equal((new Pixel(153, 0, 0, 64), picture), (Find.First<Image>()!.Colour.ToPixel(), Find.First<Image>()!.Sprite));
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        var back = new Transition { To = "a", After = 1, Fade = 0.3f };
        Show(new StateLayer { States = { new() { Name = "a", Clip = Lift(1), Transitions = { back } } } });
        Tweens.InTurn(Animator.Owner.ScaleTo(2, 1), Animator.Owner.JumpTo(Vec3.One, 1, 1, 1)).Repeated(Tween.Forever);
        // Lets first-time allocations happen before the measuring, whose 3 s then include fades of
        // the state into itself.
        host.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
            host.World.Step(host.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static ClipEvent Say(float time, string word) => new(time, nameof(Ear.Hear), word);

    private static Transition On(string trigger, string to) => new() { To = to, Conditions = { new(trigger, Comparison.Triggered) } };

    /// <summary>
    /// A curve's place in the list picks the axis, so the second one lifts Y.
    /// </summary>
    private static MotionClip Lift(float height) =>
        new() { Tracks = { new() { Path = "Arm", IsRelative = true, Curves = [new(), Curve.Constant(height)] } } };

    private void Show(params StateLayer[] layers)
    {
        var machine = new StateMachine();
        machine.Layers.AddRange(layers);
        // Ear sits above the Animator's object, so events have to travel up to be heard.
        host.Show(Node("Carrier", new Ear(), Node("Figure", new Animator { Machine = machine }, Node("Arm"))));
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        [Bindable]
        public void Hear(string word) => Heard.Add(word);
    }

    private sealed class Announcer : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => Heard.Add($"enter {state.Name}");

        public override void OnLeave(Animator animator, StateInfo state) => Heard.Add($"leave {state.Name}");
    }
}
