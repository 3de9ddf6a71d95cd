namespace Tilvoro.Exercises.StickerQuiz.Shapes;

/// <summary>The panel of two question boxes, asked in turn, and the counter of games played.</summary>
public sealed class StickerQuizShapesStage : Component
{
    private const float ShowPanelSeconds = 1;
    private const float ChangeSeconds = 2.5f;
    private const float BeforeNextSeconds = 0.7f;
    private const float AfterGameSeconds = 0.5f;
    private const float HiddenSeconds = 0.7f;

    /// <summary>The question boxes; the first two serve.</summary>
    [Content] public StickerQuizShapesQuest[] questObjects = [];

    private Label? gameCount;
    private Animator? questions;
    private Routine? firstDeal;

    /// <summary>The four examples of the current question.</summary>
    public AnswerInfo[] answerInfos { get; private set; } = [];

    /// <summary>Questions answered in the current game.</summary>
    public int questCount { get; private set; }

    private static StickerQuizShapesManager Manager => StickerQuizShapesManager._instance!;

    public AnswerInfo GetCurrentAnswerInfo() => answerInfos.FirstOrDefault(info => info.isAnswer);

    public void ClearAllQuest()
    {
        foreach (var quest in questObjects)
            quest.StartRoutine(quest.ShowNextState(QuestState.Cleared));
    }

    public void SetGameCountText()
    {
        if (gameCount is not null)
            gameCount.Text = $"{Manager.CurrentGameCount}/{Manager.AllGameCount}";
    }

    /// <summary>Starts a game: clears the boxes, deals the first question's stickers and opens the first box.</summary>
    /// <summary>Deals the first game's stickers while the intro plays, so that the intro ends on a full tray.</summary>
    public void DealFirstGame() => firstDeal = StartRoutine(Deal());

    public IEnumerable<Wait> InitializeStage(Action? onComplete = null)
    {
        if (firstDeal is { } dealing)
        {
            Manager.CanTouch = false;
            yield return Wait.Until(() => dealing.IsDone);
            firstDeal = null;
        }
        else
        {
            yield return Wait.For(Deal());
        }

        questObjects[0].StartRoutine(questObjects[0].ShowNextState(QuestState.ShowBox));
        onComplete?.Invoke();
    }

    private IEnumerable<Wait> Deal()
    {
        Manager.CanTouch = false;
        ClearAllQuest();
        questCount = 0;
        answerInfos = Manager.GetCurrentQuestData();
        SetGameCountText();
        if (Manager.CurrentGameCount > 0)
        {
            ShowPanels(true);
            yield return Wait.Seconds(ShowPanelSeconds);
        }

        yield return Wait.For(Manager.BottomBar.ChangeExamples(answerInfos, ExerciseBottomBar.UIType.Icon, ChangeSeconds));
    }

    /// <summary>After an answer: repeats its word, then asks the game's next question, or starts the next game or the outro.</summary>
    public IEnumerable<Wait> GoNextQuest(Action? onComplete = null)
    {
        yield return Wait.Seconds(BeforeNextSeconds);
        Manager.PlayCurrentAnswerSound(withDataCollection: true, playForce: true);
        Manager.AddAnsweredCount();
        questCount++;
        if (questCount >= StickerQuizShapesManager.QuestionsPerGame)
        {
            Manager.CurrentGameCount++;
            yield return Wait.Seconds(AfterGameSeconds);
            if (Manager.CurrentGameCount >= Manager.AllGameCount)
            {
                SetGameCountText();
                Manager.FinishAllGame();
                yield break;
            }

            ShowPanels(false);
            yield return Wait.Seconds(HiddenSeconds);
            ShowPanels(true);
            StartRoutine(InitializeStage());
            onComplete?.Invoke();
            yield break;
        }

        answerInfos = Manager.GetCurrentQuestData();
        yield return Wait.For(Manager.BottomBar.ChangeExamples(answerInfos, ExerciseBottomBar.UIType.Icon, ChangeSeconds));
        questObjects[questCount].StartRoutine(questObjects[questCount].ShowNextState(QuestState.ShowBox));
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        gameCount = Owner.Find("Game_count")?.Get<Label>();
        questions = Owner.Find("Questions")?.Get<Animator>();
    }

    protected override void OnFirstFrame()
    {
        if (questObjects.Length == 0)
            Debug.LogWarning("No quest objects pz connect");
        else
            ClearAllQuest();
    }

    private void ShowPanels(bool show) => questions?.Trigger(show ? "show" : "hide");
}
