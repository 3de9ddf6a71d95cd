using Tilvoro.Exercises.StickerQuiz.Number;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Number;

/// <summary>Plays the number sticker quiz by pointer alone.</summary>
public sealed class NumberQuizPlayer(TestApp app)
{
    public static StickerQuizNumberManager Quiz => StickerQuizNumberManager._instance!;

    public static SceneObject Paper => Find.Named(StickerQuizNumberExample.PaperName)!;

    /// <summary>The stickers waiting in the tray, right one first.</summary>
    public static List<StickerQuizNumberExample> InTray =>
    [
        .. Find.All<StickerQuizNumberExample>().Where(sticker => !sticker.isOnPaper && sticker.Owner.Parent!.Name.StartsWith("Answer"))
            .OrderByDescending(sticker => sticker.answer.isAnswer),
    ];

    public static string PaperSays => $"{Find.Named("Text_Number")!.Require<Label>().Text} {Find.Named("Text_keyword")!.Require<Label>().Text}";

    /// <summary>Waits for the paper and the stickers, and for the phrase that asks for them.</summary>
    public void AwaitPaper()
    {
        app.RunUntil(() => Quiz.IsPlaying && Quiz.canTouch && InTray.Count == 4 && !InTray.Any(sticker => sticker.isReturn), withinSeconds: 10);
        app.Run(2.5f);
        app.Shot($"{app.Scene}-paper-{Quiz.currentGameCount + 1}");
    }

    /// <summary>Drags a wrong sticker onto the paper: it comes back.</summary>
    public void OfferWrong()
    {
        var wrong = InTray.First(sticker => !sticker.answer.isAnswer);
        app.Hand.Drag(app.Reach(wrong.Owner), Spot(0));
        app.Shot($"{app.Scene}-miss");
        app.RunUntil(() => !wrong.isReturn, withinSeconds: 3);
    }

    /// <summary>Drags the right sticker to beside the paper: it comes back too.</summary>
    public void DropBeside()
    {
        var right = InTray[0];
        app.Hand.Drag(app.Reach(right.Owner), app.ScreenPointOf(Paper) + new Vec2(0, Screen.Size.Y * 0.4f));
        app.RunUntil(() => !right.isReturn, withinSeconds: 3);
    }

    /// <summary>Sticks as many right stickers on as the paper asks for.</summary>
    public void FillPaper()
    {
        var (game, count) = (Quiz.currentGameCount, Quiz.CurrentGame.answerCount);
        for (var placed = 0; placed < count; placed++)
        {
            var right = InTray[0];
            app.Hand.Press(app.Reach(right.Owner));
            app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(right.Owner), Spot(placed), 0.6f), speed: 900);
            if (placed == 1)
                app.Shot($"{app.Scene}-drag");
            app.Hand.MoveTo(Spot(placed));
            app.Hand.Release();
            app.RunUntil(() => Quiz.canTouch || Quiz.currentGameCount != game, withinSeconds: 5);
        }
    }

    /// <summary>Fills every paper that is still to come, whatever the row's count of them.</summary>
    public void FillAll()
    {
        for (var paper = Quiz.currentGameCount; paper < Quiz.allGameCount; paper++)
        {
            AwaitPaper();
            FillPaper();
        }
    }

    /// <summary>Places on the paper, spread out so that none covers another.</summary>
    private Vec2 Spot(int placed)
    {
        var centre = app.ScreenPointOf(Paper);
        var step = Screen.Size.X * 0.105f;
        return centre + new Vec2((placed % 5 - 2) * step, (placed / 5 - 0.5f) * step * 1.1f);
    }
}
