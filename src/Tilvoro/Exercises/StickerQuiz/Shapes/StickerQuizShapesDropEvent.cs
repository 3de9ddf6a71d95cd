using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Shapes;

/// <summary>A question box's frame, picture or word: the frame takes the right sticker once, and each answers taps.</summary>
public sealed class StickerQuizShapesDropEvent : StickerTrayDropTarget
{
    private Action? onDrop;
    private Action? onClick;

    public override bool TakesDrop => onDrop is not null;

    public void ResistDropEvent(Action onDrop) => this.onDrop = onDrop;

    public void ResistClickEvent(Action onClick) => this.onClick = onClick;

    public override void OnAnswer()
    {
        if (onDrop is null)
        {
            Debug.Log("No action in drop image");
            return;
        }

        var drop = onDrop;
        onDrop = null;
        drop();
    }

    protected override void OnClick()
    {
        if (onClick is null)
            Debug.Log("No click action in image");
        else
            onClick();
    }
}
