using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Shapes;

/// <summary>The tray of the shapes quiz: four picture stickers, without shadows or outlines.</summary>
public sealed class StickerQuizShapesBottomBar : StickerTray
{
    public override IStickerTrayHost? Host => StickerQuizShapesManager._instance;
}
