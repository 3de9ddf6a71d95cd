namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>The tray of four stickers. After five idle seconds of play it rings and blinks their outlines.</summary>
public sealed class StickerQuizNumberBottomBar : Component
{
    public const float waitTimeForClick = 5;

    private const string SlotName = "Answer";
    private const float BeforeChange = 0.5f;

    private readonly List<Routine> blinks = [];
    private float fWaitTime;
    private StickerQuizNumberManager? manager;

    public List<StickerQuizNumberExample> examples { get; } = [];

    /// <summary>Found once: the tray asks in every frame.</summary>
    private StickerQuizNumberManager Manager => manager ??= StickerQuizNumberManager._instance!;

    public IEnumerable<Wait> ChangeExamples(AnswerInfo[] answers, ExerciseBottomBar.UIType part, float wait)
    {
        yield return Wait.Seconds(BeforeChange);
        fWaitTime = 0;
        Require<ExerciseBottomBar>().ShowBottomBar(part);
        ShowExamples(answers);
        yield return Wait.Seconds(wait);
        StartRoutine(Manager.PlayCurrentNumberAndKeywordSound());
    }

    /// <summary>Deals the stickers into the slots in a new order.</summary>
    public void ShowExamples(AnswerInfo[] answers)
    {
        for (var i = 0; i < answers.Length; i++)
        {
            var other = Chance.Range(0, answers.Length);
            (answers[i], answers[other]) = (answers[other], answers[i]);
        }

        CollectExamples();
        foreach (var (example, answer) in examples.Zip(answers))
            example.SetAnswer(answer);
    }

    public void CollectExamples()
    {
        examples.Clear();
        foreach (var slot in Owner.Children.Where(child => child.Name.Contains(SlotName, StringComparison.Ordinal)))
            if (slot.Find("image")?.Get<StickerQuizNumberExample>() is { } example)
                examples.Add(example);
    }

    public void ResetClickTimer(bool stopBlink)
    {
        fWaitTime = 0;
        if (!stopBlink)
            return;

        blinks.ForEach(blink => blink.Stop());
        blinks.Clear();
        CollectExamples();
        examples.ForEach(example => example.StopBlink());
    }

    protected override void OnCreate() => CollectExamples();

    /// <summary>Idle time counts only once the quiz is under way, so the alarm never sounds over the guide.</summary>
    // The wait for a hint counts the screen's sleep, and wakes it when it is over.
    protected override bool MaySleep => true;

    protected override void OnFrame()
    {
        if (!Manager.IsPlaying || Manager.IsFinishedGame())
            return;

        fWaitTime += GameClock.Passed;
        Pace.WakeIn(waitTimeForClick - fWaitTime);
        if (fWaitTime <= waitTimeForClick)
            return;

        CollectExamples();
        this.PlayOneShotSound(Manager.alarmSound);
        blinks.RemoveAll(blink => blink.IsDone);
        blinks.AddRange(examples.Select(example => StartRoutine(example.BlinkBlank())));
        fWaitTime = 0;
    }
}
