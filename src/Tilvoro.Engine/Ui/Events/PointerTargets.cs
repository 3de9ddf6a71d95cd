namespace Tilvoro.Engine.Ui.Events;

public enum Gesture
{
    Press,
    Tap,
    Hover,
    Drag,
    Drop,
    Wheel,
}

/// <summary>
/// A component that hears the pointer. An event goes to the nearest object, from the one hit upwards, with a running target for
/// that gesture, and there to every such target.
/// </summary>
public interface IPointerTarget
{
    /// <summary>False lets the gesture pass on to the ancestors.</summary>
    bool Takes(Gesture gesture) => true;
}

public interface IPressTarget : IPointerTarget
{
    void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>Comes wherever the press ends, before tap, drop and end of drag; or early, when another object starts dragging.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

public interface ITapTarget : IPointerTarget
{
    /// <summary>The pointer went down and up on this object, and no other object dragged in between.</summary>
    void OnTap(PointerEvent pointer);
}

/// <summary>Unlike the other gestures, hovering reaches the object under the pointer and all its ancestors.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnEnter(PointerEvent pointer)
    {
    }

    void OnLeave(PointerEvent pointer)
    {
    }
}

/// <summary>Keeps the pointer from the start of a drag to its end, wherever it goes.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>How far the pointer travels from the press, in logical pixels, before the drag starts.</summary>
    float DragThreshold => UiInput.DragThreshold;

    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IDropTarget : IPointerTarget
{
    /// <summary>A drag of <see cref="PointerEvent.Dragged"/> ended over this object.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelTarget : IPointerTarget
{
    void OnWheel(PointerEvent pointer);
}
