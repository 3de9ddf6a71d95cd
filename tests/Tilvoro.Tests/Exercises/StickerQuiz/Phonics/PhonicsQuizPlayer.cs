using Tilvoro.Exercises.StickerQuiz;
using Tilvoro.Exercises.StickerQuiz.Phonics;
using CardState = Tilvoro.Exercises.StickerQuiz.Phonics.StkicerQuizPhonicsQuest.QuestState;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Phonics;

/// <summary>Plays the phonics sticker quiz by pointer alone.</summary>
public sealed class PhonicsQuizPlayer(TestApp app)
{
    public static StickerQuizPhonicsManager Quiz => StickerQuizPhonicsManager._instance!;

    /// <summary>The card being played, or the last one once they are all done.</summary>
    public static StkicerQuizPhonicsQuest Card => Quiz.stage.quests[Math.Min(Quiz.currentGameCount, Quiz.allGameCount - 1)];

    public static bool IsAtLetterBox => Quiz.IsFinishedGame();

    /// <summary>The box that asks for a sticker now.</summary>
    public static SceneObject Box => IsAtLetterBox ? Quiz.stage.letterBox.Find("Blank_letter")!
        : Card.Owner.Find(Card.questState == CardState.Image ? "Blank_image" : "Blank_letter")!;

    /// <summary>The stickers showing in the tray, the right one first.</summary>
    public static List<StickerQuizPhonicsExample> InTray =>
        [.. Find.All<StickerQuizPhonicsExample>().Where(sticker => sticker.Require<Image>().IsEnabled).OrderByDescending(sticker => sticker.IsAnswer)];

    /// <summary>Waits until a box asks and dragging is open.</summary>
    public void AwaitQuestion()
    {
        app.RunUntil(() => Quiz is { IsPlaying: true, canTouch: true }
            && (IsAtLetterBox ? Quiz.stage.letterBox.IsActive : Card.questState is CardState.Image or CardState.Letter)
            && InTray.Count == 4 && !InTray.Any(sticker => sticker.isReturn), withinSeconds: 15,
            description: "a box that asks");
        app.Run(0.3f);
        if (IsAtLetterBox)
            app.Shot($"{app.Scene}-letter-box");
        else if (Card.questState == CardState.Letter)
            app.Shot($"{app.Scene}-gap-{Quiz.currentGameCount + 1}");
    }

    /// <summary>Drags the right sticker into the box that asks.</summary>
    public void AnswerRight(bool withShot = false)
    {
        var right = InTray[0];
        var box = app.ScreenPointOf(Box);
        app.Hand.Press(app.Reach(right.Owner));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(right.Owner), box, 0.6f), speed: 900);
        if (withShot)
            app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(box);
        app.Hand.Release();
    }

    /// <summary>Answers every box, one after the other, until the guide comes back.</summary>
    public void AnswerAll()
    {
        while (!Quiz.stage.letterBox.Find("Text_upper")!.IsActive)
        {
            AwaitQuestion();
            AnswerRight();
        }
    }

    /// <summary>Answers the picture and the letter of every card, and waits for the letter box.</summary>
    public void AnswerCards()
    {
        for (var step = 0; step < 2 * Quiz.allGameCount; step++)
        {
            AwaitQuestion();
            AnswerRight();
        }

        AwaitQuestion();
    }

    /// <summary>Drags a wrong sticker into the box that asks, once no voice speaks: it comes back with the wrong-drop sound.</summary>
    public void OfferWrong()
    {
        app.RunUntil(() => SoundManager.FindAudioSource(0) is not { IsPlaying: true });
        var wrong = InTray.First(sticker => !sticker.IsAnswer);
        app.Hand.Drag(app.Reach(wrong.Owner), app.ScreenPointOf(Box));
        app.Shot($"{app.Scene}-miss");
        app.RunUntil(() => !wrong.isReturn, withinSeconds: 3);
    }

    /// <summary>Drags the right sticker to the empty wall beside the cards: it comes back too.</summary>
    public void DropBeside(Vec2? at = null)
    {
        var right = InTray[0];
        app.Hand.Drag(app.Reach(right.Owner), at ?? new Vec2(Screen.Size.X * 0.9f, Screen.Size.Y * 0.2f));
        app.RunUntil(() => !right.isReturn, withinSeconds: 3);
    }
}
