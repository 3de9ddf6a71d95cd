namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>The pictures of a quiz, each of them a unit, shown one at a time in an order drawn at the start.</summary>
public sealed class StickerQuizStage : Component
{
    private const float NextQuestionWait = 1;

    private readonly List<StickerQuizUnit> units = [];
    private readonly List<int> quizSequence = [];

    public int unitCount { get; private set; }

    public List<AnswerInfo> answersInfo { get; } = [];

    public IReadOnlyList<int> QuizSequence => quizSequence;

    private static StickerQuizColorManager Manager => StickerQuizColorManager._instance!;

    /// <summary>
    /// Why a stage cannot be played, or null when it can: it needs two pictures at least, each of four parts with a fill and a
    /// blank, and fills whose names differ, or the stickers of another picture could never be told apart.
    /// </summary>
    public static string? WhyUnplayable(SceneObject stage)
    {
        if (stage.Children.Count < 2)
            return $"it has {stage.Children.Count} pictures";
        foreach (var unit in stage.Children)
        {
            var fills = Enumerable.Range(0, StickerQuizUnit.Parts).Select(k => unit.Find(StickerQuizUnit.FillName(k))?.Get<Image>()?.Sprite?.Name).ToList();
            if (fills.Any(name => name.IsNullOrEmpty()) || Enumerable.Range(0, StickerQuizUnit.Parts).Any(k => unit.Find(StickerQuizUnit.QuestionName(k)) is null))
                return $"{unit.Name} lacks a part";
            if (fills.Distinct().Count() < StickerQuizUnit.Parts)
                return $"{unit.Name} has two parts of one name";
        }

        return null;
    }

    public int GetCurrentGameIndex() => quizSequence[unitCount];

    public StickerQuizUnit GetCurrentUnit() => units[GetCurrentGameIndex()];

    public void QuizStart()
    {
        unitCount = 0;
        if (units.Count == 0)
            units.AddRange(Owner.Children.Select(child => child.Require<StickerQuizUnit>()));
        units.ForEach(unit => unit.Owner.Deactivate());

        quizSequence.Clear();
        while (quizSequence.Count < units.Count)
        {
            var drawn = Chance.Range(0, units.Count);
            if (!quizSequence.Contains(drawn))
                quizSequence.Add(drawn);
        }

        GetCurrentUnit().Owner.Activate();
        units.ForEach(unit => unit.Prepare());
        SetAnswer();
        StartRoutine(Manager.BottomBar.ChangeExamples([.. answersInfo], ExerciseBottomBar.UIType.All, 0));
    }

    /// <summary>
    /// The stickers of the current question: the right part, its twin in a wrong colour, and a part of each of two other
    /// pictures, or two parts of the one other picture there is.
    /// </summary>
    public void SetAnswer()
    {
        var current = GetCurrentGameIndex();
        answersInfo.Clear();
        var name = units[current].GetExampleData();
        answersInfo.Add(new($"{name}_wrong", false, ""));
        answersInfo.Add(new(name, true, ""));

        var others = units.Where((_, index) => index != current).ToList();
        others.Shuffle();
        foreach (var other in others.Take(StickerQuizColorManager.allExampleCount - answersInfo.Count))
            answersInfo.Add(new(other.GetRandomExample(), false, ""));
        while (answersInfo.Count < StickerQuizColorManager.allExampleCount)
        {
            var drawn = others[^1].GetRandomExample();
            if (answersInfo.All(answer => answer.spriteName != drawn))
                answersInfo.Add(new(drawn, false, ""));
        }
    }

    public void RightAnswer(int index, Action onComplete) => StartRoutine(GetCurrentUnit().BlinkImage(index, () => NextQuestion(onComplete)));

    public void WrongAnswer()
    {
    }

    private void NextQuestion(Action onComplete)
    {
        Manager.BottomBar.ResetBottomBar();
        var unit = GetCurrentUnit();
        if (unit.answerCount < StickerQuizUnit.Parts - 1)
        {
            unit.answerCount++;
            SetAnswer();
            onComplete();
        }
        else if (unitCount + 1 >= units.Count)
        {
            Manager.FinishGame();
            return;
        }
        else
        {
            unitCount++;
            units.ForEach(each => each.Owner.SetActive(each == GetCurrentUnit()));
            onComplete();
            SetAnswer();
        }

        StartRoutine(Manager.BottomBar.ChangeExamples([.. answersInfo], ExerciseBottomBar.UIType.Icon, NextQuestionWait));
    }
}
