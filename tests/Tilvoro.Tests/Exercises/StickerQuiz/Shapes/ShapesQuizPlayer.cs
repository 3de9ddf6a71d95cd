using Tilvoro.Exercises.StickerQuiz;
using Tilvoro.Exercises.StickerQuiz.Shapes;
using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Shapes;

/// <summary>Plays the shapes sticker quiz by pointer alone.</summary>
public sealed class ShapesQuizPlayer(TestApp app)
{
    public static StickerQuizShapesManager Quiz => StickerQuizShapesManager._instance!;

    public static StickerQuizShapesQuest Box(int index) => Quiz.Stage.questObjects[index];

    /// <summary>The box that asks now.</summary>
    public static StickerQuizShapesQuest Asking => Box(Quiz.Stage.questCount);

    public static SceneObject Frame(StickerQuizShapesQuest box) => box.Owner.Find("Blank")!;

    public static List<StickerTrayExample> Tray => Quiz.BottomBar.examples;

    public static StickerTrayExample Right => Tray.Single(sticker => sticker.IsAnswer);

    public static StickerTrayExample Wrong => Tray.First(sticker => !sticker.IsAnswer);

    public static string GameCount => Find.Named("Game_count")!.Require<Label>().Text;

    /// <summary>Waits until the asking frame has blinked, its word has been said, and the stickers rest in their slots.</summary>
    public void AwaitQuestion()
    {
        app.RunUntil(() => Quiz is { IsPlaying: true, CanTouch: true } && Tray.All(IsAtRest), withinSeconds: 10);
        app.Run(0.3f);
    }

    /// <summary>Carries the sticker to the point and lets go, and waits until it is home again or has landed.</summary>
    public void Drop(StickerTrayExample sticker, Vec2 point)
    {
        app.Hand.Press(app.Reach(sticker.Owner));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(sticker.Owner), point, 0.5f), speed: 900);
        app.Hand.MoveTo(point);
        app.Hand.Release();
        app.RunUntil(() => Tray.All(IsAtRest), withinSeconds: 4);
    }

    /// <summary>Drags a wrong sticker into the frame: it is turned away.</summary>
    public void OfferWrong()
    {
        Drop(Wrong, app.ScreenPointOf(Frame(Asking)));
        app.Shot($"{app.Scene}-miss");
    }

    /// <summary>Drags the right sticker to beside both boxes: it comes back.</summary>
    public void DropBeside() => Drop(Right, app.ScreenPointOf(Frame(Box(1))) + new Vec2(Screen.Size.X * 0.2f, 0));

    /// <summary>Puts the right sticker into the asking frame, and waits for the box to show it.</summary>
    public void Answer()
    {
        var box = Asking;
        var sticker = Right;
        app.Hand.Press(app.Reach(sticker.Owner));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(sticker.Owner), app.ScreenPointOf(Frame(box)), 0.6f), speed: 900);
        if (Quiz.AnsweredCount == 1)
            app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(app.ScreenPointOf(Frame(box)));
        app.Hand.Release();
        app.RunUntil(() => box.questState == QuestState.Answered, withinSeconds: 5);
    }

    /// <summary>Answers every question to the outro, calling the action before each.</summary>
    public void AnswerAll(Action? beforeEach = null)
    {
        while (!Quiz.IsFinishAllGame)
        {
            AwaitQuestion();
            beforeEach?.Invoke();
            var answered = Quiz.AnsweredCount;
            Answer();
            app.RunUntil(() => Quiz.AnsweredCount > answered, withinSeconds: 5);
        }
    }

    private static bool IsAtRest(StickerTrayExample sticker) => !sticker.isReturn && !sticker.isLanding;
}
