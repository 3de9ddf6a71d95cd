/*
 * Tests the cow farm exercise, in which a word cow is tapped and three cows are then dragged into
 * the shed. CowFarmPlayer does the pointer work and finds the cows by name, while the tests check
 * sounds, verdicts, hints and the resting screen through TestApp. The cows can be dragged only
 * some time after the word cow is tapped, so tests either play through TapWordCow or wait for
 * Draggable. First plays and replays differ in their hints, and several tests tell the two apart
 * by when the hand appears.
 */
using static Tilvoro.Tests.Exercises.Number.CowFarm.CowFarmPlayer;

namespace Tilvoro.Tests.Exercises.Number.CowFarm;

public sealed class CowFarmTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Three = 3;

    /// <summary>Between the shapes and the phonics, so that no child has a record of it.</summary>
    private const int NoSuchLesson = 30;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Three_cows_go_in_after_a_miss_and_are_counted_in_order_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Three);
        app.FrameTime = 1f / framesPerSecond;
        var player = new CowFarmPlayer(app);

        // Both plays run in one app, so the verdicts, words and sounds checked after the loop hold
        // the first play followed by the replay.
        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapWordCow(isFirstPlay);
            // Read just before the drag, as this is where a missed cow must return to.
            var start = Cow(2).Position;
            player.Miss(2);
            Assert.Equal((start, "common_wrong_answer"), (Cow(2).Position, app.Heard[^1]));
            // Taken in out of order on purpose: the counts must still run one, two, three, by how
            // many are in and not by the cow's number.
            player.TakeAllIn(3, 1, 2);
            Assert.All([1, 2, 3], number => Assert.Equal("Cowshed", Cow(number).Parent?.Name));
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, Three);
        }

        // For each play one false for the miss and then one true for each cow.
        Assert.Equal([false, true, true, true, false, true, true, true], app.Verdicts());
        Assert.Equal(["cow", "one", "two", "three", "cow", "one", "two", "three"], app.WordsPlayed().Where(word => !word.Contains(' ')));
        Assert.Equal(["count_one", "count_two", "count_three", "count_one", "count_two", "count_three"],
            app.Heard.Where(sound => sound.StartsWith("count_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void A_beginner_is_shown_the_way_and_a_replay_only_gets_the_idle_hints_which_pick_cows_still_outside()
    {
        using var app = TestApp.InExercise(Game, Three);
        var player = new CowFarmPlayer(app);
        app.HearIntro();
        app.Run(1);
        Assert.True(ShowsHand);
        app.Tap(WordCow);
        app.Run(0.2f);
        Assert.False(ShowsHand);
        // About 3.4 s after the tap the demonstration is running with a cow of its own, and the
        // real ones cannot be dragged until it has ended.
        app.Run(3.2f);
        app.Shot($"{app.Scene}-demonstration");
        Assert.True(Find.Named("TutorialCow", includeInactive: true)!.IsActiveInScene);
        Assert.False(Cow(1).Require<DragHandler>().Draggable);
        app.RunUntil(() => Cow(1).Require<DragHandler>().Draggable, withinSeconds: 4.5f);
        Assert.Null(Find.Named("TutorialCow"));
        player.TakeAllIn(1, 2, 3);
        app.RestartExercise();

        // A replay shows no hand after 3 s but does after 6 s, where the first play showed it
        // after 1 s.
        app.Run(3);
        Assert.False(ShowsHand);
        app.Run(3);
        Assert.True(ShowsHand);
        app.Tap(WordCow);
        app.Run(0.1f);
        Assert.False(Find.Named("ClickHand", includeInactive: true)!.IsActiveInScene);
        app.RunUntil(() => Cow(1).Require<DragHandler>().Draggable, withinSeconds: 3.5f);
        // Checked a second time, as the hand must not come back between the tap and the moment the
        // cows can be dragged.
        Assert.False(Find.Named("ClickHand", includeInactive: true)!.IsActiveInScene);
        // Once for the word cow of each play.
        Assert.Equal(2, app.Heard.Count(sound => sound is "cow_cow"));
        Assert.Null(Find.Named("TutorialCow"));
        // The herd keeps its size for 4.5 s, and one of the cows must wiggle within the next
        // second.
        app.Run(4.5f);
        Assert.All([1, 2, 3], number => Assert.Equal(Vec3.One, Cow(number).LocalScale));
        app.RunUntil(() => new[] { 1, 2, 3 }.Any(number => Cow(number).LocalScale.X > 1.01f), withinSeconds: 1);

        player.TakeIn(2);
        player.TakeIn(3);
        // TakeIn ends with 1.3 s of its own, so this is 4.7 s after the last drop and just short
        // of the next wiggle.
        app.Run(3.4f);
        // Cows in the shed are compared with their own sizes taken here, not with 1, to show that
        // the hint leaves them alone.
        var inside = (Cow(2).LocalScale, Cow(3).LocalScale);
        app.RunUntil(() => Cow(1).LocalScale.X > 1.01f, withinSeconds: 1);
        Assert.Equal(inside, (Cow(2).LocalScale, Cow(3).LocalScale));

        player.TakeAllIn(1);
        app.EndExercise();
        // Two plays of three cows without a miss; the taps on the word cow add no verdict.
        Assert.Equal([true, true, true, true, true, true], app.Verdicts());
    }

    /// <summary>
    /// The hand that shows where to tap comes back after the usual wait at first, then less often, so that a game left alone
    /// rests between its reminders: each shows 5 s, and the waits after it are 5, 5, 10 and 20 s.
    /// </summary>
    [IsolatedFact]
    public void A_child_who_does_not_tap_the_word_cow_is_shown_the_hand_less_and_less_often()
    {
        using var app = TestApp.InExercise(Game, Three);
        app.HearIntro();
        var (shownAt, wasShown) = (new List<float>(), false);
        // Steps frame by frame and notes the time only when the hand turns from hidden to shown,
        // so a hand that stays up counts once.
        for (var time = 0f; time < 70; time += app.FrameTime)
        {
            app.Step();
            if (ShowsHand && !wasShown)
                shownAt.Add(time);
            wasShown = ShowsHand;
        }

        var gaps = shownAt.Zip(shownAt.Skip(1), static (first, next) => MathF.Round(next - first));
        // Start to start is the 5 s shown plus the wait: 5 + 5, 5 + 5, 5 + 10 and 5 + 20. They add
        // up to 60 s, which leaves 10 s of the 70 for the first hand to come.
        Assert.Equal([10, 10, 15, 25], gaps);
    }

    /// <summary>
    /// The wiggle that reminds an idle child to take the cows in is idle movement, as a stir is: the herd held at rest stays so,
    /// since in 3D each awake frame costs a core, and a child who has gone away is reminded all the same.
    /// </summary>
    [IsolatedFact]
    public void The_wiggle_that_reminds_the_child_to_take_the_cows_in_leaves_the_herd_at_rest()
    {
        using var app = TestApp.InExercise(Game, Three);
        app.World.Host.Display = new ShownDisplay();
        app.HearIntro();
        new CowFarmPlayer(app).TapWordCow(isFirstPlay: true);
        app.RunUntil(() => Cow(1).Require<DragHandler>().Draggable, withinSeconds: 6);
        // The rest must have begun before the watch, which counts what wakes it.
        app.RunUntil(() => app.World.Service<Rest>().IsOn, withinSeconds: 10);

        var wiggled = false;
        var watched = app.WatchAtRest(eachFrame: () => wiggled |= new[] { 1, 2, 3 }.Any(number => Cow(number).LocalScale.X > 1.01f));

        // Makes sure that reminders came and a cow really moved; without them, a rest that was
        // never woken would prove nothing.
        Assert.True(watched.Reminders >= 2 && wiggled, $"{watched.Reminders} reminders, wiggled: {wiggled}.");
        Assert.Equal(0, watched.Woken);
    }

    /// <summary>Without a record the game has not been cleared there, so it is a first play.</summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(NoSuchLesson)]
    public void Lesson_0_and_a_lesson_without_a_record_play_the_tutorial(int lesson)
    {
        using var app = TestApp.InExercise(Game, Three);
        app.HearIntro();
        Assert.Null(AppManager._instance.dataController.DataInfo!.GetDataInfo(NoSuchLesson));
        // The lesson is set before the scene is loaded again, so that the new scene starts with
        // it.
        GlobalStateData.lessonID = lesson;
        AppManager._instance.ReloadCurrentScene();
        app.RunUntil(() => Find.Named("WordStudy") is not null);
        app.Run(1);

        // A hand after 1 s marks a first play, since a replay has none even after 3 s.
        Assert.True(ShowsHand);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, Three);
        app.FrameTime = 1 / 20f;
        var player = new CowFarmPlayer(app);

        // Each step goes on from where the one before it ends, from the intro to the last cow, so
        // their order matters.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapWordCow(isFirstPlay: true),
            () => app.RunUntil(() => Cow(1).Require<DragHandler>().Draggable),
            () => player.TakeIn(1),
            () => player.TakeAllIn(2, 3));
    }

    [IsolatedFact]
    public void Without_a_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Game, Three);
        app.ReopenWithoutRow(5);

        // Neither the word cow nor the first cow may appear.
        Assert.False(WordCow.IsActiveInScene);
        Assert.False(Cow(1).IsActiveInScene);
        app.LeaveUnplayed();
    }
}
