using Tilvoro.Exercises.StickerQuiz;

namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>
/// The tray of four stickers at the bottom of the phonics and shapes quizzes. It slides in with each new set of examples, goes
/// out of view after a right drop, and after five idle seconds rings and makes every sticker show it can be picked up.
/// </summary>
public abstract class StickerTray : Component
{
    public const float waitTimeForClick = 5;

    private const string SlotName = "Answer";

    private ExerciseBottomBar? bar;

    /// <summary>The stickers, collected anew before each use.</summary>
    public List<StickerTrayExample> examples { get; } = [];

    /// <summary>Seconds since the last touch.</summary>
    public float fWaitTime { get; private set; }

    /// <summary>The quiz that holds the tray; none once its scene is going.</summary>
    public abstract IStickerTrayHost? Host { get; }

    private ExerciseBottomBar Bar => bar ??= Require<ExerciseBottomBar>();

    /// <summary>Puts the slots back out of view, then slides them in with the new examples and waits.</summary>
    public IEnumerable<Wait> ChangeExamples(IList<AnswerInfo> answerInfo, ExerciseBottomBar.UIType uiType, float waitTime)
    {
        Bar.InitializePositions(ExerciseBottomBar.UIType.Icon);
        yield return Wait.NextFrame;
        fWaitTime = 0;
        Bar.ShowBottomBar(uiType);
        ShowExamples(answerInfo);
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>Deals the examples to the slots in a new order; a slot beyond the last example stays empty.</summary>
    public void ShowExamples(IList<AnswerInfo> answerInfo)
    {
        for (var i = 0; i < answerInfo.Count; i++)
        {
            var other = Chance.Range(0, answerInfo.Count);
            (answerInfo[i], answerInfo[other]) = (answerInfo[other], answerInfo[i]);
        }

        CollectExamples();
        for (var i = 0; i < examples.Count; i++)
        {
            examples[i].ShowShadow(true);
            examples[i].SetAnswer(i < answerInfo.Count ? answerInfo[i] : new AnswerInfo("", false, ""));
        }

        OnDealt();
    }

    public void CollectExamples()
    {
        examples.Clear();
        foreach (var slot in Owner.Children.Where(child => child.Name.Contains(SlotName, StringComparison.Ordinal)))
            if (slot.Find("image")?.Get<StickerTrayExample>() is { } example)
                examples.Add(example);
    }

    /// <summary>The hint: every sticker wiggles and rings itself.</summary>
    public void ShowAffordance()
    {
        fWaitTime = 0;
        examples.ForEach(example => example.ShowAffordance());
    }

    public void ResetClickTimer() => fWaitTime = 0;

    /// <summary>The slots go back out of view.</summary>
    public void ResetBottomBar()
    {
        Bar.InitializePositions(ExerciseBottomBar.UIType.Icon);
        fWaitTime = 0;
    }

    /// <summary>After the stickers are dealt, as a quiz needs them sized.</summary>
    protected virtual void OnDealt()
    {
    }

    protected override void OnCreate() => CollectExamples();

    // The wait for a hint counts the screen's sleep, and wakes it when it is over.
    protected override bool MaySleep => true;

    protected override void OnFrame()
    {
        if (Host is not { CountsIdleTime: true } host)
            return;

        fWaitTime += GameClock.Passed;
        Pace.WakeIn(waitTimeForClick - fWaitTime);
        if (fWaitTime <= waitTimeForClick)
            return;

        CollectExamples();
        host.PlayAlarmSound();
        ShowAffordance();
    }
}
