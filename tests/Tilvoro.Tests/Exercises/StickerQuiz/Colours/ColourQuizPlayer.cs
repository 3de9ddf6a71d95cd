using Tilvoro.Exercises.StickerQuiz;
using Tilvoro.Exercises.StickerQuiz.Colours;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Colours;

/// <summary>Plays the colour sticker quiz by pointer alone.</summary>
public sealed class ColourQuizPlayer(TestApp app)
{
    /// <summary>How long a filled part blinks before the next question is dealt.</summary>
    private const float BlinkSeconds = 1.7f;

    public static StickerQuizColorManager Quiz => StickerQuizColorManager._instance!;

    public static StickerQuizUnit Unit => Quiz.QuizStage.GetCurrentUnit();

    public static SceneObject Blank(int part) => Unit.Owner.Find(StickerQuizUnit.QuestionName(part))!;

    /// <summary>A point where the blank shows, not covered by a part lying over it, such as a door on a wall.</summary>
    public static Vec2 On(int part) => Aim.At(Blank(part)).Point ?? throw new InvalidOperationException($"Part {part} is covered.");

    public static List<StickerQuizExample> Tray => [.. Quiz.BottomBar.examples.Cast<StickerQuizExample>()];

    public static StickerQuizExample Sticker(Func<AnswerInfo, bool> which) => Tray.First(sticker => which(sticker.answer));

    private static bool IsLastPart =>
        Quiz.QuizStage.unitCount == Quiz.QuizStage.QuizSequence.Count - 1 && Unit.answerCount == StickerQuizUnit.Parts - 1;

    public static StickerQuizExample Right => Sticker(answer => answer.isAnswer);

    public static StickerQuizExample Twin => Sticker(answer => answer.spriteName.EndsWith("_wrong", StringComparison.Ordinal));

    /// <summary>Waits for the stickers of a question to slide into their places in the tray and come to rest there.</summary>
    public void AwaitTray()
    {
        app.RunUntil(() => Quiz.IsPlaying && Tray.All(sticker => !sticker.isReturn), withinSeconds: 10);
        var (slots, still) = (Tray.ConvertAll(sticker => sticker.Owner.Parent!), 0);
        var places = slots.ConvertAll(slot => slot.Position);
        app.RunUntil(() =>
        {
            var now = slots.ConvertAll(slot => slot.Position);
            (still, places) = (now.SequenceEqual(places) && Math.Abs(now[0].X - now[^1].X) > 1 ? still + 1 : 0, now);
            return still > 3;
        }, withinSeconds: 10);
    }

    public void Drop(StickerQuizExample sticker, Vec2 point)
    {
        app.Hand.Press(app.Reach(sticker.Owner));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(sticker.Owner), point, 0.5f), speed: 900);
        app.Hand.MoveTo(point);
        app.Hand.Release();
        app.RunUntil(() => Tray.All(each => !each.isReturn), withinSeconds: 4);
    }

    /// <summary>Sticks the right sticker on the part asked for, and waits for the next question.</summary>
    public void FillPart()
    {
        var asked = (Quiz.QuizStage.unitCount, Unit.answerCount);
        Drop(Right, On(Unit.CurrentPart));
        app.Run(BlinkSeconds);
        Assert.True(Quiz.isFinishGame || asked != (Quiz.QuizStage.unitCount, Unit.answerCount), "The right sticker was not taken.");
        if (!Quiz.isFinishGame)
            AwaitTray();
    }

    /// <summary>Answers every part of every picture, taking a shot on the way; or all but the very last part.</summary>
    public void FillAll(Action? beforeEachPart = null, bool butTheLast = false)
    {
        while (!Quiz.isFinishGame && !(butTheLast && IsLastPart))
        {
            beforeEachPart?.Invoke();
            if (Unit.answerCount == 1)
                app.Shot($"{app.Scene}-picture-{Quiz.QuizStage.unitCount + 1}");
            FillPart();
        }
    }
}
