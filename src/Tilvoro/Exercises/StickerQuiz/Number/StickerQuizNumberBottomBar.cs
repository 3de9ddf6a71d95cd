using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>The tray of four stickers, which comes in a moment after each paper, and then says what the paper asks for.</summary>
public sealed class StickerQuizNumberBottomBar : StickerTray
{
    private const float BeforeChangeSeconds = 0.5f;

    public override IStickerTrayHost? Host => StickerQuizNumberManager._instance;

    protected override IEnumerable<Wait> BeforeChange()
    {
        yield return Wait.Seconds(BeforeChangeSeconds);
    }

    protected override void OnChanged()
    {
        if (StickerQuizNumberManager._instance is { } quiz)
            StartRoutine(quiz.PlayCurrentNumberAndKeywordSound());
    }
}
