/*
 * Checks which frame rate Pace chooses and when it lets the screen sleep. A test shows one image
 * on a canvas, moves time on with host.Run or host.Step, and then reads the rate, IsAsleep,
 * SleepSeconds or KeptAwakeBy. A changing picture gets the full rate, a touch that changes nothing
 * the resting rate, and a picture left alone for over a second the still rate. That second counts
 * from the last change or touch, so runs of 0.9 and 1.1 seconds fall just short of it and just
 * past it.
 */
using Tilvoro.Testing.Faults;
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Timing;

public sealed class PaceTests : IDisposable
{
    private readonly TestHost host = new(engine => engine.Display = new ShownDisplay());

    private readonly Pace pace;

    public PaceTests()
    {
        pace = host.World.Service<Pace>();
        host.Show(Overlay(Box("Face", 200, 200, new Image())));
    }

    private int Rate => pace.FramesPerSecond;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_still_screen_slows_down_a_second_after_its_last_change_or_touch_and_wakes_at_once()
    {
        host.Run(0.9f);
        Assert.Equal(Pace.FullRate, Rate);
        host.Run(0.2f);
        Assert.Equal(Pace.StillRate, Rate);

        The<Image>("Face").Alpha = 0.5f;
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);

        // A touch that changes nothing keeps the screen awake at half the rate, and a drag is a child at play.
        host.Run(1.1f);
        // This point lies outside the face, which reaches 100 to either side of the middle.
        host.Hand.MoveTo(Middle + (300, 0));
        Assert.Equal(Pace.RestingRate, Rate);
        host.Hand.Press(Middle);
        // A press held without moving goes on counting as a touch, well beyond the one second.
        host.Run(2);
        Assert.Equal(Pace.RestingRate, Rate);
        host.Hand.MoveTo(Middle + (100, 0));
        Assert.Equal(Pace.FullRate, Rate);
        host.Hand.Release();
        host.Run(1.1f);
        Assert.Equal(Pace.StillRate, Rate);
    }

    [Fact]
    public void The_half_of_a_press_that_waits_for_the_next_frame_comes_at_the_full_rate_and_what_the_press_changes_keeps_it()
    {
        host.Run(1.1f);
        // Both halves of the press arrive before one frame. The first step answers the down and
        // leaves the up waiting, so the full rate holds; after the second only the touch is left
        // to keep the screen awake.
        host.Post(new PointerChanged(Middle, IsDown: true, IsFinger: false));
        host.Post(new PointerChanged(Middle, IsDown: false, IsFinger: false));
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);
        host.Step();
        Assert.Equal(Pace.RestingRate, Rate);

        host.Run(1.1f);
        host.Hand.Press(Middle);
        The<Image>("Face").Alpha = 0.5f;
        host.Step();
        host.Hand.Release();
        host.Run(0.9f);
        Assert.Equal(Pace.FullRate, Rate);

        // Before its tween has changed anything.
        host.Run(1.1f);
        The<Image>("Face").Owner.ScaleTo(2, 1).Delayed(5);
        host.Hand.Press(Middle);
        Assert.Equal(Pace.FullRate, Rate);
    }

    [Fact]
    public void Work_under_way_behind_a_still_picture_goes_at_the_full_rate()
    {
        // The request gets no answer, so the transfer stays under way for as long as the test
        // needs.
        host.Network.Inject(Fault.Silence);
        using var transfer = Transfer.Get("https://store.example/file");
        host.Run(2);
        Assert.Equal(Pace.FullRate, Rate);

        // Just after the abort the request may still count as held, which frames do not wait for.
        transfer.Abort();
        // Waits by the real clock, with no frames run meanwhile; 30 seconds is only the limit for
        // giving up.
        Assert.True(SpinWait.SpinUntil(() => !transfer.IsWorking, TimeSpan.FromSeconds(30)));
        host.Run(1.1f);
        Assert.Equal(Pace.StillRate, Rate);

        SceneLoader.Load(SceneLoader.Active.Name, SceneMode.Additive);
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);
    }

    [Fact]
    public void A_screen_that_allows_rest_rests_while_it_moves_until_it_stops_allowing_it()
    {
        var isRestful = true;
        // Alters the picture in each frame. Leave to rest is given anew each time, so it lapses as
        // soon as a frame goes by without it.
        host.World.On(FramePhase.LateSteps, () =>
        {
            The<Image>("Face").Alpha = 0.5f + 0.5f * MathF.Sin((float)GameClock.Time * 3);
            if (isRestful)
                Pace.AllowRest();
        });

        host.Run(1.1f);
        Assert.Equal(Pace.RestingRate, Rate);
        // Together with the 1.1 seconds above this comes to 0.1 past Rest.After, where the stir
        // rate takes over from the resting rate.
        host.Run((float)Rest.After - 1);
        Assert.Equal(Pace.StirRate, Rate);

        isRestful = false;
        host.Step();
        Assert.Equal(Pace.FullRate, Rate);
    }

    /// <summary>
    /// Things that need frames although the picture stands still. The text of a case is the message
    /// shown when it fails to keep the screen awake.
    /// </summary>
    public static TheoryData<string, Action<Component>> Wakeful => new()
    {
        { "a tween on its delay", face => face.Owner.ScaleTo(2, 1).Delayed(5) },
        { "a routine that waits on a condition", face => face.StartRoutine(Until(() => false)) },
        { "a routine that waits for each frame", face => face.StartRoutine(Until(() => false, eachFrame: true)) },
        { "a component that counts its frames", face => face.Owner.Add<Stepper>() },
    };

    [Fact]
    public void A_body_held_where_it_is_without_gravity_lets_a_still_screen_sleep()
    {
        var body = The<Image>("Face").Owner.Add(new FallingBody { HasGravity = false });
        host.Run(1.1f);
        Assert.True(pace.IsAsleep, $"kept awake by {pace.KeptAwakeBy}");

        body.HasGravity = true;
        host.Step();
        Assert.False(pace.IsAsleep);
    }

    [Fact]
    public void A_still_screen_sleeps_until_its_next_timer_and_the_sleep_counts_towards_the_game_clock()
    {
        var face = The<Image>("Face");
        face.CallLater(5, () => face.Alpha = 0.5f);
        // It may rest, so counting frames does not hold off the sleep here as it does in the
        // Wakeful cases.
        face.Owner.Add<Stepper>().MayRest = true;
        host.Run(1.1f);
        Assert.Equal(Pace.StillRate, Rate);
        Assert.Null(pace.KeptAwakeBy);
        // The timer was set for 5 seconds and 1.1 have run, which leaves about 3.9.
        Assert.InRange(pace.SleepSeconds!.Value, 3.8, 3.95);

        // As the window's loop does when it wakes: one frame, the whole sleep later.
        host.World.Step((float)pace.SleepSeconds.Value);
        Assert.Equal(0.5f, face.Alpha);
        Assert.False(pace.IsAsleep);
        Assert.Equal(Pace.FullRate, Rate);
    }

    [Fact]
    public void A_screen_with_nothing_due_sleeps_until_input_and_a_host_can_ask_for_a_frame()
    {
        host.Run(1.1f);
        // With no timer set there is nothing to wake for, so the sleep has no end of its own.
        Assert.Equal(double.PositiveInfinity, pace.SleepSeconds);

        host.World.On(FramePhase.EndOfFrame, () => Pace.WakeIn(2));
        host.Step();
        Assert.Equal(2, pace.SleepSeconds);

        host.Hand.MoveTo(Middle);
        Assert.False(pace.IsAsleep);
    }

    [Theory]
    [MemberData(nameof(Wakeful))]
    public void What_goes_by_frames_keeps_a_still_screen_awake_at_the_still_rate(string what, Action<Component> start)
    {
        start(The<Image>("Face"));
        host.Run(1.1f);
        Assert.Equal(Pace.StillRate, Rate);
        Assert.False(pace.IsAsleep, what);
        Assert.NotNull(pace.KeptAwakeBy);
    }

    /// <summary>A step that only answers input needs no word to let the screen sleep: the press wakes it, and is answered.</summary>
    [Fact]
    public void A_component_that_only_answers_presses_lets_a_still_screen_sleep()
    {
        var answerer = The<Image>("Face").Owner.Add<Answerer>();
        host.Run(1.1f);
        Assert.True(pace.IsAsleep, $"kept awake by {pace.KeptAwakeBy}");

        host.Hand.Press(Middle);
        host.Step();
        Assert.False(pace.IsAsleep);
        // Exactly one: the press is neither slept through nor answered again in a later frame.
        Assert.Equal(1, answerer.Presses);
    }

    /// <summary>
    /// With a condition that is never met both forms wait for good, one by asking for the next
    /// frame each time, the other by handing the condition over.
    /// </summary>
    private static IEnumerable<Wait> Until(Func<bool> condition, bool eachFrame = false)
    {
        while (!condition())
            yield return eachFrame ? Wait.NextFrame : Wait.Until(condition);
    }

    private sealed class Answerer : Component
    {
        public int Presses { get; private set; }

        protected internal override void OnFrame() => Presses += Pointer.WentDown ? 1 : 0;
    }

    /// <summary>Counts frames, as a game's own movement might, unless it says that it may rest.</summary>
    private sealed class Stepper : Component
    {
        public bool MayRest { get; set; }

        public int Frames { get; private set; }

        /// <summary>
        /// False unless a test sets MayRest, and that is what keeps the screen awake.
        /// </summary>
        protected internal override bool MaySleep => MayRest;

        protected internal override void OnFrame() => Frames++;
    }
}
