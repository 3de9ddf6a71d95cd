using System.Globalization;

namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>A picture of four parts. Its parts are asked in an order of their own, and each one answered stays filled in.</summary>
public sealed class StickerQuizUnit : Component
{
    public const int Parts = 4;
    public const int blinkCount = 2;

    private const float ShownSeconds = 0.6f;
    private const float HiddenSeconds = 0.2f;

    private readonly int[] questionData = [0, 1, 2, 3];

    public int answerCount { get; set; }

    public SceneObject? blinkingObj { get; private set; }

    /// <summary>The part being asked now.</summary>
    public int CurrentPart => questionData[answerCount];

    private static StickerQuizColorManager Manager => StickerQuizColorManager._instance!;

    public static string FillName(int part) => $"{part}_fill";

    public static string QuestionName(int part) => $"{part}_question";

    /// <summary>Sets the unit up for a new quiz: its parts in a new order, every fill hidden and every blank shown.</summary>
    public void Prepare()
    {
        (blinkingObj, answerCount) = (null, 0);
        for (var i = 0; i < Parts; i++)
        {
            var other = Chance.Range(0, Parts);
            (questionData[i], questionData[other]) = (questionData[other], questionData[i]);
        }

        if (Owner.Children is [])
            Debug.LogWarning("No child in unit");
        foreach (var child in Owner.Children)
            child.SetActive(!child.Name.Contains("_fill", StringComparison.Ordinal));
    }

    public string GetExampleData()
    {
        Debug.Log($"unit = {Number}, answerCount = {answerCount}, index = {CurrentPart}");
        return FillSprite(CurrentPart);
    }

    public string GetRandomExample() => FillSprite(Chance.Range(0, Parts));

    public string GetBackgroundName() =>
        Owner.GetAllBelow<Image>(includeInactive: true).FirstOrDefault(image => image.Owner.Name.Contains("back", StringComparison.Ordinal))?.Sprite?.Name
        ?? "";

    /// <summary>Flashes the part in, says its colour, and leaves it shown.</summary>
    public IEnumerable<Wait> BlinkImage(int part, Action onComplete)
    {
        blinkingObj ??= Owner.Find(FillName(part));
        var fill = blinkingObj!;
        var colour = FillSprite(part).Split('_') is [_, var token, ..] ? token : "";
        if (Resources.Load<SoundClip>($"{Manager.stageName}/{colour}") is { } clip)
            SoundManager.PlayOneShot(clip, volume: 1);
        yield return Wait.For(Blinking.Times(blinkCount, fill.SetActive, ShownSeconds, HiddenSeconds));
        fill.Activate();
        blinkingObj = null;
        onComplete();
    }

    private int Number => Owner.Name.Split('_') is [_, var number, ..] && int.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private string FillSprite(int part) => Owner.Find(FillName(part))?.Get<Image>()?.Sprite?.Name ?? "";
}
