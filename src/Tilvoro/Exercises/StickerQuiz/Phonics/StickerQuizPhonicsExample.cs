/*
 * Fits a dropped sticker to its box by the box's name, and plays the effect where a picture lands.
 */
using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>A picture or letter sticker of the phonics quiz.</summary>
public sealed class StickerQuizPhonicsExample : StickerTrayBoxExample
{
    public static readonly Vec2 PictureBoxSize = new(110, 110);
    public static readonly Vec2 LetterBoxSize = new(81, 81);

    protected override Vec2 DropSize(SceneObject box) =>
        box.Name.Contains("letter", StringComparison.Ordinal) ? LetterBoxSize : PictureBoxSize;

    /// <summary>
    /// Letters get no effect here, since the card's Finish state and the letter box's answer show
    /// it themselves.
    /// </summary>
    protected override void OnLanded(SceneObject box)
    {
        if (StickerQuizPhonicsManager._instance is { currentStageType: StageType.Sticker } quiz)
            quiz.ShowEffect(box.Position);
    }
}
