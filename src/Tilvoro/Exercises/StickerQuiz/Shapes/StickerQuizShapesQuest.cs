namespace Tilvoro.Exercises.StickerQuiz.Shapes;

/// <summary>
/// One question box: cleared, then an empty frame that blinks while its word is spoken, then the picture and the word once the
/// right sticker lands in the frame.
/// </summary>
public sealed class StickerQuizShapesQuest : Component
{
    private const int BlinkCount = 2;
    private const float BlinkSeconds = 0.5f;

    private Label? text;
    private Image? image;
    private Image? blank;
    private Image? outline;
    private int wordIndex;

    public QuestState questState { get; private set; } = QuestState.Cleared;

    private static StickerQuizShapesManager Manager => StickerQuizShapesManager._instance!;

    /// <summary>Moves to the state given, or on by one for <see cref="QuestState.None"/>; an answered box stays answered.</summary>
    public IEnumerable<Wait> ShowNextState(QuestState state)
    {
        questState = state != QuestState.None ? state : questState == QuestState.Answered ? QuestState.Answered : questState + 1;
        switch (questState)
        {
            case QuestState.Cleared:
                ClearQuest();
                break;
            case QuestState.ShowBox:
                blank!.IsEnabled = true;
                RegistEvent();
                Manager.PlayCurrentAnswerSound(withDataCollection: true, playForce: true);
                StartRoutine(ShowOutlineEffect());
                break;
            case QuestState.Answered:
                SetAnswerImage(true);
                SetAnswerText();
                Manager.Stage.StartRoutine(Manager.Stage.GoNextQuest());
                (blank!.IsEnabled, outline!.IsEnabled) = (false, false);
                break;
        }

        yield return Wait.NextFrame;
    }

    public void ClearQuest()
    {
        if (text is null || image is null || blank is null || outline is null)
            CollectObjects();
        text!.Text = "";
        (image!.IsEnabled, blank!.IsEnabled, outline!.IsEnabled) = (false, false, false);
        questState = QuestState.Cleared;
    }

    /// <summary>Blinks the frame's outline twice, then opens dragging; the quiz's first question also shows the stickers' hint.</summary>
    public IEnumerable<Wait> ShowOutlineEffect(Action? onComplete = null)
    {
        if (outline is null)
            yield break;

        yield return Wait.For(Blinking.Times(BlinkCount, isShown => outline.IsEnabled = isShown, BlinkSeconds));

        onComplete?.Invoke();
        Manager.CanTouch = true;
        if (Manager.AnsweredCount == 0)
            Manager.BottomBar.ShowAffordance();
    }

    protected override void OnCreate() => CollectObjects();

    private void CollectObjects()
    {
        text = Owner.Find("Text")?.Get<Label>();
        image = Owner.Find("Image")?.Get<Image>();
        blank = Owner.Find("Blank")?.Get<Image>();
        outline = Owner.Find("Blank/Outline")?.Get<Image>();
    }

    private void SetAnswerImage(bool show)
    {
        image!.Sprite = Resources.Load<Sprite>($"{StickerQuizShapesManager.stageName}/{Manager.Stage.GetCurrentAnswerInfo().spriteName}");
        image.IsEnabled = show;
    }

    private void SetAnswerText()
    {
        text!.Text = Manager.GetCurrentQuizText();
        CommonDataCollectionManager.TextDisplayed(text.Text);
    }

    /// <summary>The frame takes the right sticker once; the frame, the picture and the word each say this box's word when tapped.</summary>
    private void RegistEvent()
    {
        wordIndex = Manager.AnsweredCount;
        var (onBlank, onImage, onText) = (DropEvent("Blank"), DropEvent("Image"), DropEvent("Text"));
        onBlank?.ResistDropEvent(() => StartRoutine(ShowNextState(QuestState.None)));
        onBlank?.ResistClickEvent(() => SayWordIf(blank!.IsEnabled));
        onImage?.ResistClickEvent(() => SayWordIf(image!.IsEnabled));
        onText?.ResistClickEvent(() => SayWordIf(text!.Text.Length > 0));
    }

    private void SayWordIf(bool isShown)
    {
        if (!isShown || !Manager.CanTouch)
            return;

        Manager.BottomBar.ResetClickTimer();
        Manager.PlayAnswerSoundByIndex(wordIndex);
    }

    private StickerQuizShapesDropEvent? DropEvent(string child) => Owner.Find(child)?.Get<StickerQuizShapesDropEvent>();
}
