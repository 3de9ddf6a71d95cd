/*
 * Sizes the sticker images in the phonics tray when OnDealt runs, by whether the manager's current
 * step offers pictures or letters.
 */
using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Phonics;

/// <summary>The phonics quiz's tray: pictures are dealt larger than letters.</summary>
public sealed class StickerQuizPhonicsBottomBar : StickerTray
{
    public static readonly Vec2 PictureSize = new(153, 153);
    public static readonly Vec2 LetterSize = new(115, 115);

    public override IStickerTrayHost? Host => StickerQuizPhonicsManager._instance;

    public void SetExampleSize(StageType type) =>
        examples.ForEach(example => example.SetImageSize(type == StageType.Sticker ? PictureSize : LetterSize));

    /// <summary>
    /// SetAnswerInfo sets the step type before the stage changes the examples; with no manager,
    /// pictures are assumed.
    /// </summary>
    protected override void OnDealt() => SetExampleSize(StickerQuizPhonicsManager._instance?.currentStageType ?? StageType.Sticker);
}
