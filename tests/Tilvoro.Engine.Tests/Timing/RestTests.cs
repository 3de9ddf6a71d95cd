/*
 * Checks how idle movement comes to rest on a screen nobody touches, and how a stir or input sets
 * it going again. The constructor shows one face; a test adds something that moves or emits to it,
 * and often uses Follow to run frames and collect how far the face went in each. Swing gives the
 * common loop, 100 units out and back in 2 seconds, so a pass measures 200 units and an even frame
 * FullSpeedStep. A rest has to begin, after Rest.After seconds, before a hold, a sleep or a stir
 * can be expected.
 */
using Tilvoro.Engine.Particles;
using static Tilvoro.Engine.Tests.Ui.Widgets;

namespace Tilvoro.Engine.Tests.Timing;

public sealed class RestTests : IDisposable
{
    private const float Pass = 2;
    private const float Reach = 100;

    private readonly TestHost host = new(engine => engine.Display = new ShownDisplay());
    private readonly Pace pace;
    private readonly Rest rest;

    public RestTests()
    {
        (pace, rest) = (host.World.Service<Pace>(), host.World.Service<Rest>());
        host.Show(Overlay(Box("Face", 200, 200, new Image())));
    }

    private static SceneObject Face => Find.Named("Canvas/Face")!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_resting_loop_brakes_into_the_end_of_its_pass_holds_and_sleeps_and_a_stir_plays_one_more_pass()
    {
        var player = Face.Add(new ClipPlayer { Clips = { Swing(rests: true) }, PlaysWhenEnabled = true });
        // Stops a tenth of a second short of the rest, so that the braking falls within what
        // Follow records.
        host.Run((float)Rest.After - 0.1f);
        Assert.False(rest.IsOn);

        var steps = Follow(until: () => player.IsStill, seconds: 2 * Pass);
        Assert.True(rest.IsOn);
        Assert.Equal(0, Face.Offset.X, 1e-3f);
        // Braking may slow the loop but not hurry it to its end: no step beats full speed by more
        // than a hundredth, and the last is at most a quarter of it.
        Assert.InRange(steps.Max(), 0, FullSpeedStep * 1.01f);
        Assert.InRange(steps[^1], 0, FullSpeedStep / 4);
        host.Run((float)Pace.Lingering);
        Assert.Equal(Pace.StillRate, pace.FramesPerSecond);
        Assert.True(pace.IsAsleep);
        // The sleep is finite, since a stir is due at its end.
        Assert.InRange(pace.SleepSeconds!.Value, 0.1, 10);

        host.Run((float)pace.SleepSeconds.Value);
        Assert.False(player.IsStill);
        // A whole pass is 100 out and 100 back, so the steps add up to about 200. The margin
        // leaves room for movement in the run just before.
        var stir = Follow(until: () => player.IsStill, seconds: 2 * Pass);
        Assert.InRange(stir.Sum(), 1.9f * Reach, 2.1f * Reach);
        Assert.InRange(Math.Max(stir[0], stir[^1]), 0, FullSpeedStep / 4);
        Assert.Equal(Pace.StirRate, pace.FramesPerSecond);
        Assert.Equal(1, rest.Stirs);
        Assert.Equal(0, Face.Offset.X, 0.01f);

        // The first frame that changes nothing puts the screen back to sleep, with no lingering at the resting rate.
        host.Step();
        Assert.True(pace.IsAsleep);
    }

    [Fact]
    public void Input_ends_the_rest_and_the_loop_sets_off_again_smoothly()
    {
        var player = Face.Add(new ClipPlayer { Clips = { Swing(rests: true) }, PlaysWhenEnabled = true });
        host.Run((float)Rest.After + 2 * Pass);
        Assert.True(player.IsStill);

        host.Hand.JumpTo(Middle);
        Assert.False(rest.IsOn);
        // The condition is never met, so this records half a second in full: the first step is at
        // most a quarter of full speed, the last at least nine tenths.
        var steps = Follow(until: () => false, seconds: 0.5f);
        Assert.InRange(steps[0], 0, FullSpeedStep / 4);
        Assert.InRange(steps[^1], FullSpeedStep * 0.9f, FullSpeedStep * 1.01f);
    }

    public static TheoryData<string, Action<SceneObject>> Busy => new()
    {
        { "a loop that does not rest", face => face.Add(new ClipPlayer { Clips = { Swing(rests: false) }, PlaysWhenEnabled = true }) },
        { "a resting loop with an event", face => face.Add(new ClipPlayer { Clips = { Swing(rests: true, withEvent: true) }, PlaysWhenEnabled = true }) },
        { "the game's own change", face => face.Get<Image>()!.CallLater(4, () => face.Offset = (5, 0, 0)) },
    };

