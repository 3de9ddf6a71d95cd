namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>The tray of four stickers, which slides in anew for every question.</summary>
public sealed class StickerQuizBottomBar : Component
{
    private const string SlotName = "Answer";
    private const float BeforeChange = 0.5f;
    private const float OutlineOnSeconds = 0.5f;
    private const float OutlineOffSeconds = 0.2f;

    public List<StickerQuizExample> examples { get; } = [];

    private static StickerQuizColorManager Manager => StickerQuizColorManager._instance!;

    public IEnumerable<Wait> ChangeExamples(AnswerInfo[] answers, ExerciseBottomBar.UIType part, float wait)
    {
        yield return Wait.Seconds(BeforeChange);
        Require<ExerciseBottomBar>().ShowBottomBar(part);
        ShowExamples(answers);
        yield return Wait.Seconds(wait);
        Manager.ResetWaitTimer();
    }

    /// <summary>Deals the stickers into the slots in a new order.</summary>
    public void ShowExamples(AnswerInfo[] answers)
    {
        for (var i = 0; i < answers.Length; i++)
        {
            var other = Chance.Range(0, answers.Length);
            (answers[i], answers[other]) = (answers[other], answers[i]);
        }

        foreach (var (example, answer) in examples.Zip(answers))
            example.SetAnswer(answer);
    }

    /// <summary>Rings, then shows every slot's outline twice.</summary>
    public IEnumerable<Wait> BlinkOutline(string alarm)
    {
        if (alarm.IsValidText() && Resources.Load<SoundClip>($"Sounds/{alarm}") is { } clip)
            SoundManager.PlayOneShot(clip, volume: 1);
        yield return Wait.For(Blinking.Times(StickerQuizUnit.blinkCount,
            isShown => examples.ForEach(example => example.Outline.SetActive(isShown)), OutlineOnSeconds, OutlineOffSeconds));
    }

    protected override void OnCreate()
    {
        foreach (var slot in Owner.Children.Where(child => child.Name.Contains(SlotName, StringComparison.Ordinal)))
            if (slot.Find("image")?.Get<StickerQuizExample>() is { } example)
                examples.Add(example);
    }
}
