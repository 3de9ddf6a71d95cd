/*
 * Plays the shapes sticker quiz by pointer and checks its questions, boxes, idle alarm and
 * response records. A play has two games of two boxes, so the number of answers so far, from 0 to
 * 3, picks the expected word and picture. ShapesQuizPlayer does the dragging and waiting, and its
 * static members read the running scene. The long test plays everything twice and builds the
 * expected records as it goes, then compares them with what the app kept.
 */
using System.Text.Json;
using Tilvoro.Exercises.StickerQuiz;
using static Tilvoro.Tests.Exercises.StickerQuiz.Shapes.ShapesQuizPlayer;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Shapes;

public sealed class ShapesQuizTests
{
    private const ExerciseType Quizzes = ExerciseType.morvik_shape_sticker_quiz;

    /// <summary>The circle lesson's quiz: "circle" and "ball", then "circle" and "cookie".</summary>
    private const int Circle = 101;

    /// <summary>
    /// The words in the order asked, two for each game; the index is the number of questions
    /// answered before.
    /// </summary>
    private static readonly string[] Words = ["circle", "ball", "circle", "cookie"];

    private static MasterInfoMorvikQuiz Row => MasterTableMorvikQuiz.GetInfo(Circle)!;

    /// <summary>
    /// The second value chooses how the replay starts, by a restart from the outro or by ending the
    /// exercise and launching it anew.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60, false)]
    [InlineData(20, true)]
    public void Both_games_are_played_by_pointer_past_a_wrong_sticker_and_a_drop_beside_and_no_play_record_is_kept(
        int framesPerSecond, bool replaysByRestart)
    {
        using var app = TestApp.InExercise(Quizzes, Circle);
        app.FrameTime = 1f / framesPerSecond;
        var player = new ShapesQuizPlayer(app);
        var expectedRecords = new List<(string, bool)>();

        foreach (var isReplay in new[] { false, true })
        {
            app.HearIntro();
            if (!isReplay)
            {
                // The intro ends on a full tray, dealt while it played, and the first question follows at once.
                Assert.Equal(4, Tray.Count(sticker => sticker.answer.spriteName is not "" && sticker.Owner.IsActiveInScene));
                app.RunUntil(() => app.Heard.Contains(Words[0]), withinSeconds: 0.5f);
                app.Shot($"{app.Scene}-intro-ends");
            }

            var counts = new List<string>();
            // AnswerAll runs this once the question is open and before it answers, so
            // AnsweredCount is the index of the question asked.
            player.AnswerAll(beforeEach: () =>
            {
                var asked = Quiz.AnsweredCount;
                counts.Add(GameCount);
                Assert.Equal(Words[asked], Quiz.GetCurrentQuizText());
                // The last word heard must be the one asked, whatever other sounds came after it.
                Assert.Equal(Words[asked], app.Heard.Last(Words.Contains));
                Assert.Equal(Row.KeywordImage[asked], Right.answer.spriteName);
                // The first question of a game, 0 or 2, takes its wrong stickers from
                // IncorrectImage, the second, 1 or 3, from IncorrectImage2.
                var wrongs = asked % 2 == 0 ? Row.IncorrectImage : Row.IncorrectImage2;
                Assert.All(Tray.Where(sticker => !sticker.IsAnswer), sticker => Assert.Contains(sticker.answer.spriteName, wrongs));
                Assert.Equal(4, Tray.Select(sticker => sticker.answer.spriteName).Distinct().Count());
                Assert.All(Tray, sticker => Assert.Equal(asked == 0 ? "wiggle" : "still", sticker.Require<Animator>().State().Name));
                if (asked == 0)
                {
                    player.OfferWrong();
                    Assert.Equal("common_wrong_answer", app.Heard[^1]);
                    var heard = app.Heard.Count;
                    player.DropBeside();
                    // A wrong sticker in the frame makes a sound, but a drop beside the boxes must
                    // stay silent.
                    Assert.Equal(heard, app.Heard.Count);
                    Assert.Equal((0, QuestState.ShowBox), (Quiz.AnsweredCount, Asking.questState));
                    // Both failed drops name the word asked and are not correct, even the second,
                    // which carried the right sticker.
                    expectedRecords.AddRange([(Words[0], false), (Words[0], false)]);
                }

                // A right drop leaves two records, the release with the word and then the success
                // without one. Question 0 thus gives four records and the others two each, ten in
                // a play.
                expectedRecords.AddRange([(Words[asked], false), ("", true)]);
            });

            // The label counts finished games, not answers, so it reads the same before both
            // questions of a game.
            Assert.Equal(["0/2", "0/2", "1/2", "1/2"], counts);
            Assert.Equal(["circle", "cookie"], [.. Enumerable.Range(0, 2).Select(i => Box(i).Owner.Find("Text")!.Require<Label>().Text)]);
            // The boxes are used again in the second game, so at the end they hold pictures 2 and
            // 3.
            Assert.All(Enumerable.Range(0, 2), i => Assert.Equal(Row.KeywordImage[2 + i], Box(i).Owner.Find("Image")!.Require<Image>().Sprite!.Name));
            app.AwaitOutro();
            Assert.Equal("2/2", GameCount);
            if (isReplay || !replaysByRestart)
                app.EndExercise();
            // Only the first play sets up another one; a restart goes straight on from the outro,
            // without EndExercise.
            if (!isReplay)
            {
                if (replaysByRestart)
                    app.RestartExercise();
                else
                    app.Launch(Quizzes, Circle);
            }
        }

        Assert.Equal(expectedRecords, app.Responses().ConvertAll(Record));
        // The responses are kept, but this quiz writes no summary, even after two full plays.
        Assert.Empty(app.Summaries());
    }

