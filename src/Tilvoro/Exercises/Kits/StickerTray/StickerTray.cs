using Tilvoro.Exercises.StickerQuiz;

namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>
/// The tray of four stickers at the bottom of every sticker quiz. It slides in with each new set of examples, goes out of view
/// when a quiz moves on, and after five idle seconds, and less often the longer nobody comes, rings and makes every sticker show
/// it can be picked up.
/// </summary>
public abstract class StickerTray : Component
{
    public const float waitTimeForClick = 5;

    private const string SlotName = "Answer";

    private ExerciseBottomBar? bar;

    /// <summary>The stickers, collected anew before each use.</summary>
    public List<StickerTrayExample> examples { get; } = [];

    private readonly IdleTimer idle = new(waitTimeForClick);

    /// <summary>The quiz that holds the tray; none once its scene is going.</summary>
    public abstract IStickerTrayHost? Host { get; }

    private ExerciseBottomBar Bar => bar ??= Require<ExerciseBottomBar>();

    /// <summary>Slides the slots in with the new examples, and waits.</summary>
    public IEnumerable<Wait> ChangeExamples(IList<AnswerInfo> answerInfo, ExerciseBottomBar.UIType uiType, float waitTime)
    {
        yield return Wait.For(BeforeChange());
        idle.Reset();
        Bar.ShowBottomBar(uiType);
        ShowExamples(answerInfo);
        yield return Wait.Seconds(waitTime);
        idle.Reset();
        OnChanged();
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
        idle.Remind();
        Wiggle();
    }

    /// <summary>The child did something: the hint waits again, and with <paramref name="stopBlink"/> one that shows ends.</summary>
    public void ResetClickTimer(bool stopBlink = false)
    {
        idle.Reset();
        if (!stopBlink)
            return;

        CollectExamples();
        examples.ForEach(example => example.StopBlink());
    }

    /// <summary>The slots go back out of view.</summary>
    public void ResetBottomBar()
    {
        Bar.InitializePositions(ExerciseBottomBar.UIType.Icon);
        idle.Reset();
    }

    /// <summary>What comes before new examples slide in: the slots go back out of view, and a frame passes.</summary>
    protected virtual IEnumerable<Wait> BeforeChange()
    {
        Bar.InitializePositions(ExerciseBottomBar.UIType.Icon);
        yield return Wait.NextFrame;
    }

    /// <summary>Once the new examples are in and the wait is over.</summary>
    protected virtual void OnChanged()
    {
    }

    /// <summary>After the stickers are dealt, as a quiz needs them sized.</summary>
    protected virtual void OnDealt()
    {
    }

    protected override void OnCreate() => CollectExamples();

    protected override void OnEnable() =>
        StartRoutine(Exercise.WaitForChild(idle, Remind, isChildActive: () => Host is not { CountsIdleTime: true }));

    private void Remind()
    {
        CollectExamples();
        Host?.PlayAlarmSound();
        Wiggle();
    }

    private void Wiggle() => examples.ForEach(example => example.ShowAffordance());
}