    [Theory]
    [MemberData(nameof(Busy))]
    public void Other_movement_keeps_the_screen_from_resting(string what, Action<SceneObject> start)
    {
        // Gives the clip's event a component to call; the other cases do not need it.
        Face.Add<Ear>();
        start(Face);
        host.Run((float)Rest.After + 1.5f);
        Assert.False(rest.IsOn, what);
        Assert.Equal(Pace.FullRate, pace.FramesPerSecond);
    }

    [Fact]
    public void A_held_loop_leads_on_by_time_only_when_stirred()
    {
        var idle = Swing(rests: true);
        var wave = new MotionClip { Name = "wave", Length = 0.5f };
        var machine = new StateMachine
        {
            Layers =
            {
                new StateLayer
                {
                    // After counts passes of the state's clip: idle leads on after half of its 2
                    // seconds, wave after the whole of its 0.5.
                    States =
                    {
                        new() { Name = "idle", Clip = idle, Transitions = { new() { To = "wave", After = 0.5f } } },
                        new() { Name = "wave", Clip = wave, Transitions = { new() { To = "idle", After = 1 } } },
                    },
                },
            },
        };
        var animator = Face.Add(new Animator { Machine = machine });
        var (visits, last) = (new List<string>(), "idle");
        host.World.On(FramePhase.LateSteps, () =>
        {
            // As the hub says, whose guides wave now and then: all it shows is idle movement.
            Pace.AllowRest();
            if (animator.State().Name != last)
                visits.Add(last = animator.State().Name);
        });

        Follow(until: () => animator.IsStill, seconds: (float)Rest.After + 3 * Pass);
        // The machine has moved between its states before the hold, so those visits are dropped.
        // In the run that follows idle stays held, although 2 seconds would otherwise take it past
        // the half pass at which it leads on.
        visits.Clear();
        host.Run(Pass);
        Assert.Empty(visits);

        animator.Stir();
        Follow(until: () => animator.IsStill, seconds: 3 * Pass);
        Assert.Equal(["wave", "idle"], visits);
        Assert.Equal(0, Face.Offset.X, 1e-3f);
    }

    /// <summary>
    /// A stir can move a held loop on to another, where each pass ends in the pose the next begins with. What its states'
    /// behaviours ask of the animator as it moves on is its own movement too, so the screen rests on.
    /// </summary>
    [Fact]
    public void A_stir_that_moves_a_held_loop_on_to_another_and_sets_a_trigger_on_the_way_leaves_the_screen_at_rest()
    {
        // In passes of the clip: 1.01 of 2 seconds is 2.02, so a state leads on just after its
        // pass has closed, when the face is back near the middle.
        const float justAfterItsPass = 1.01f;
        var machine = new StateMachine
        {
            Layers =
            {
                new StateLayer
                {
                    States =
                    {
                        new()
                        {
                            Name = "idle", Clip = Swing(rests: true), Behaviours = { new Asking() },
                            Transitions = { new() { To = "other", After = justAfterItsPass } },
                        },
                        new()
                        {
                            Name = "other", Clip = Swing(rests: true), Behaviours = { new Asking() },
                            Transitions = { new() { To = "idle", After = justAfterItsPass } },
                        },
                    },
                },
            },
        };
        var animator = Face.Add(new Animator { Machine = machine });
        Follow(until: () => animator.IsStill, seconds: (float)Rest.After + 3 * Pass);
        // Moves made before the hold may have set the trigger already. Cleared here, it can only
        // be set again by a move that the stir brings about.
        animator.ClearTrigger(Asking.Trigger);

        var (visits, awake) = (new HashSet<string>(), 0);
        animator.Stir();
        // Runs two whole passes instead of stopping at the hold, and counts the frames in which
        // the rest was off.
        for (var left = 2 * Pass; left > 0; left -= host.FrameTime)
        {
            host.Step();
            (awake, _) = (awake + (rest.IsOn ? 0 : 1), visits.Add(animator.State().Name));
        }

        // A set has no order to rely on, so the names are sorted before they are compared.
        Assert.Equal(["idle", "other"], visits.Order());
        Assert.True(animator.Flag(Asking.Trigger));
        Assert.Equal(0, awake);
        Assert.True(animator.IsStill);
        Assert.Equal(0, Face.Offset.X, 1e-3f);
    }

