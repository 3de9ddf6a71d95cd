/*
 * Plays balloon pop by pointer in its two variants, numbers (Three) and letters (LetterB), and
 * checks counting, records, sounds and ways out. BalloonPopPlayer does the tapping, and its static
 * Game and Counter give the live state. A first play has to go through HearIntro, FollowTutorial
 * and AwaitBalloons in that order before balloons count; a replay has no tutorial. Record checks
 * and the leaving scenarios come from the CountingPlay extensions.
 */
using Tilvoro.Exercises.Number.BalloonPop;
using static Tilvoro.Tests.Exercises.Number.BalloonPop.BalloonPopPlayer;

namespace Tilvoro.Tests.Exercises.Number.BalloonPop;

public sealed class BalloonPopTests
{
    private const ExerciseType Kind = ExerciseType.morvik_balloon_pop;
    private const int Three = 3;
    /// <summary>
    /// This is the exercise id. The letter itself is balloon index 1 and is recorded as answer 2.
    /// </summary>
    private const int LetterB = 102;

    /// <summary>
    /// Both variants run with short and long frames, so timing that hangs on the frame length shows
    /// up.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Three, 60)]
    [InlineData(Three, 20)]
    [InlineData(LetterB, 60)]
    [InlineData(LetterB, 20)]
    public void Each_game_is_finished_by_pointer_after_a_wrong_balloon_and_a_miss_on_first_play_and_on_replay(int id, int framesPerSecond)
    {
        using var app = TestApp.InExercise(Kind, id);
        app.FrameTime = 1f / framesPerSecond;
        var player = new BalloonPopPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            if (isFirstPlay)
                player.FollowTutorial();
            player.AwaitBalloons();
            Assert.Equal(("0", "/5"), (Counter.Require<Label>().Text, Counter.countTextMax.Text));

            var wrong = player.PopWrong();
            Assert.Matches("balloon_wrong_[12]", string.Join(" ", app.Heard[^3..]));
            Assert.False(wrong.IsTouchable);
            // A wrongly tapped balloon is not lost: it flies off and rejoins the waiting ones to
            // rise again.
            app.RunUntil(() => Game.WaitingBalloons.Contains(wrong), withinSeconds: 3);
            player.TapSky();
            Assert.NotNull(Find.Named("MissMarks/Miss"));
            Assert.Contains("common_wrong_answer", app.Heard[^2..]);
            player.PopAllLeft();
            AssertAskedInTurn(id, player.Asked);
            // One player serves both plays, so the list is emptied to let the replay's questions
            // be paired from its own first one.
            player.Asked.Clear();

            Assert.Equal((5, 5), (player.MostCounted, player.Total));
            app.AwaitOutro();
            Assert.Matches(@"in 00:\d\d!|took 00:\d\d\.", OutroText());
            app.EndExercise();
            app.Run(2);
            app.Shot($"{app.Scene}-ticked-{id}");
            if (isFirstPlay)
                app.Launch(Kind, id);
        }

