/*
 * Plays the number sticker quiz through NumberQuizPlayer's pointer and checks what the paper
 * shows, what is heard and what is recorded. Each test starts its own TestApp in the same quiz and
 * lets the intro pass before it touches a sticker; the statically imported Quiz, Paper, InTray and
 * PaperSays then read the running scene. The long test plays two papers, launches the quiz again
 * and plays two more. The others follow one carried sticker and a child who does nothing.
 */
using Tilvoro.Exercises.StickerQuiz.Number;
using static Tilvoro.Tests.Exercises.StickerQuiz.Number.NumberQuizPlayer;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Number;

public sealed class NumberQuizTests
{
    private const ExerciseType Quizzes = ExerciseType.morvik_number_sticker_quiz;

    /// <summary>"Number 4": papers ask for three or four.</summary>
    private const int Four = 4;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Both_papers_are_filled_by_pointer_past_a_wrong_sticker_and_a_drop_beside_and_every_sticker_is_counted(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Quizzes, Four);
        // At 20 frames a second the pointer makes bigger jumps per frame than at 60, and the
        // outcome must be the same.
        app.FrameTime = 1f / framesPerSecond;
        var player = new NumberQuizPlayer(app);
        var expected = new List<string>();

        foreach (var isReplay in new[] { false, true })
        {
            app.HearIntro();
            for (var game = 0; game < 2; game++)
            {
                player.AwaitPaper();
                var (count, keyword) = (Quiz.CurrentGame.answerCount, Quiz.CurrentGame.txt);
                Assert.InRange(count, 3, 4);
                Assert.Equal($"{count} {keyword}", PaperSays);
                var phrase = $"tilvo_{(count == 3 ? "three" : "four")}_{keyword}";
                Assert.Equal(phrase, app.Heard.Last(sound => sound.StartsWith("tilvo_")));

                if (game == 0)
                {
                    player.OfferWrong();
                    Assert.Equal(StickerQuizNumberExample.wrongAnswerSound, app.Heard[^1]);
                    player.DropBeside();
                    // The last sound is still the one from the wrong sticker, so a drop beside the
                    // paper may add no sound of its own after it.
                    Assert.Equal(StickerQuizNumberExample.wrongAnswerSound, app.Heard[^1]);
                    Assert.Equal(0, Quiz.currentNumberCount);
                }

                player.FillPaper();
                // The last sticker is answered by the whole phrase instead of its number: a paper
                // of three gives tilvo_three_…, count_1, count_2, tilvo_three_… again.
                expected.AddRange([phrase, .. Enumerable.Range(1, count - 1).Select(n => $"count_{n}"), phrase]);
                Assert.Equal(count, Paper.Children.Count);
                Assert.All(Paper.Children, placed => Assert.True(placed.Require<StickerQuizNumberExample>().isOnPaper));
            }

            app.EndExercise();
            if (!isReplay)
                app.Launch(Quizzes, Four);
        }

        // The list has grown over all four papers, so this checks order and number of the spoken
        // sounds across both launches, with other sounds left out.
        Assert.Equal(expected, app.Heard.Where(sound => sound.StartsWith("tilvo_") || sound.StartsWith("count_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    [IsolatedFact]
    public void A_right_sticker_leaves_a_copy_in_its_slot_and_shows_its_number_while_it_is_carried()
    {
        using var app = TestApp.InExercise(Quizzes, Four);
        var player = new NumberQuizPlayer(app);
        app.HearIntro();
        player.AwaitPaper();

        var right = InTray[0];
        // Slot and name are read before the drag, because the drop moves the sticker from its slot
        // to the paper.
        var (slot, name) = (right.Owner.Parent!, right.answer.spriteName);
        app.Hand.Press(app.Reach(right.Owner));
        app.Hand.MoveTo(app.ScreenPointOf(Paper), speed: 900);
        Assert.Equal($"{name}_0", right.Require<Image>().Sprite!.Name);
        app.Hand.Release();
        app.RunUntil(() => Quiz.canTouch);

        var copy = slot.Find("image")!.Require<StickerQuizNumberExample>();
        Assert.NotSame(right, copy);
        // The copy is still an answer and not on the paper, so the slot goes on offering a right
        // sticker for the next number.
        Assert.Equal((name, true, false), (copy.answer.spriteName, copy.answer.isAnswer, copy.isOnPaper));
        Assert.Equal(name, copy.Require<Image>().Sprite!.Name);
        Assert.Same(Paper, right.Owner.Parent);

        // A sticker on the paper stays where it is.
        var there = right.Owner.Position;
        app.Hand.Drag(app.ScreenPointOf(right.Owner), app.ScreenPointOf(copy.Owner));
        Assert.Equal(there, right.Owner.Position);
        Assert.Equal(1, Quiz.currentNumberCount);
    }

    [IsolatedFact]
    public void An_idle_child_hears_the_alarm_and_sees_the_outlines_blink_after_five_seconds_of_play_but_not_during_the_intro()
    {
        using var app = TestApp.InExercise(Quizzes, Four);
        app.Run(1);
        app.RunUntil(() => !app.IsGuideShowing, withinSeconds: 30);
        Assert.DoesNotContain("common_alarm", app.Heard);

        new NumberQuizPlayer(app).AwaitPaper();
        // Only sounds after this count are searched, so the wait below cannot be met by something
        // heard earlier.
        var heard = app.Heard.Count;
        app.RunUntil(() => app.Heard.Skip(heard).Contains("common_alarm"), withinSeconds: 5);
        app.Run(0.1f);
        Assert.All(InTray, sticker => Assert.True(sticker.Owner.Find("outline")!.Require<Image>().IsEnabled));
        app.Shot($"{app.Scene}-idle");
    }
}
