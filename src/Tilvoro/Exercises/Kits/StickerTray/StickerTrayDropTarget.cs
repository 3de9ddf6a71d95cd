namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>A box or text that takes a right sticker once, and answers taps.</summary>
public abstract class StickerTrayDropTarget : Component, ITapTarget
{
    /// <summary>It has a drop to take: a right sticker let go over it counts.</summary>
    public abstract bool TakesDrop { get; }

    /// <summary>A right sticker has landed: runs the drop's action once.</summary>
    public abstract void OnAnswer();

    void ITapTarget.OnTap(PointerEvent pointer) => OnClick();

    protected abstract void OnClick();
}