    [IsolatedFact]
    public void An_idle_child_hears_the_alarm_and_sees_the_stickers_wiggle_after_five_seconds_but_not_while_the_guide_speaks()
    {
        using var app = TestApp.InExercise(Quizzes, Circle);
        app.Run(1);
        app.RunUntil(() => !app.IsGuideShowing, withinSeconds: 30);
        Assert.DoesNotContain("common_alarm", app.Heard);

        app.RunUntil(() => Quiz.CanTouch, withinSeconds: 10);
        var heard = app.Heard.Count;
        // Silence for 4.8 seconds and an alarm within one more place the alarm around the five
        // seconds, neither early nor missing.
        app.Run(4.8f);
        Assert.DoesNotContain("common_alarm", app.Heard.Skip(heard));
        app.RunUntil(() => app.Heard.Skip(heard).Contains("common_alarm"), withinSeconds: 1);
        app.Run(0.2f);
        Assert.All(Tray, sticker => Assert.Equal("wiggle", sticker.Require<Animator>().State().Name));
        app.Shot($"{app.Scene}-idle");
    }

    [IsolatedFact]
    public void An_answered_box_says_its_own_word_again_when_its_picture_or_word_is_tapped_and_its_frame_takes_no_more_drops()
    {
        using var app = TestApp.InExercise(Quizzes, Circle);
        var player = new ShapesQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        player.Answer();
        player.AwaitQuestion();
        // Lets the sounds of the answer and the new question pass, so that they are not counted
        // among those of the taps.
        app.Run(1.5f);

        foreach (var part in new[] { "Image", "Text" })
        {
            var heard = app.Heard.Count;
            app.Tap(Box(0).Owner.Find(part)!);
            // The second question is already open, yet the tap must say the word of box 0, once
            // and with nothing else.
            Assert.Equal(["circle"], app.Heard.Skip(heard));
            app.Run(1.5f);
        }

        // A press beside everything answers with a ring, and changes nothing.
        app.Hand.Tap(app.ScreenPointOf(Box(1).Owner) - new Vec2(0, 350));
        Assert.NotNull(Find.Named("Miss"));

        // Box 0's frame is gone: the right sticker of box 1, dropped there, comes back.
        player.Drop(Right, app.ScreenPointOf(Frame(Box(0))));
        Assert.Equal((1, QuestState.ShowBox, QuestState.Answered), (Quiz.AnsweredCount, Box(1).questState, Box(0).questState));
    }

    /// <summary>A release names the word asked; a right drop says only that it was right.</summary>
    private static (string Answer, bool IsCorrect) Record(string json)
    {
        var record = JsonElement.Parse(json);
        return (record.GetProperty("answer").GetString()!, record.GetProperty("isCorrect").GetBoolean());
    }
}
