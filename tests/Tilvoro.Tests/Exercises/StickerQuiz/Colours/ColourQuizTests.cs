/*
 * Checks the colour sticker quiz through whole plays: which stickers are offered, how wrong drops
 * are answered, what is recorded, and how the outro and an idle child are treated.
 * `ColourQuizPlayer` fills the pictures and reads the live quiz, and the callback given to its
 * `FillAll` inspects the tray before each part is filled. The tray has to settle before a sticker
 * is dragged, so each play waits for it after the intro.
 */
using Tilvoro.Exercises.StickerQuiz.Colours;
using static Tilvoro.Tests.Exercises.StickerQuiz.Colours.ColourQuizPlayer;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Colours;

public sealed class ColourQuizTests
{
    private const ExerciseType Quizzes = ExerciseType.morvik_color_sticker_quiz;

    /// <summary>The Red lesson's quiz.</summary>
    private const int Red = 1;

    /// <summary>
    /// The parts of all three pictures together, unlike `StickerQuizUnit.Parts`, which counts those
    /// of one.
    /// </summary>
    private const int Parts = 3 * StickerQuizUnit.Parts;

    /// <summary>Each colour lesson has a quiz of its own, numbered as the lessons are.</summary>
    private const int Colours = 11;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_picture_is_filled_in_by_pointer_past_a_twin_another_blank_and_a_drop_beside_and_each_colour_is_named(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Quizzes, Red);
        app.FrameTime = 1f / framesPerSecond;
        var player = new ColourQuizPlayer(app);
        var named = new List<string>();

        // The second pass launches the same quiz in the same app, so the totals after the loop
        // cover both plays.
        foreach (var isReplay in new[] { false, true })
        {
            app.HearIntro();
            player.AwaitTray();
            var (unit, part) = (Unit, Unit.CurrentPart);
            var heard = app.Heard.Count;
            player.Drop(Twin, On(part));
            app.Shot($"{app.Scene}-miss");
            // The right sticker goes on the next blank, and the remainder wraps the last part
            // round to part 0.
            player.Drop(Right, On((part + 1) % StickerQuizUnit.Parts));
            Assert.Equal(["common_wrong_answer", "common_wrong_answer"], app.Heard[heard..]);
            player.Drop(Right, new Vec2(Screen.Size.X * 0.1f, Screen.Size.Y * 0.5f));
            app.Run(1);
            // Still the same two sounds: a drop beside the picture is not answered as a wrong one,
            // even after a second.
            Assert.Equal(["common_wrong_answer", "common_wrong_answer"], app.Heard[heard..]);
            // None of the three drops may move the quiz on: same picture, same part, nothing
            // answered.
            Assert.Equal((unit, part, 0), (Unit, Unit.CurrentPart, Unit.answerCount));

            player.FillAll(() =>
            {
                // Each question offers the right part, its twin in a wrong colour, and one part of each other picture.
                var offered = Tray.Select(sticker => sticker.answer).ToList();
                Assert.Single(offered, answer => answer.isAnswer);
                Assert.Equal($"{offered.Single(answer => answer.isAnswer).spriteName}_wrong", Twin.answer.spriteName);
                // Cutting the last 8 characters, the length of "0_x_fill", takes off the part's
                // own ending, so two parts of one picture would give the same text and fail the
                // count of two.
                var others = offered.Where(answer => !answer.isAnswer && !answer.spriteName.EndsWith("_wrong")).Select(answer => answer.spriteName[..^"0_x_fill".Length]);
                Assert.Equal(2, others.Distinct().Count());
                // The second piece of the sprite's name is also the name of the sound expected
                // when the part is filled.
                named.Add(offered.Single(answer => answer.isAnswer).spriteName.Split('_')[1]);
            });

            Assert.All(Enumerable.Range(0, StickerQuizUnit.Parts), part => Assert.True(Unit.Owner.Find(StickerQuizUnit.FillName(part))!.IsActive));
            app.EndExercise();
            if (!isReplay)
                app.Launch(Quizzes, Red);
        }

        // Compares order as well as number, so each filled part must be named once, in turn, over
        // both plays.
        Assert.Equal(named, app.Heard.Where(sound => named.Contains(sound)));
        Assert.Equal(2 * Parts, named.Count);
        // Every filled part is recorded, and so are the three failed drops of each play, the
        // silent one beside the picture included.
        Assert.Equal(2 * (Parts + 3), app.Responses().Count);
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    /// <summary>
    /// In every colour lesson, when the guide cheers, the finished picture shows whole, clear of the guide, the bubble and the
    /// buttons, and the tray that is now empty is gone from sight.
    /// </summary>
    [IsolatedFact]
    public void Every_finished_picture_stays_in_sight_of_the_outro_and_the_empty_tray_goes()
    {
        using var app = TestApp.InHub();
        var player = new ColourQuizPlayer(app);
        foreach (var lesson in Enumerable.Range(Red, Colours))
        {
            app.OpenExercise(Quizzes, lesson);
            app.HearIntro();
            player.AwaitTray();
            // Gathered while the stickers are still in the tray, so that the check at the outro
            // covers them too.
            var tray = Quiz.BottomBar.Owner.GetAllBelow<Drawable>();
            player.FillAll(() => { });
            // By now the current unit is the last picture, with all its parts filled.
            var picture = Unit.Owner.GetAllBelow<Drawable>();
            app.AwaitOutro();
            app.Shot($"{app.Scene}-outro-{lesson}");

            var share = app.ShownShare(picture, TestApp.OutroCovers());
            // Up to 3% of the picture may be covered.
            Assert.True(share >= 0.97f, $"Only {share:P0} of the picture of lesson {lesson} shows.");
            Assert.True(app.ShownShare(tray, []) == 0, $"The empty tray of lesson {lesson} is still in sight.");
            app.Tap("End");
        }
    }

    [IsolatedFact]
    public void With_more_than_three_pictures_the_tray_still_holds_the_right_sticker_and_its_twin()
    {
        using var app = TestApp.InExercise(Quizzes, Red);
        app.Run(1);
        var stage = Quiz.stage!;
        // Copies the first picture into the stage before the intro is over; the count of four at
        // the end proves that the copy was played as well.
        stage.Children[0].Clone(stage).Name = "Unit_4";
        var player = new ColourQuizPlayer(app);
        app.HearIntro();
        player.AwaitTray();

        player.FillAll(() => Assert.Equal((1, 1), (Tray.Count(sticker => sticker.answer.isAnswer), Tray.Count(sticker => sticker.answer.spriteName.EndsWith("_wrong")))));
        Assert.Equal(4, Quiz.QuizStage.QuizSequence.Count);
    }

    [IsolatedFact]
    public void An_idle_child_hears_the_alarm_and_sees_the_outlines_after_five_seconds_of_play_but_not_during_the_intro()
    {
        using var app = TestApp.InExercise(Quizzes, Red);
        // Gives the guide time to appear, as the wait that follows would end at once if it were
        // not showing yet.
        app.Run(1);
        app.RunUntil(() => !app.IsGuideShowing, withinSeconds: 30);
        Assert.DoesNotContain("common_alarm", app.Heard);

        new ColourQuizPlayer(app).AwaitTray();
        // Marks where play begins, so that only an alarm heard after the tray has settled ends the
        // wait.
        var heard = app.Heard.Count;
        app.RunUntil(() => app.Heard.Skip(heard).Contains("common_alarm"), withinSeconds: 5);
        app.Run(0.1f);
        Assert.All(Tray, sticker => Assert.True(sticker.Outline.IsActive));
        app.Shot($"{app.Scene}-idle");
    }
}
