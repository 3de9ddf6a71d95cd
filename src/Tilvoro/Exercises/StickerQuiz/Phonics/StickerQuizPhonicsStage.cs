using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>The row of word cards and the big letter box, and the order in which they are played.</summary>
public sealed class StickerQuizPhonicsStage : Component
{
    private const float ChangeSeconds = 2;
    private const float BlinkOnSeconds = 0.5f;
    private const float BlinkOffSeconds = 0.2f;
    private const int BlinkCount = 2;

    /// <summary>The word cards in order.</summary>
    [Content] public StkicerQuizPhonicsQuest[] quests = [];

    /// <summary>Colours for the letter box's letters, by letter; may be empty.</summary>
    [Content] public Colour[] letterColors = [];

    /// <summary>The final letter box.</summary>
    public SceneObject letterBox { get; private set; } = null!;

    private static StickerQuizPhonicsManager Manager => StickerQuizPhonicsManager._instance!;

    private SceneObject BoxBlank => letterBox.Find("Blank_letter")!;

    /// <summary>The colour of a letter's box: by the capital's place in the alphabet, round the colours given.</summary>
    public static Colour? LetterColour(Colour[] colours, string letter) =>
        colours.Length == 0 ? null : colours[(letter[0] - 65) % colours.Length];

    public IEnumerable<Wait> InitializeStage(StageType stageType)
    {
        if (stageType == StageType.Sticker)
            for (var i = 0; i < quests.Length; i++)
                quests[i].Initialize(Manager.GetQuizByIndex(i));

        Manager.SetAnswerInfo(stageType, false);
        yield return Wait.For(Manager.bottomBar.ChangeExamples(Manager.answerInfos, ExerciseBottomBar.UIType.Icon, ChangeSeconds));
        quests[Manager.currentGameCount].OnStateChange?.Invoke();
        Manager.DataCollection(new() { lineUp = Manager.currentGameCount });
    }

    /// <summary>Offers letters: small ones for a card's gap, capitals for the letter box.</summary>
    public IEnumerable<Wait> ShowLetterQuest(bool isLastGame, Action? onComplete)
    {
        if (!isLastGame)
            yield return Wait.Seconds(1);
        Manager.SetAnswerInfo(StageType.Letter, isLastGame);
        yield return Wait.For(Manager.bottomBar.ChangeExamples(Manager.answerInfos, ExerciseBottomBar.UIType.Icon, ChangeSeconds));
        yield return Wait.Seconds(0.5f);
        onComplete?.Invoke();
        if (isLastGame)
        {
            ShowLetterBoxPanel();
            yield break;
        }

        yield return Wait.Seconds(0.2f);
        Manager.PlayAnswerLetterSound(true);
    }

    /// <summary>The card is done: its letter, then its word, and on to the next card or the letter box.</summary>
    public IEnumerable<Wait> NextQuest()
    {
        yield return Wait.Seconds(0.7f);
        Manager.PlayAnswerLetterSound(true);
        yield return Wait.Seconds(1);
        this.PlayOneShotSound(Manager.GetAnswerSoundByIndex(Manager.currentGameCount, true), channel: 0);
        yield return Wait.Seconds(1);
        Manager.AddGameCount();
        Manager.DataCollection(new() { lineUp = Manager.currentGameCount });
        if (Manager.currentGameCount < Manager.allGameCount)
        {
            Manager.SetAnswerInfo(StageType.Sticker, false);
            yield return Wait.For(Manager.bottomBar.ChangeExamples(Manager.answerInfos, ExerciseBottomBar.UIType.Icon, ChangeSeconds));
            yield return Wait.Seconds(0.5f);
            quests[Manager.currentGameCount].OnStateChange?.Invoke();
        }
        else
        {
            StartRoutine(ShowLetterQuest(true, null));
        }
    }

    public IEnumerable<Wait> FinishAllGame()
    {
        yield return Wait.Seconds(0.7f);
        Manager.PlayAnswerLetterSound(true);
        yield return Wait.Seconds(1);
        Manager.ShowOutro();
    }

    /// <summary>Opens the way for the capital and blinks its box twice.</summary>
    public IEnumerable<Wait> BlinkBlank()
    {
        yield return Wait.Seconds(0.5f);
        Manager.canTouch = true;
        var outline = BoxBlank.Find("Outline")!.Require<Image>();
        yield return Wait.For(Blinking.Times(BlinkCount, isShown => outline.IsEnabled = isShown, BlinkOnSeconds, BlinkOffSeconds));
    }

    protected override void OnCreate()
    {
        letterBox = Owner.Find("LetterBg")!;
        letterBox.Deactivate();
    }

    /// <summary>The box shows only now, so its blank takes no sticker before.</summary>
    private void ShowLetterBoxPanel()
    {
        Manager.PlayAnswerLetterSound(true);
        SetLetterColor();
        letterBox.Find("Text_lower")!.Require<Label>().Text = Manager.answerLetter;
        var lower = letterBox.Find("Text_lower")!.Require<StickerQuizPhonicsDropEvent>();
        var blank = BoxBlank.Require<StickerQuizPhonicsDropEvent>();
        foreach (var target in new[] { lower, blank })
            target.OnClickImage = () =>
            {
                Manager.PlayAnswerLetterSound(false);
                Manager.bottomBar.ResetClickTimer();
            };
        blank.OnDropAnswer = LetterBoxAnswer;
        letterBox.Activate();
        letterBox.Get<Animator>()?.Trigger("show");
        StartRoutine(BlinkBlank());
    }

    private void SetLetterColor()
    {
        if (LetterColour(letterColors, Manager.answerLetter) is not { } colour)
            return;

        letterBox.Find("Text_upper")!.Require<Label>().Colour = colour;
        letterBox.Find("Text_lower")!.Require<Label>().Colour = colour;
    }

    private void LetterBoxAnswer()
    {
        BoxBlank.Deactivate();
        var upper = letterBox.Find("Text_upper")!;
        upper.Activate();
        upper.Require<Label>().Text = Manager.answerLetter.ToUpperInvariant();
        Manager.ShowEffect(BoxBlank.Position);
        Manager.bottomBar.ResetBottomBar();
        StartRoutine(FinishAllGame());
    }
}
