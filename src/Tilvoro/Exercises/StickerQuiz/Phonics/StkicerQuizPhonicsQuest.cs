/*
 * Runs one word card as a small state machine, from hidden through picture and letter to the
 * finished word. The stage calls Initialize, which wires taps and drops, and later OnStateChange
 * to open the card; after that each right drop moves it on through SetNextState. That method
 * changes what is shown and starts the stage's routines, which deal the letters and go on to the
 * next card. Dragging opens through the manager's canTouch when a box begins to blink.
 */
using Tilvoro.Exercises.Kits.StickerTray;

using System.Globalization;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>
/// One word card: a picture box and a word with one letter left out. It shows its empty box, then the picture, then the word's
/// gap, and at last the whole word, one state for each right sticker.
/// </summary>
public sealed class StkicerQuizPhonicsQuest : Component
{
    private const float ImageSpacing = 2;
    private const float FinishSpacing = 15;
    private const float TextHeight = 100;
    private const int BlinkCount = 2;
    private const float BlinkSeconds = 0.5f;

    /// <summary>The card's own states, apart from the shapes quiz's.</summary>
    public enum QuestState
    {
        /// <summary>
        /// Not a state a card rests in: passed to SetNextState, it asks for the next one. The
        /// values after it must stay consecutive, as the step is made by adding 1.
        /// </summary>
        None = 0,
        AllHide = 1,
        Image = 2,
        AnswerImage = 3,
        Letter = 4,
        Finish = 5,
    }

    /// <summary>Moves the card on by one state.</summary>
    public Action? OnStateChange;

    private SceneObject keyword = null!;
    private SceneObject blankImage = null!;
    private SceneObject blankLetter = null!;
    private SceneObject frontText = null!;
    private SceneObject text = null!;

    public StickerQuizPhonics? questInfo { get; private set; }

    public QuestState questState { get; private set; } = QuestState.AllHide;

    /// <summary>The card's index: the second "_" piece of its name.</summary>
    public int SpecificIndex { get; set; }

    private static StickerQuizPhonicsManager Manager => StickerQuizPhonicsManager._instance!;

    private Label WordText => text.Require<Label>();

    private Label FrontLabel => frontText.Require<Label>();

    public void Initialize(StickerQuizPhonics? info)
    {
        FindParts();
        var pieces = Owner.Name.Split('_');
        // A name such as "Quest_2" gives 2; a missing or non-numeric piece gives 0. This index
        // picks the word's voice, while info comes from the card's place in the stage's quests, so
        // the two must agree.
        SpecificIndex = pieces.Length > 1 && int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : 0;
        // The stage passes null to cards beyond the last word; such a card gets no tap or drop
        // actions.
        if (info is null)
        {
            Debug.LogWarning($"No quest information index : {SpecificIndex}");
            return;
        }

        questInfo = info;
        foreach (var target in Owner.GetAllBelow<StickerQuizPhonicsDropEvent>(includeInactive: true))
        {
            target.OnClickImage = target.stageType == StageType.Letter ? () =>
            {
                Manager.PlayAnswerLetterSound(false);
                Manager.bottomBar.ResetClickTimer();
            }
            : () =>
            {
                // A tap while channel 0 is sounding plays nothing, yet still restarts the tray's
                // click timer.
                if (SoundManager.FindAudioSource(0) is not { IsPlaying: true })
                    this.PlayOneShotSound(Manager.GetAnswerSoundByIndex(SpecificIndex, true), channel: 0);
                Manager.bottomBar.ResetClickTimer();
            };
            // The target clears this action once used, so each box moves the card on once: the
            // picture box from Image to AnswerImage, the letter gap from Letter to Finish.
            if (target.isQuest)
                target.OnDropAnswer = () => SetNextState(QuestState.None);
        }

        keyword.Require<Image>().Sprite = Resources.Load<Sprite>($"{Manager.stageName}/{info.keywordImage}");
        SetNextState(QuestState.AllHide);
    }

    /// <summary>The blink of the box the card asks for, which opens dragging.</summary>
    public IEnumerable<Wait> ShowOutlineEffect(Action? onComplete, bool isFirst)
    {
        // Only the two states that wait for a sticker have a box to blink; in others the routine
        // ends without opening dragging.
        var box = questState switch
        {
            QuestState.Letter => blankLetter,
            QuestState.Image => blankImage,
            _ => null,
        };
        if (box?.Find("Outline")?.Get<Image>() is not { } outline)
            yield break;

        // Set before the blink, so the child need not wait for it to end.
        Manager.canTouch = true;
        yield return Wait.For(Blinking.Times(BlinkCount, isShown => outline.IsEnabled = isShown, BlinkSeconds));

        onComplete?.Invoke();
        if (isFirst)
            Manager.bottomBar.ShowAffordance();
    }

