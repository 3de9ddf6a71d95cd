using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>The tray of four stickers, which slides in anew for every question, a moment after the last one was answered.</summary>
public sealed class StickerQuizBottomBar : StickerTray
{
    private const float BeforeChangeSeconds = 0.5f;

    public override IStickerTrayHost? Host => StickerQuizColorManager._instance;

    protected override IEnumerable<Wait> BeforeChange()
    {
        yield return Wait.Seconds(BeforeChangeSeconds);
    }
}
