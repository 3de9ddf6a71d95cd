/*
 * Turns the pointer callbacks of one object into signals. Takes decides, from whether the matching
 * signals are heard at that moment, if a gesture stops here or passes on to the ancestors. The
 * interface methods then hand the event unchanged to their signal.
 */
namespace Tilvoro.Engine.Ui.Events;

/// <summary>Offers pointer events as signals. A gesture that nothing is bound or listening to passes on to the ancestors.</summary>
public sealed class PointerSignals : Component, IPressTarget, ITapTarget, IHoverTarget, IDragTarget, IDropTarget
{
    [Content] public Signal<PointerEvent> Pressed { get; private set; } = new();
    [Content] public Signal<PointerEvent> Released { get; private set; } = new();
    [Content] public Signal<PointerEvent> Tapped { get; private set; } = new();
    [Content] public Signal<PointerEvent> Entered { get; private set; } = new();
    [Content] public Signal<PointerEvent> Left { get; private set; } = new();
    [Content] public Signal<PointerEvent> DragStarted { get; private set; } = new();
    [Content] public Signal<PointerEvent> DragMoved { get; private set; } = new();
    [Content] public Signal<PointerEvent> DragEnded { get; private set; } = new();
    [Content] public Signal<PointerEvent> Dropped { get; private set; } = new();

    /// <summary>
    /// Press covers going down and release, and Drag covers start, moves and end, so hearing one
    /// signal of a group claims the whole gesture: a listener on DragEnded alone still keeps the
    /// drag from the ancestors. Hover falls to the default and is taken even unheard, which
    /// withholds nothing, since hovering reaches the ancestors anyway.
    /// </summary>
    bool IPointerTarget.Takes(Gesture gesture) => gesture switch
    {
        Gesture.Press => Pressed.IsHeard || Released.IsHeard,
        Gesture.Tap => Tapped.IsHeard,
        Gesture.Drag => DragStarted.IsHeard || DragMoved.IsHeard || DragEnded.IsHeard,
        Gesture.Drop => Dropped.IsHeard,
        _ => true,
    };

    void IPressTarget.OnPress(PointerEvent pointer) => Pressed.Raise(pointer);
    void IPressTarget.OnRelease(PointerEvent pointer) => Released.Raise(pointer);
    void ITapTarget.OnTap(PointerEvent pointer) => Tapped.Raise(pointer);
    void IHoverTarget.OnEnter(PointerEvent pointer) => Entered.Raise(pointer);
    void IHoverTarget.OnLeave(PointerEvent pointer) => Left.Raise(pointer);
    void IDragTarget.OnDragStart(PointerEvent pointer) => DragStarted.Raise(pointer);
    void IDragTarget.OnDragMove(PointerEvent pointer) => DragMoved.Raise(pointer);
    void IDragTarget.OnDragEnd(PointerEvent pointer) => DragEnded.Raise(pointer);
    void IDropTarget.OnDrop(PointerEvent pointer) => Dropped.Raise(pointer);
}