    /// <summary>
    /// Until this has run OnStateChange is null, and the stage's call to open the card does
    /// nothing.
    /// </summary>
    protected override void OnFirstFrame() => OnStateChange = () => SetNextState(QuestState.None);

    private void FindParts()
    {
        keyword = Owner.Find("Keyword")!;
        blankImage = Owner.Find("Blank_image")!;
        blankLetter = Owner.Find("Blank_letter")!;
        frontText = Owner.Find("FrontText")!;
        text = Owner.Find("Text")!;
    }

    private void SetNextState(QuestState state)
    {
        // A named state is taken as it is; None steps on by one, so Image (2) becomes AnswerImage
        // (3), and Finish stays Finish.
        questState = state != QuestState.None ? state : questState == QuestState.Finish ? QuestState.Finish : questState + 1;
        switch (questState)
        {
            // The blanks and the word stay active with their images and labels switched off, so
            // later states need only enable them.
            case QuestState.AllHide:
                keyword.Deactivate();
                (blankImage.IsActive, blankLetter.IsActive, text.IsActive, frontText.IsActive) = (true, true, true, false);
                keyword.Require<Image>().IsEnabled = true;
                (blankImage.Require<Image>().IsEnabled, blankLetter.Require<Image>().IsEnabled) = (false, false);
                (FrontLabel.IsEnabled, WordText.IsEnabled) = (false, false);
                // Must follow the lines above, which deactivate the front text: a gap past the
                // first letter makes it active again.
                SetKeywordText(false);
                break;
            case QuestState.Image:
                Require<RowLayout>().Spacing = ImageSpacing;
                blankImage.Require<Image>().IsEnabled = true;
                this.PlayOneShotSound(Manager.GetAnswerSoundByIndex(SpecificIndex, true), channel: 0);
                // Only the card with index 0 goes on to show the tray's affordance after its
                // blink.
                StartRoutine(ShowOutlineEffect(null, SpecificIndex == 0));
                break;
            case QuestState.AnswerImage:
                keyword.Activate();
                blankImage.Deactivate();
                // The letters are dealt first; the callback then moves this card on to Letter, so
                // its gap does not blink before they are there.
                Manager.stage.StartRoutine(Manager.stage.ShowLetterQuest(false, () => OnStateChange?.Invoke()));
                break;
            case QuestState.Letter:
                // A word whose gap is its first letter has nothing to show in front of it.
                if (questInfo?.letterIndex > 0)
                {
                    frontText.Activate();
                    FrontLabel.IsEnabled = true;
                }

                blankLetter.Require<Image>().IsEnabled = true;
                WordText.IsEnabled = true;
                StartRoutine(ShowOutlineEffect(null, false));
                break;
            case QuestState.Finish:
                // With the blank and front text gone, the whole word stands beside the picture,
                // and the row is spaced wider.
                Require<RowLayout>().Spacing = FinishSpacing;
                blankLetter.Deactivate();
                frontText.Deactivate();
                SetKeywordText(true);
                Manager.ShowEffect(text.Position);
                Manager.bottomBar.ResetBottomBar();
                // Runs on the stage, which says the letter and the word before it counts this card
                // as done.
                Manager.stage.StartRoutine(Manager.stage.NextQuest());
                break;
        }

        Manager.bottomBar.ResetClickTimer();
    }

    /// <summary>
    /// Splits the word round its gap: "cat" with gap 1 gives "c" in front and "t" behind, and with
    /// gap 0 just "at" behind. As an answer the word is written whole and reported as displayed.
    /// </summary>
    private void SetKeywordText(bool isAnswer)
    {
        var word = questInfo?.keyword ?? "";
        var gap = questInfo?.letterIndex ?? 0;
        if (isAnswer)
        {
            WordText.Text = word;
            CommonDataCollectionManager.TextDisplayed(word);
        }
        else if (gap > 0)
        {
            frontText.Activate();
            FrontLabel.Text = word[..gap];
            WordText.Text = word[(gap + 1)..];
            frontText.Rect!.Size = new Vec2(FrontLabel.PreferredWidth, TextHeight);
        }
        else
        {
            WordText.Text = word.Length > 0 ? word[1..] : "";
        }

        // Measured after the text is set, since the width follows the letters now in the label.
        text.Rect!.Size = new Vec2(WordText.PreferredWidth, TextHeight);
    }
}
