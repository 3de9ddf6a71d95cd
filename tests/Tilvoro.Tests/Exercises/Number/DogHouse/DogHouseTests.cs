using Tilvoro.Exercises.Number.DogHouse;
using static Tilvoro.Tests.Exercises.Number.DogHouse.DogHousePlayer;

namespace Tilvoro.Tests.Exercises.Number.DogHouse;

public sealed class DogHouseTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;

    /// <summary>
    /// The frames that the host draws in 20 s at the rate of a stir: a 3D frame of the dog house costs about 10 ms of a core in
    /// software, so that a minute at rest drawing more would miss its aim of 5 % of a core.
    /// </summary>
    private const float MostFramesDrawn = 20 * Pace.StirRate;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void The_puppy_gets_home_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.FrameTime = 1f / framesPerSecond;
        var player = new DogHousePlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            var start = Dog.Position;
            player.TapDog(isFirstPlay);
            player.Miss();
            Assert.Equal((start, "common_wrong_answer"), (Dog.Position, app.Heard[^1]));
            player.TakeDogHome();
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, 1);
        }

        Assert.Equal([false, true, false, true], app.Verdicts());
        Assert.Equal(["dog", "one", "dog", "one"], app.WordsPlayed().Where(word => !word.Contains(' ')));
        Assert.Equal(2, app.Heard.Count(sound => sound is "count_one"));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void A_drag_while_the_guide_speaks_gets_the_ring_and_a_nod_and_the_puppy_is_played_after()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DogHousePlayer(app);
        app.Run(1.5f);
        Assert.True(app.IsGuideShowing);
        var (start, heard, guide) = (Dog.Position, app.Heard.Count, Find.Named("Sequence/Stage")!);

        app.Hand.Press(app.ScreenPointOf(Dog));
        app.Run(0.1f);
        Assert.NotNull(Find.Named("Sequence/MissMarks/Miss"));
        Assert.Equal(["common_wrong_answer"], app.Heard[heard..]);
        Assert.NotEqual(Vec3.One, guide.LocalScale);
        app.Shot($"{app.Scene}-press-in-intro");
        app.Hand.MoveTo((1040, 460), speed: 900);
        app.Hand.Release();
        Assert.Equal(start, Dog.Position);

        app.HearIntro();
        Assert.Equal(Vec3.One, guide.LocalScale);
        player.TapDog(isFirstPlay: true);
        player.TakeDogHome();
        app.AwaitOutro();
        Assert.Equal([true], app.Verdicts());
    }

    [IsolatedFact]
    public void Only_a_short_press_is_a_tap_every_press_squashes_and_an_idle_child_gets_hints()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.HearIntro();
        app.Run(0.3f);
        Assert.True(ShowsHand("ClickHand"));
        var model = Dog.GetBelow<Animator>()!.Owner;
        var resting = model.LocalScale;
        app.Hand.Press(app.Reach(Dog));
        app.Step(2);
        Assert.True(model.LocalScale.Y < 0.95f * resting.Y, $"The puppy did not squash: {model.LocalScale}.");
        app.Run(0.6f);
        app.Hand.Release();

        app.Run(4.8f);
        Assert.False(ShowsHand("ClickHand"));
        app.Run(1.5f);
        Assert.True(ShowsHand("ClickHand"));
        Assert.DoesNotContain("puppy_bark", app.Heard);
        Assert.Contains("puppy_yip", app.Heard);

        app.Tap(Dog);
        app.Run(2);
        Assert.Equal((false, true), (ShowsHand("ClickHand"), ShowsHand("DragHand")));
        app.Run(6.3f);
        Assert.Equal((false, Vec3.One, resting), (ShowsHand("DragHand"), Dog.LocalScale, model.LocalScale));
        app.RunUntil(() => Dog.LocalScale.X > 1.05f, withinSeconds: 0.6f);
    }

    /// <summary>
    /// The call goes by the clock, not by the sitting gestures, which a resting screen holds: a child who has gone away still
    /// hears the puppy once a round, and no more often, is still shown the tapping hand, and neither ends the rest, with a sound
    /// output to hear the calls. A stir is one short gesture, so the host draws few frames; and the puppy answers the first
    /// press at once.
    /// </summary>
    [IsolatedFact]
    public void The_puppy_calls_once_a_round_while_the_screen_rests_and_answers_the_first_press()
    {
        using var app = TestApp.HeardThrough(new SoundTap()).ReachHub().OpenExercise(Game, 1);
        app.World.Host.Display = new ShownDisplay();
        app.HearIntro();
        var rest = app.World.Service<Rest>();
        var (heard, given, callsAtRest) = (app.Heard.Count, app.World.Service<Reminders>().Given, 0);
        var watched = WatchAtRest(app, onStep: before => callsAtRest += rest.IsOn && app.Heard.Skip(before).Contains("puppy_yip") ? 1 : 0);

        Assert.InRange(app.Heard[heard..].Count(sound => sound is "puppy_yip"), 9, 11);
        Assert.InRange(callsAtRest, 5, 11);
        Assert.Equal((true, 0), (app.World.Service<Reminders>().Given - given >= 3, watched.Woken));
        Assert.True(watched.Drawn < MostFramesDrawn, $"The host would draw {watched.Drawn:F0} frames of the minute.");

        var model = Dog.GetBelow<Animator>()!.Owner;
        var resting = model.LocalScale;
        app.Hand.Press(app.Reach(Dog));
        app.Step();
        Assert.True(model.LocalScale.Y < resting.Y, $"The puppy did not squash: {model.LocalScale}.");
    }

    /// <summary>While the screen is awake, the gestures play on and each call comes with the hop of the yip, once a round.</summary>
    [IsolatedFact]
    public void While_the_child_is_about_each_call_comes_with_the_hop_of_the_yip()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.HearIntro();
        var (rest, animator) = (app.World.Service<Rest>(), Dog.GetBelow<Animator>()!);
        var calls = new List<(string Gesture, float Second, double At)>();
        for (var frame = 0; frame * app.FrameTime < 40; frame++)
        {
            // A pointer that wanders over the lawn keeps the screen from resting.
            var heard = app.Heard.Count;
            if (frame % 30 == 0)
                app.Hand.JumpTo((300 + frame % 90, 300));
            else
                app.Step();
            Assert.False(rest.IsOn);
            if (app.Heard.Skip(heard).Contains("puppy_yip") && animator.State() is var gesture)
                calls.Add((gesture.Name, gesture.Progress * DogHouse_GameManager.GestureSeconds, GameClock.Time));
        }

        var late = calls.Find(call => call.Gesture != DogHouse_GameManager.YipClip
            || Math.Abs(call.Second - DogHouse_GameManager.CallTime) > 2.5f * app.FrameTime);
        Assert.True(late == default, $"A call at {late.Second:F3} s of {late.Gesture}.");
        Assert.InRange(calls.Count, 6, 7);
        Assert.All(calls.Zip(calls.Skip(1)), pair => Assert.InRange(pair.Second.At - pair.First.At, 6, 6.3));
    }

    /// <summary>After the tap, the puppy pulses to be dragged whenever the child waits, and the pulses leave the screen at rest.</summary>
    [IsolatedFact]
    public void The_pulses_that_ask_for_the_drag_leave_the_screen_at_rest()
    {
        using var app = TestApp.HeardThrough(new SoundTap()).ReachHub().OpenExercise(Game, 1);
        app.World.Host.Display = new ShownDisplay();
        app.HearIntro();
        new DogHousePlayer(app).TapDog(isFirstPlay: true);
        var given = app.World.Service<Reminders>().Given;
        var pulses = 0;
        var watched = WatchAtRest(app, onStep: _ => pulses += Dog.LocalScale.X > 1.05f ? 1 : 0);

        Assert.True(app.World.Service<Reminders>().Given - given >= 2 && pulses > 0, $"{pulses} frames of pulses.");
        Assert.Equal(0, watched.Woken);
        Assert.True(watched.Drawn < MostFramesDrawn, $"The host would draw {watched.Drawn:F0} frames of the minute.");
    }

    /// <summary>Runs a minute once the screen rests; the step is told how many sounds had been heard before its frame.</summary>
    private static RestWatch WatchAtRest(TestApp app, Action<int> onStep)
    {
        app.RunUntil(() => app.World.Service<Rest>().IsOn, withinSeconds: 10);
        var before = app.Heard.Count;
        return app.WatchAtRest(eachFrame: () =>
        {
            onStep(before);
            before = app.Heard.Count;
        });
    }

    [IsolatedFact]
    public void A_tap_while_the_hand_shows_counts_and_a_tap_that_should_be_a_drag_shows_the_puppy_again()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.HearIntro();
        app.Run(0.5f);
        Assert.True(ShowsHand("ClickHand"));
        app.Tap(Dog);
        app.Step();
        Assert.Equal("puppy_bark", app.Heard[^1]);

        app.RunUntil(() => Find.First<Tilvoro.Exercises.Number.DogHouse.DogHouse_DogController>()!.Draggable);
        app.Run(1);
        app.Tap(Dog);
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        app.RunUntil(() => Dog.LocalScale.X > 1.05f, withinSeconds: 0.3f);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new DogHousePlayer(app);
        Action[] play =
        [
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapDog(isFirstPlay: true),
            () => app.Drag(Dog, Find.Named("House")!),
            () => app.Run(1.1f),
        ];

        app.LeaveAfterEachStep(play);
    }
}
