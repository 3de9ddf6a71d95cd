/*
 * Tests the counting sheep exercise by playing it by pointer. Each test opens the exercise through
 * TestApp, leaves the taps and drags to CountingSheepPlayer, and compares positions, sounds and
 * verdicts with what a play must give. The player's static helpers look objects up by name on each
 * call, so they find those of the scene that is loaded after a relaunch. The lengths of the Run
 * calls are part of what is tested: many checks state that something has not happened yet, and the
 * next that it has.
 */
using Tilvoro.Exercises.Number.CountingSheep;
using static Tilvoro.Tests.Exercises.Number.CountingSheep.CountingSheepPlayer;

namespace Tilvoro.Tests.Exercises.Number.CountingSheep;

public sealed class CountingSheepTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Id = 4;

    /// <summary>
    /// The counting sounds that one play must give, in this order; a replay must give the same four
    /// again.
    /// </summary>
    private static readonly string[] Counts = ["count_one", "count_two", "count_three", "count_four"];

    /// <summary>Above the meadow, where a press touches nothing.</summary>
    private static readonly Vec2 Sky = (960, 60);

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Four_sheep_hop_over_after_both_kinds_of_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Id);
        app.FrameTime = 1f / framesPerSecond;
        var player = new CountingSheepPlayer(app);

        // The first pass plays the exercise that InExercise opened, the second the one launched at
        // the end of the first. Both use the same app, so the sounds and verdicts add up and the
        // lists checked after the loop are doubled.
        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapFirstSheep(isFirstPlay);
            player.MissOnTheLane(0);
            Assert.Equal((Place("Start").Position, "common_wrong_answer"), (Sheep(0).Position, app.Heard[^1]));
            player.LiftOver(0);
            // The lane drop meets nothing, while this one ends on an object that the release can
            // hit. Both must send the sheep back to Start.
            player.MissOn(Rock(), 1);
            app.Run(0.1f);
            Assert.Equal((Place("Start").Position, "common_wrong_answer"), (Sheep(1).Position, app.Heard[^1]));
            Assert.True(IsArmed(1));
            player.LiftAllOver(from: 1);
            Assert.All(Enumerable.Range(0, Flock), i => Assert.Equal(Place($"Fold{i}").Position, Sheep(i).Position));
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, Id);
        }

        // One play in order: the lane miss, sheep 0 over, the rock miss, then sheep 1, 2 and 3
        // over. Two plays give 12 verdicts, 4 of them false.
        bool[] play = [false, true, false, true, true, true];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal([.. Counts, .. Counts], app.Heard.Where(Counts.Contains));
        string[] words = ["sheep", "one", "two", "three", "four"];
        // Entries with a space in them are left out, so only the single words are compared.
        Assert.Equal([.. words, .. words], app.WordsPlayed().Where(word => !word.Contains(' ')));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void A_beginner_is_shown_the_tap_and_the_drag_and_a_replay_only_the_reminders()
    {
        using var app = TestApp.InExercise(Game, Id);
        var player = new CountingSheepPlayer(app);
        app.HearIntro();
        app.Run(1);
        Assert.True(ShowsHand("TapHand"));
        // A tap this early, while the hand is still showing, must not be taken: the word stays
        // unheard.
        app.Hand.Tap(app.ScreenPointOf(Sheep(0)));
        Assert.DoesNotContain("sheep_sheep", app.Heard);

        // With the second above this makes the 3.6 s that TapFirstSheep also waits on a first play
        // before its tap.
        app.Run(2.6f);
        app.Tap(Sheep(0));
        Assert.Contains("sheep_sheep", app.Heard);
        // Read before the second sheep walks up. The replay below works out the length of its walk
        // from this, which relies on the sheep starting from the same spot in both plays.
        var walkStart = Sheep(1).LocalPosition;
        app.Run(2.4f);
        Assert.True(ShowsHand("DragHand"));
        app.Run(1.2f);
        Assert.Equal(Place("Wait0").Position, Sheep(1).Position);
        Assert.True(IsArmed(0));
        Assert.False(ShowsHand("DragHand"));
        // Exactly one, so the early tap did not bring the word later either.
        Assert.Single(app.Heard, "sheep_sheep");

        player.LiftAllOver();
        app.EndExercise();
        app.Launch(Game, Id);
        app.HearIntro();
        // A replay holds the tapping hand back: none after 3.5 s, but shown after 4.7 s.
        app.Run(3.5f);
        Assert.False(ShowsHand("TapHand"));
        app.Run(1.2f);
        Assert.True(ShowsHand("TapHand"));
        app.Tap(Sheep(0));

        // The walk takes 0.8 s for each unit to the right.
        var walkSeconds = (Place("Wait0").LocalPosition.X - walkStart.X) * 0.8f;
        // The walk is checked 0.1 s before and 0.1 s after its computed end. A walk of 2 units,
        // for example, takes 1.6 s and is checked at 1.5 s and 1.7 s.
        app.Run(walkSeconds - 0.1f);
        Assert.NotEqual(Place("Wait0").Position, Sheep(1).Position);
        app.Run(0.2f);
        Assert.Equal(Place("Wait0").Position, Sheep(1).Position);
        // Arriving is not enough: the first sheep can be picked up only a moment later, within 0.3
        // s.
        Assert.False(IsArmed(0));
        app.RunUntil(() => IsArmed(0), withinSeconds: 0.3f);
        Assert.Equal(Place("Wait1").Position, Sheep(2).Position);
        Assert.False(ShowsHand("DragHand"));
        // The reminder is measured against the sheep's own size, which need not be 1. It must stay
        // the same for 4.9 s and then grow by more than 5 % within another 0.4 s.
        var size = Sheep(0).LocalScale.X;
        app.Run(4.9f);
        Assert.Equal(size, Sheep(0).LocalScale.X);
        app.RunUntil(() => Sheep(0).LocalScale.X > 1.05f * size, withinSeconds: 0.4f);
    }

    [IsolatedFact]
    public void After_a_new_start_the_game_stays_ticked_and_plays_without_the_lesson()
    {
        using var app = TestApp.InExercise(Game, Id);
        app.HearIntro();
        new CountingSheepPlayer(app).TapFirstSheep(isFirstPlay: true);
        new CountingSheepPlayer(app).LiftAllOver();
        app.EndExercise();

        app.StartAgain(static again =>
        {
            again.ReachHub();
            again.OpenLesson(TestApp.ContentOf(Game, Id).LessonIdex);
            // Checked before the launch, so the tick comes from what was kept of the earlier play.
            Assert.True(again.Item(Game, Id).IsSuccess);
            again.Launch(Game, Id).HearIntro();
            // The sheep takes presses as soon as the intro is over, unlike in the lesson, where a
            // tap 1 s after it is ignored.
            Assert.True(Sheep(0).Get<Collider>() is { IsEnabled: true });
            var player = new CountingSheepPlayer(again);
            player.TapFirstSheep(isFirstPlay: false);
            Assert.False(ShowsHand("DragHand"));
            player.LiftAllOver();
            again.EndExercise();
        });
    }

    /// <summary>Left alone, the sheep call less and less often, as every reminder comes, and a press brings the usual wait back.</summary>
    [IsolatedFact]
    public void A_waiting_sheep_calls_now_and_then_less_often_while_nobody_plays_and_never_twice_at_once()
    {
        using var app = TestApp.InExercise(Game, Id);
        var player = new CountingSheepPlayer(app);
        app.HearIntro();
        player.TapFirstSheep(isFirstPlay: true);
        app.RunUntil(() => IsArmed(0));

        // Loading takes more frames on a busy machine, which would otherwise change the draws.
        Chance.Seed(4);
        var alone = CallsWithin(app, 150);
        app.Hand.Tap(Sky);
        var pressedAt = GameClock.Time;
        var afterPress = CallsWithin(app, 30);

        // The time between neighbouring calls: calls at 10, 22 and 45 s would give gaps of 12 and
        // 23 s.
        var gaps = alone.Zip(alone[1..], static (first, second) => second - first).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, 5, double.MaxValue));
        Assert.InRange(alone.Count, 2, 8);
        // Compares the last gap with the first, so at least three calls are needed for it to hold.
        Assert.True(gaps[^1] > gaps[0], $"Calls at {string.Join(", ", alone)}.");
        Assert.NotEmpty(afterPress);
        const float UsualWait = Sheep_Controller.IdleSeconds;
        Assert.InRange(afterPress[0] - pressedAt, UsualWait, 2 * UsualWait + Sheep_Controller.CallDelay + 0.5);
    }

    private static List<double> CallsWithin(TestApp app, float seconds)
    {
        List<double> calls = [];
        // The count of sounds is taken anew after each step, so the slice below holds only those
        // of the last 0.1 s. A call is noted at the end of its step, up to about 0.1 s late.
        for (var (heard, end) = (app.Heard.Count, GameClock.Time + seconds); GameClock.Time < end; heard = app.Heard.Count)
        {
            app.Run(0.1f);
            if (app.Heard[heard..].Contains("sheep_baa"))
                calls.Add(GameClock.Time);
        }

        return calls;
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, Id);
        app.FrameTime = 1 / 20f;
        var player = new CountingSheepPlayer(app);

        // Eight steps, and eight unit_close events expected below: a step added here changes that
        // number too.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapFirstSheep(isFirstPlay: true),
            () => player.LiftOver(0),
            () => app.RunUntil(() => app.Heard.Contains("count_one")),
            () => player.MissOnTheLane(1),
            () => Enumerable.Range(1, Flock - 1).ToList().ForEach(i => player.LiftOver(i)),
            () => app.Run(1.5f));

        Assert.Equal(8, app.EventNames().Count(name => name is "unit_close"));
    }

    /// <summary>A stone in the lane that the release ray meets, as anything in a meadow could be.</summary>
    private static SceneObject Rock()
    {
        var rock = new SceneObject("Rock");
        rock.Add(new HitBox { Size = (1, 1, 0.1f), IsTrigger = true });
        rock.SetParent(Find.Named("GameManager"));
        // Set after the parent, so that the rock ends at this offset from Start.
        rock.Position = Place("Start").Position + (1.2f, 0.5f, -0.3f);
        return rock;
    }
}
