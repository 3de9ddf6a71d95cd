using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Shapes;

/// <summary>A picture sticker of the shapes quiz. It reports the word asked whatever it shows, and lands at the frame's size.</summary>
public sealed class StickerQuizShapesExample : StickerTrayBoxExample
{
    public static readonly Vec2 ImageSize = (162, 162);
    public static readonly Vec2 FrameSize = (212, 212);

    private static StickerQuizShapesManager? Manager => StickerQuizShapesManager._instance;

    public override void SetAnswer(AnswerInfo info)
    {
        SetImageSize(ImageSize);
        base.SetAnswer(info);
    }

    /// <summary>A tap says the sticker's word only while dragging is open and no voice is speaking.</summary>
    protected override void OnTapped()
    {
        if (isDragging)
            return;

        Tray?.ResetClickTimer();
        if (Manager is { CanTouch: true } && SoundManager.FindAudioSource(0) is { IsPlaying: false } && answer.soundPath.IsValidText())
        {
            this.PlayOneShotSound(answer.soundPath, channel: 0);
            CommonDataCollectionManager.AudioPlayed(answer.soundPath);
        }
    }

    protected override string ReleasedAnswer => Manager?.GetCurrentQuizText() ?? "";

    protected override Vec2 DropSize(SceneObject box) => FrameSize;

    protected override void OnLanded(SceneObject box) => Manager?.ShowEffect(box.Position);
}