        // One wrong balloon and five right ones per play. Tutorial pops and the tap on the sky
        // leave no record, or there would be more than twelve.
        bool[] play = [false, true, true, true, true, true];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
        Assert.True(app.Item(Kind, id).IsSuccess);
    }

    [IsolatedFact]
    public void The_outro_follows_the_last_right_pop_at_once_while_every_balloon_is_still_rising()
    {
        using var app = TestApp.InExercise(Kind, Three);
        var player = new BalloonPopPlayer(app);
        app.HearIntro();
        player.FollowTutorial();
        player.AwaitBalloons();
        while (Game.currentCount < player.Total - 1)
            player.PopRight();

        // Stops one short of the total and waits until no balloon is queued, so the last pop
        // happens with all of them in the air.
        app.RunUntil(() => Game.WaitingBalloons.Count == 0);
        player.PopRight();
        var counted = GameClock.Time;
        app.RunUntil(() => Game.IsAchieved, withinSeconds: 0.2f);

        // PopRight returns as soon as the count rises, so this measures the gap from the count to
        // the end of the game.
        Assert.InRange(GameClock.Time - counted, 0, 0.1);
        Assert.All(Game.Balloons, balloon => Assert.False(balloon.IsTouchable));
        Assert.Equal("5", Counter.Require<Label>().Text);
        app.EndExercise();
    }

    [IsolatedFact]
    public void A_second_right_balloon_tapped_during_the_cheer_flies_off_yet_is_recorded_as_right()
    {
        using var app = TestApp.InExercise(Kind, LetterB);
        var player = new BalloonPopPlayer(app);
        app.HearIntro();
        player.FollowTutorial();
        player.AwaitBalloons();
        // Indexes 27 and 1 are the same letter, since 27 % 26 = 1. That gives two balloons that
        // are both right at the same time.
        var (small, capital) = (Game.Balloons.Single(balloon => balloon.NumberIndex == 27), Game.Balloons.Single(balloon => balloon.NumberIndex == 1));
        // Neither may be half covered by a balloon rising past it, which a tap on it would find.
        app.RunUntil(() => new[] { small, capital }.All(balloon => player.IsWellInView(balloon) && player.IsClear(balloon)), withinSeconds: 60);

        app.Hand.Tap(app.ScreenPointOf(small));
        app.Hand.Tap(app.ScreenPointOf(capital));

        Assert.True(Game.isPlayingCorrectSound);
        // While the first cheer plays, the second balloon is treated as a miss on screen: it
        // speeds away with the wrong sound and adds nothing to the count. Its record still says
        // right, because it was the letter asked for.
        Assert.Equal((false, capital.failedSpeed), (capital.IsTouchable, capital.Speed));
        Assert.StartsWith("balloon_wrong_", app.Heard[^1]);
        app.RunUntil(() => Game.currentCount == 1, withinSeconds: 8);
        Assert.Equal("1", Counter.Require<Label>().Text);
        Assert.Equal([true, true], app.Verdicts());
        Assert.All(app.Responses(), json => Assert.Contains("\"answer\":\"2\"", json));
    }

    [IsolatedFact]
    public void A_beginner_is_asked_for_each_keyword_balloon_in_turn_and_a_press_on_one_that_waits_is_let_be()
    {
        using var app = TestApp.InExercise(Kind, LetterB);
        app.HearIntro();
        var (small, capital) = (Game.Balloons[0], Game.Balloons[1]);
        Assert.Equal((true, false), (small.IsShown, capital.IsShown));

        app.Run(0.5f);
        // The balloon is shown but not yet touchable, so the tap must pass without a miss mark.
        app.Hand.Tap(app.ScreenPointOf(small));
        Assert.False(small.IsTouchable);
        Assert.Null(Find.Named("MissMarks/Miss"));
        app.RunUntil(() => Find.Named("TutorialHand/Hand")?.Require<Image>().Alpha > 0.5f, withinSeconds: 4);
        app.Shot($"{app.Scene}-hand");
        Assert.Contains("balloon_find_letter_b", app.Heard);

        new BalloonPopPlayer(app).FollowTutorial();
        Assert.Equal(2, app.Heard.Count(sound => sound is "balloon_letter_b"));
        // Both keyword balloons were popped by now, and tutorial pops are not sent.
        Assert.Empty(app.Responses());
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Kind, Three);
        app.FrameTime = 1 / 20f;
        var player = new BalloonPopPlayer(app);

        // Each round replays the steps from the start and goes one further before leaving, so they
        // must stay in playing order: eight steps make eight launches and eight summaries.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            player.FollowTutorial,
            () => app.Run(2),
            player.AwaitBalloons,
            () => player.PopWrong(),
            player.PopRight,
            player.PopAllLeft);
    }

    [IsolatedFact]
    public void Without_its_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Kind, Three);
        // The table name has to be passed because the helper's default is the counting table, and
        // the expected error names the table.
        app.ReopenWithoutRow(8, nameof(MasterInfoMorvikBalloonPop));

        Assert.Null(Find.First<Balloon>());
        app.LeaveUnplayed();
    }

    [IsolatedFact]
    public void A_row_whose_keywords_no_balloon_carries_is_logged_starts_nothing_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Kind, Three);
        app.Run(1);
        app.ExpectError("balloon pop 102 cannot start: no balloon has the look -1");
        // Only the id changes, so the scene opened for numbers is reloaded with a letter row,
        // whose keywords none of its balloons carry. The expected error is announced first, as the
        // reload brings it about.
        CommonGlobalStateData.exerciseInfo.exerciseID = LetterB;
        AppManager._instance.ReloadCurrentScene();
        app.Run(8);

        Assert.Null(Find.First<MorvikMatchPageCount>());
        Assert.DoesNotContain(Find.All<Balloon>(), balloon => balloon.IsShown);
        app.LeaveUnplayed();
    }

    /// <summary>Numbers ask both targets in every two questions; letters always ask the lesson's letter.</summary>
    private static void AssertAskedInTurn(int id, List<int> asked)
    {
        // Five questions make two pairs and a single, which is dropped because it has no partner.
        // Sorting lets either order pass: 4,3 is fine, 3,3 is not.
        if (id == Three)
            Assert.All(asked.Chunk(2).Where(pair => pair.Length == 2), pair => Assert.Equal([3, 4], pair.Order()));
        else
            Assert.All(asked, letter => Assert.Equal(2, letter));
    }

    /// <summary>
    /// Labels that are not running are left out, so text of hidden screens cannot satisfy the
    /// match.
    /// </summary>
    private static string OutroText() =>
        string.Join(' ', Find.All<Label>().Where(label => label.IsRunning).Select(label => label.Text));
}
