/*
 * Plays the ball-sorting game through a simulated app and checks what a child sees and hears, what
 * is recorded, and the rows and ball orders behind it. The play tests open the exercise, let a
 * SortingPlayer wait for a ball and carry it to a box, and then read the app's heard sounds,
 * verdicts and summaries. A ball must have been awaited before it can be sorted, and the box for
 * it is looked up from the ball. The last two tests play nothing: they call SortingRows and read
 * the master table directly.
 */
using Tilvoro.Exercises.Colours.Sorting;
using static Tilvoro.Tests.Exercises.Colours.Sorting.SortingPlayer;

namespace Tilvoro.Tests.Exercises.Colours.Sorting;

public sealed class SortingTests
{
    /// <summary>
    /// This constant hides the Game that the static import would bring in, so the running game
    /// object has to be written SortingPlayer.Game below.
    /// </summary>
    private const ExerciseType Game = ExerciseType.morvik_sorting_box;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_ball_is_sorted_after_a_demonstration_a_wrong_box_and_a_release_in_the_sky_and_again_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        // The whole play runs once at about 0.017 s a frame and once at 0.05 s, so an outcome that
        // hangs on frame length fails in one of the two cases.
        app.FrameTime = 1f / framesPerSecond;
        var player = new SortingPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            Assert.Equal(isFirstPlay, SortingPlayer.Game.IsTutorial);
            // The first play reaches this point only after its demonstration, so the tutorial flag
            // must have fallen by the time sorting is allowed.
            app.RunUntil(() => SortingPlayer.Game.CanSort, withinSeconds: 15);
            Assert.False(SortingPlayer.Game.IsTutorial);
            player.PlayThrough(withMisses: true);
            // The clock is read before the outro is awaited, because the outro must show the time
            // at which the last ball was sorted.
            var clock = Find.First<ExerciseTimer>()!.TimeText;
            app.AwaitOutro();
            Assert.Contains($"{clock}", OutroText());
            app.AssertOutroReportedAsShown(OutroText());
            app.EndExercise();
            // The relaunch happens inside the same app, so the second round meets the record of
            // the first and must start without a tutorial.
            if (isFirstPlay)
                app.Launch(Game, 1);
        }

        // The wrong box gives the one false and the six balls the trues; the release in the sky
        // adds no verdict. Two plays make 14 entries in this order.
        List<bool> play = [false, .. Enumerable.Repeat(true, 6)];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void Back_just_after_a_right_throw_leaves_the_colour_word_unsaid_on_the_learning_page()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new SortingPlayer(app);
        app.HearIntro();
        var ball = player.AwaitBall();
        player.Sort(ball, BoxFor(ball));
        // The sparkle being the latest sound marks the gap after the ball has landed and before
        // its colour word; Back has to fall into that gap.
        app.RunUntil(() => app.Heard[^1] is "common_sparkle");
        app.Tap("BackButton");
        // Two more seconds give a word that was still pending the time to be heard.
        app.Run(2);
        Assert.DoesNotContain(app.Heard, sound => sound.StartsWith("sorting_", StringComparison.Ordinal) && sound != "sorting_intro");
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new SortingPlayer(app);
        // The steps build on one another: the wrong throw needs the ball awaited just before it.
        // In the fifth step AwaitBall runs before BoxFor(Ball), as arguments are evaluated left to
        // right, so the box matches the ball that is then ready.
        Action[] play =
        [
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.AwaitBall(),
            () => player.Sort(Ball, WrongBoxFor(Ball)),
            () => player.Sort(player.AwaitBall(), BoxFor(Ball)),
            () => app.Run(0.7f),
        ];

        app.LeaveAfterEachStep(play);
    }

    [IsolatedFact]
    public void The_box_that_was_chosen_sparkles_when_the_ball_lands_and_an_idle_child_sees_the_boxes_pulse_until_a_press()
    {
        using var app = TestApp.InExercise(Game, 2);
        var player = new SortingPlayer(app);
        app.HearIntro();
        var ball = player.AwaitBall();
        Assert.Equal(3, Boxes.Count);
        var box = BoxFor(ball);
        // Taken from the chosen box itself, so a sparkle on another box cannot satisfy the wait
        // below.
        var sparkle = box.boxEffect;
        player.LetGoInTheSky(ball);
        // The reminder is bracketed in time: at 4.7 s after the release no box has moved, and by
        // 5.3 s all of them must have grown past 1.05.
        app.Run(4.7f);
        Assert.All(Boxes, each => Assert.Equal(1, each.Owner.LocalScale.X));
        app.RunUntil(() => Boxes.All(each => each.Owner.LocalScale.X > 1.05f), withinSeconds: 0.6f);
        Assert.Equal("common_alarm", app.Heard[^1]);
        player.Sort(ball, box);
        app.RunUntil(() => Boxes.All(each => each.Owner.LocalScale.X == 1), withinSeconds: 0.5f);
        var word = "sorting_" + ball.BallColor;
        // The sparkle has to come first and the colour word after it, so the word must still be
        // missing at the moment the sparkle starts.
        app.RunUntil(() => sparkle.IsActive, withinSeconds: 1.5f);
        Assert.DoesNotContain(word, app.Heard);
        app.RunUntil(() => app.Heard.Contains(word), withinSeconds: 2.5f);
    }

    /// <summary>
    /// Left alone, the game sleeps between the boxes' pulses, and they pulse as idle movement without ending the rest; a child who
    /// comes back is answered in the frame of the first press, and the ball goes into its box.
    /// </summary>
    [IsolatedFact]
    public void A_game_left_alone_rests_through_its_reminders_and_answers_the_first_press()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.World.Host.Display = new ShownDisplay();
        var (player, pace, rest) = (new SortingPlayer(app), app.World.Service<Pace>(), app.World.Service<Rest>());
        var reminders = app.World.Service<Reminders>();
        app.HearIntro();
        var ball = player.AwaitBall();
        app.RunUntil(() => pace.IsAsleep, withinSeconds: 30);

        var (given, grown, wokenFrames) = (reminders.Given, 1f, 0);
        // The condition also records: it keeps the largest scale seen and counts the checks at
        // which the rest was off. It ends only when a new reminder was given and the pace is
        // asleep again, so the pulse is over by then.
        app.RunUntil(() =>
        {
            (grown, wokenFrames) = (Math.Max(grown, Boxes[0].Owner.LocalScale.X), wokenFrames + (rest.IsOn ? 0 : 1));
            return reminders.Given > given && pace.IsAsleep;
        }, withinSeconds: IdleTimer.LongestSeconds);
        Assert.InRange(grown, 1.15f, 1.25f);
        Assert.Equal(0, wokenFrames);
        Assert.All(Boxes, each => Assert.Equal(1, each.Owner.LocalScale.X));

        // The size is compared straight after the press, with no extra run between, so growth that
        // came later would fail.
        var size = ball.Owner.LocalScale.X;
        app.Hand.Press(app.Reach(ball.Owner));
        Assert.True(ball.Owner.LocalScale.X > size, "The ball did not grow under the first press.");
        app.Hand.MoveTo(app.ScreenPointOf(BoxFor(ball).Owner) + (0, -60), speed: 1500);
        app.Hand.Release();
        app.RunUntil(() => app.Heard.Contains("sorting_" + ball.BallColor), withinSeconds: 3);
    }

    [IsolatedFact]
    public void Balls_never_show_one_colour_twice_running_and_a_row_of_one_colour_still_fills()
    {
        using var app = TestApp.InExercise(Game, 1);
        // Three tables with 20 seeds each make 60 orders.
        foreach (var (count, colours, seed) in from table in new[] { (10, 3), (10, 2), (4, 1) }
                                               from seed in Enumerable.Range(0, 20)
                                               select (table.Item1, table.Item2, seed))
        {
            // A fixed seed makes a failing order come out the same on the next run.
            Chance.Seed(seed);
            var order = SortingRows.BallOrder(count, colours);
            Assert.Equal(count, order.Count);
            Assert.All(order, colour => Assert.InRange(colour, 0, colours - 1));
            // With one colour every neighbour is equal, so (4, 1) can only give 0, 0, 0, 0 and is
            // checked for length and range alone.
            if (colours > 1)
                Assert.All(order.Zip(order.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    [IsolatedFact]
    public void Every_row_has_as_many_colours_as_its_layout_has_boxes_and_every_list_is_that_long()
    {
        using var app = TestApp.InExercise(Game, 1);
        var rows = MasterTableMorvikSortingBox.Rows;
        Assert.Equal(11, rows.Count);
        foreach (var row in rows)
        {
            // Any count but 2 is taken as three boxes here; the next line then refuses counts
            // outside 2 and 3.
            var boxes = row.ColorBall.Count == 2 ? 2 : 3;
            Assert.InRange(row.ColorBall.Count, 2, 3);
            Assert.Null(SortingRows.Problem(row, [3, 2]));
            // These lists may be longer than the number of boxes but not shorter.
            Assert.All([row.ColorBox, row.ColorBallDc, row.ImagePath, row.CorrectKeyword], list => Assert.True(list.Count >= boxes));
            Assert.All(row.ColorBall, colour => Assert.True(Colour.TryParseHtml(colour, out _), colour));
            Assert.All(row.ColorBallDc, name => Assert.Equal(name.ToLowerInvariant(), name));
        }
    }

    /// <summary>
    /// Joins the text of the running labels only, so the clock is found whichever label shows it.
    /// </summary>
    private static string OutroText() =>
        string.Join(' ', Find.All<Label>().Where(label => label.IsRunning).Select(label => label.Text));
}