    /// <summary>
    /// A single move on a resting screen, such as a guide's call, comes back to the resting loop in the pose that a hold shows,
    /// and holds there at once: a screen that rests does not play one more pass of the loop after each move. Awake, the loop
    /// plays on after the move as before.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_on_a_resting_screen_comes_back_to_the_held_pose_of_its_resting_loop(bool isResting)
    {
        const float moveSeconds = 0.5f, fade = 0.2f;
        var move = new MotionClip { Name = "wave", Length = moveSeconds };
        // The move ends 30 units out, away from the held pose, so the fade back to idle has to
        // bring the face home.
        move.Tracks.Add(new() { IsRelative = true, Curves = [new((0, 0, Ease.Linear), (moveSeconds, 30, Ease.Linear))] });
        var machine = new StateMachine
        {
            Layers =
            {
                new StateLayer
                {
                    States =
                    {
                        new() { Name = "idle", Clip = Swing(rests: true) },
                        new() { Name = "wave", Clip = move, Transitions = { new() { To = "idle", After = 1, Fade = fade } } },
                    },
                    FromAnyState = { new() { To = "wave", Conditions = { new("wave", Comparison.Triggered) } } },
                },
            },
        };
        var animator = Face.Add(new Animator { Machine = machine });
        Follow(until: () => animator.IsStill, seconds: (float)Rest.After + 3 * Pass);
        Assert.True(rest.IsOn);

        // The hub's guides call so, as idle movement.
        host.World.On(FramePhase.LateSteps, () =>
        {
            if (isResting)
                Pace.AllowRest();
        });
        // Input ends the rest, and as the hook above gives no leave in this case, the screen stays
        // awake through the move.
        if (!isResting)
            host.Hand.JumpTo(Middle);
        animator.Trigger("wave");
        var steps = Follow(until: () => animator.IsStill, seconds: 2 * Pass);

        // 0.5 seconds for the move, 0.2 for the fade and three frames of slack.
        var backAndHeld = moveSeconds + fade + 3 * host.FrameTime;
        // Checked both ways: at rest the face is held within that time, while awake the loop must
        // still be playing beyond it.
        Assert.Equal(isResting, steps.Count * host.FrameTime <= backAndHeld);
        if (isResting)
        {
            Assert.True(rest.IsOn);
            Assert.Equal(0, Face.Offset.X, 1e-3f);
        }
    }

