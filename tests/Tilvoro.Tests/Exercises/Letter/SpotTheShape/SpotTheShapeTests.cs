/*
 * Checks spot the shape through SpotTheShapePlayer, whose static Shapes and FoundCount read the
 * scene as it stands. A first play hears the intro, watches the tutorial, taps the shapes and
 * waits for the outro, while a restart goes straight to the shapes. The results are compared with
 * the events, responses and summaries that the app has gathered.
 */
using static Tilvoro.Tests.Exercises.Letter.SpotTheShape.SpotTheShapePlayer;

namespace Tilvoro.Tests.Exercises.Letter.SpotTheShape;

public sealed class SpotTheShapeTests
{
    private const ExerciseType Game = ExerciseType.morvik_shape_spot;

    [IsolatedFact]
    public void All_eight_pictures_can_be_finished()
    {
        using var app = TestApp.InHub();
        var player = new SpotTheShapePlayer(app);

        for (var id = 1; id <= 8; id++)
        {
            app.OpenExercise(Game, id).HearIntro();
            Assert.InRange(Shapes.Count, 4, 6);
            // A shape left at the middle column or under 140 units a side would mean a picture
            // that was not laid out or is hard to hit.
            Assert.All(Shapes, shape => Assert.True(shape.LocalPosition.X != 0 && shape.Rect!.Size is { X: >= 140, Y: >= 140 }));
            player.WatchTutorial();
            player.FindAll();
            Assert.Equal(Shapes.Count, FoundCount);
            app.EndExercise();
        }

        Assert.Equal(8, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    [IsolatedFact]
    public void A_play_is_reported_in_order_and_a_restart_skips_intro_and_tutorial()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new SpotTheShapePlayer(app);
        app.HearIntro();
        player.WatchTutorial();
        player.FindAll();
        app.AwaitOutro();
        app.Run(3);

        app.RestartExercise();
        app.Step(2);

        Assert.False(app.IsGuideShowing);
        Assert.Null(Find.Named("TutorialHand"));
        // The whole list is compared, so the restart must not yet have added a second opening or
        // closing.
        Assert.Equal(
            ["unit_open", "text_displayed", "audio_played", .. Shapes.Select(_ => "action_response"), "text_displayed", "audio_played",
                "unit_close"],
            app.EventNames());
        Assert.Equal(Shapes.Count, app.Heard.Count(sound => sound is "zubo_circle"));
        player.FindAll();
        app.AwaitOutro();
        app.Hand.Tap(app.Reach("End"));
        // Presses again at the same spot while the game is closing. The two plays must still give
        // two closings, not three.
        app.Hand.Tap(app.Hand.Position);
        Assert.True(app.Item(Game, 1).IsSuccess);
        Assert.Equal(2, app.EventNames().Count(name => name is "unit_close"));
    }

    [IsolatedFact]
    public void A_miss_finds_nothing_and_waiting_brings_a_hint()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.HearIntro();
        new SpotTheShapePlayer(app).WatchTutorial();

        app.Run(4);
        app.Hand.Tap((1700, 200));
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        var ring = Find.Named("MissMarks/Miss")!;
        Assert.True(ring.LocalScale.Y < 1, "The miss did not squash.");
        app.Shot($"{app.Scene}-miss");
        // The miss restarts the wait for a hint: 8.9 seconds after the tutorial there is no alarm,
        // and it sounds between 4.9 and 5.25 seconds after the miss.
        app.Run(4.9f);
        Assert.False(ring.Exists());
        Assert.DoesNotContain("common_alarm", app.Heard);
        app.Run(0.35f);
        Assert.Contains("common_alarm", app.Heard);
        Assert.Equal([Shapes[0]], Shapes.Where(shape => shape.Require<Image>().Alpha > 0.5f));
        app.Shot($"{app.Scene}-hint");

        // The second tap follows with no wait between, and only one of the two may count as a
        // find.
        app.Tap(Shapes[1]);
        app.Tap(Shapes[2]);
        app.Run(3);

        Assert.Equal(1, FoundCount);
        // Coordinates are measured from (960, 540): the miss at (1700, 200) gives 740 and -340.
        // The find was made while a hint showed, so it also carries the hint's place.
        Assert.Equal(
        [
            """{"coordinate":{"x":740,"y":-340},"coordinateHint":{"x":0,"y":0},"answer":"","isCorrect":false}""",
            """{"coordinate":{"x":450,"y":250},"coordinateHint":{"x":30,"y":310},"answer":"circle","isCorrect":true}""",
        ], app.Responses()[..2]);
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(8)]
    public void Back_leaves_once_and_clears_nothing(float afterSeconds)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.Run(afterSeconds);
        app.Hand.Tap(app.ScreenPointOf(Shapes[0]));

        app.LeaveExercise();

        Assert.False(app.Item(Game, 1).IsSuccess);
        Assert.False(Assert.Single(app.Summaries()).isCompleted);
        Assert.Single(app.EventNames(), "unit_close");
        // The tap was on a shape, so whether or not the game took it, it must not be reported as a
        // miss.
        Assert.DoesNotContain(app.Responses(), answer => answer.Contains("\"isCorrect\":false"));
    }

    [IsolatedFact]
    public void Without_its_row_the_game_stays_still_and_back_still_works()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.ExpectError("not found MasterInfoMorvikShapeSpot id : 99");
        CommonGlobalStateData.exerciseInfo.exerciseID = 99;
        AppManager._instance.ReloadCurrentScene();
        app.Run(1);

        Assert.False(app.IsGuideShowing);
        app.LeaveExercise();
        // A play without a row reports version 0, where the finished plays above report 1.
        Assert.Equal(0, app.Summaries()[^1].version);
    }
}