    [Fact]
    public void A_resting_emitter_lets_its_particles_die_out_and_a_stir_emits_for_a_while()
    {
        var emitter = Face.Add(new ParticleEmitter { Loops = true, Rests = true, PerSecond = 10, Lifetime = (0.5f, 0.5f) });
        // Emission ends as the rest begins, the last particles die half a second later, and 0.1 is
        // left over.
        host.Run((float)Rest.After + 0.6f);
        Assert.Equal(0, emitter.Count);
        Assert.True(pace.IsAsleep);

        emitter.Stir();
        host.Run(0.4f);
        // 0.4 seconds at ten a second gives about four particles, none of them old enough to have
        // died.
        Assert.InRange(emitter.Count, 3, 5);
        host.Run(1.2f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_loop_of_the_games_own_settles_as_a_clip_does_and_is_stirred_too()
    {
        var swing = Face.Add(new OwnSwing());
        rest.Holds(swing);
        // CanStir is implemented explicitly, so it is reached through the interface. It turns true
        // once the swing is held.
        var steps = Follow(until: () => ((IRestingLoop)swing).CanStir, seconds: (float)Rest.After + 2 * Pass);
        Assert.True(rest.IsOn);
        Assert.Equal(0, Face.Offset.X, 1e-3f);
        Assert.InRange(steps[^1], 0, FullSpeedStep / 4);
        host.Run((float)Pace.Lingering);
        Assert.True(pace.IsAsleep);

        host.Run((float)pace.SleepSeconds!.Value);
        var stir = Follow(until: () => ((IRestingLoop)swing).CanStir, seconds: 2 * Pass);
        Assert.InRange(stir.Sum(), 1.9f * Reach, 2.1f * Reach);
        Assert.Equal(1, rest.Stirs);

        rest.LetsGo(swing);
        // Once let go, the swing stays in its held pose: no stir moves it in 25 seconds.
        Assert.Equal(0, Follow(until: () => false, seconds: 25).Sum());
    }

    [Fact]
    public void A_reminder_takes_the_turn_of_a_stir_that_falls_due_just_after_it()
    {
        var player = Face.Add(new ClipPlayer { Clips = { Swing(rests: true) }, PlaysWhenEnabled = true });
        Follow(until: () => rest.IsOn, seconds: (float)Rest.After + 1);
        // Read as soon as the rest begins, when the whole gap still lies ahead.
        var gap = rest.NextStirIn;
        Follow(until: () => player.IsStill, seconds: 2 * Pass);

        // A hand that shows where to tap, until two seconds before the stir is due; it says so in each of its frames.
        var isReminding = false;
        host.World.On(FramePhase.LateSteps, () =>
        {
            if (!isReminding)
                return;
            rest.Reminds();
            Pace.WakeIn(0);
        });
        // The reminder starts 4 seconds before the stir is due and stops 2 before. The last run of
        // 2.5 ends half a second past that moment, and no stir may have come by then.
        host.Run((float)rest.NextStirIn - 4);
        isReminding = true;
        host.Run(2);
        isReminding = false;
        host.Run(2.5f);
        Assert.True(rest.IsOn);
        Assert.Equal(0, rest.Stirs);
        Assert.True(player.IsStill);

        // The next turn comes a whole gap after the one the reminder took, and stirs.
        var next = rest.NextStirIn;
        Assert.InRange(next, gap, double.MaxValue);
        // Half a second past the turn is enough for the stir to have started and too little for
        // its pass to have ended.
        host.Run((float)next + 0.5f);
        Assert.Equal(1, rest.Stirs);
        Assert.False(player.IsStill);
    }

    /// <summary>
    /// A pass covers twice the reach, so this is 100 units a second times the frame time; a frame
    /// of 0.02 seconds would give 2 units.
    /// </summary>
    private float FullSpeedStep => 2 * Reach / Pass * host.FrameTime;

    /// <summary>How far the face moves in each frame, until the condition holds or the time is up.</summary>
    private List<float> Follow(Func<bool> until, float seconds)
    {
        var steps = new List<float>();
        // The condition is asked before each frame, so the last step recorded is that of the frame
        // which met it, and a condition met from the start gives an empty list.
        for (var left = seconds; left > 0 && !until(); left -= host.FrameTime)
        {
            var before = Face.Offset.X;
            host.Step();
            // Distance without direction, so that the way out and the way back add up instead of
            // cancelling.
            steps.Add(MathF.Abs(Face.Offset.X - before));
        }

        return steps;
    }

    /// <summary>Out to one side and back at an even speed, starting at rest in the middle.</summary>
    private static MotionClip Swing(bool rests, bool withEvent = false)
    {
        var clip = new MotionClip { Name = "swing", Length = Pass, Loops = true, Rests = rests };
        // 0 at the start, 100 after one second and 0 again after two. As it ends where it began,
        // the loop repeats without a jump.
        clip.Tracks.Add(new() { IsRelative = true, Curves = [new((0, 0, Ease.Linear), (Pass / 2, Reach, Ease.Linear), (Pass, 0, Ease.Linear))] });
        if (withEvent)
            clip.Events.Add(new ClipEvent(Pass / 2, nameof(Ear.Hear)));
        return clip;
    }

    private sealed class Asking : StateBehaviour
    {
        public const string Trigger = "asked";

        /// <summary>
        /// Set on leaving a state, so the trigger is raised from inside the machine as it moves on,
        /// not by the test.
        /// </summary>
        public override void OnLeave(Animator animator, StateInfo state) => animator.Trigger(Trigger);
    }

    /// <summary>The swing, played by a component's own clock rather than a clip.</summary>
    private sealed class OwnSwing : Component, IRestingLoop
    {
        private readonly Settling settling = new();
        /// <summary>
        /// Seconds of the swing played so far, which fall behind the game clock while it brakes or
        /// is held.
        /// </summary>
        private double played;

        bool IRestingLoop.CanStir => settling.IsHeld;

        protected internal override bool MaySleep => settling.IsHeld;

        void IRestingLoop.Stir() => settling.Stir();

        protected internal override void OnFrame()
        {
            // Share turns the frame's time into the part to play, given where the swing stands in
            // its pass and whether the screen rests.
            played += settling.Share(GameClock.Delta, played, Pass, World.Current.Service<Rest>().IsOn);
            Pace.AllowRest();
            // A triangle over the pass: played 0 gives 0, 0.5 gives 50, 1 gives 100 and 1.5 gives
            // 50 again.
            Owner.Offset = (Reach * (1 - MathF.Abs((float)(played % Pass) / (Pass / 2) - 1)), 0, 0);
        }
    }

    private sealed class Ear : Component
    {
        /// <summary>
        /// The body is empty because the clip's event only needs a method to find by this name.
        /// </summary>
        [Bindable]
        public void Hear()
        {
        }
    }
}
