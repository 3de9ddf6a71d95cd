/*
 * Each frame, Route reads the pointer, finds what is under it, and sends hover, press, drag,
 * release and wheel events through PointerDelivery. Press fixes which objects may receive the
 * release, the tap and the drag; Drag and Release work from those fields until Release clears
 * them. All handlers share the one pointer event, so its fields must be right before each Send.
 */
using static Tilvoro.Engine.Ui.Events.PointerDelivery;

namespace Tilvoro.Engine.Ui.Events;

/// <summary>Turns the polled pointer into events for the objects under it.</summary>
internal sealed class PointerRouter : EngineService
{
    private readonly PointerEvent pointer = new();
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? tapCandidate;
    private SceneObject? dragCandidate;
    /// <summary>
    /// Kept in unadjusted pixels, because an input module may move the event's position and the
    /// drag threshold is measured on the real pointer.
    /// </summary>
    private Vec2 screenPress;

    public bool IsEnabled { get; set; } = true;

    public List<InputModule> Modules { get; } = [];

    public List<CameraRayCaster> CameraCasters { get; } = [];

    /// <summary>Reused by every query for the front hit.</summary>
    public List<UiHit> Hits { get; } = [];

    protected internal override void Start(World world) => world.On(FramePhase.UiPointer, Route);

    private void Route()
    {
        if (!IsEnabled || World.Current.Service<InputState>().WasWithdrawn)
        {
            // Cleared before Release, so that nothing is under the pointer and the gesture ends
            // without a tap or a drop.
            pointer.Hit = null;
            Release();
            Hover(null);
            return;
        }

        // A resting pointer causes nothing, which spares still screens the ray cast.
        if (!Pointer.WentDown && !Pointer.WentUp && Pointer.Movement == Vec2.Zero && Pointer.Wheel == Vec2.Zero)
            return;

        Locate();
        Hover(pointer.Hit?.Target);
        // A press and release within one frame run both Press and Release, so a quick tap is not
        // lost.
        if (Pointer.WentDown)
            Press();
        else if (pointer.Movement != Vec2.Zero)
            Drag();
        if (Pointer.WentUp)
            Release();
        // A lifted finger no longer points at anything. This follows Release, so the tap arrives
        // while its target is still hovered.
        if (Pointer.WentUp && Pointer.Touch is not null)
            Hover(null);
        if (pointer.Wheel != Vec2.Zero)
            Send<IWheelTarget>(Under(Gesture.Wheel), Gesture.Wheel, pointer, static (target, it) => target.OnWheel(it));
    }

    private void Locate()
    {
        (pointer.Position, pointer.Movement, pointer.Wheel) = (Pointer.Position, Pointer.Movement, Pointer.Wheel);
        pointer.Hit = UiInput.FrontAt(pointer.Position);
        if (Modules is [.., var module])
            module.Adjust(pointer);
    }

    private SceneObject? Under(Gesture gesture) => Receiver(pointer.Hit?.Target, gesture);

    private void Hover(SceneObject? front)
    {
        // An object stays hovered while the front one is within it. Moving from a child to its
        // sibling leaves the child, but not their parent. Going backwards keeps RemoveAt from
        // skipping entries.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (front is not null && front.IsWithin(left))
                continue;

            hovered.RemoveAt(i);
            Send<IHoverTarget>(left, Gesture.Hover, pointer, static (target, it) => target.OnLeave(it));
        }

        for (var entered = front; entered is not null; entered = entered.Parent)
        {
            if (hovered.Contains(entered))
                continue;

            hovered.Add(entered);
            Send<IHoverTarget>(entered, Gesture.Hover, pointer, static (target, it) => target.OnEnter(it));
        }
    }

    private void Press()
    {
        (pointer.PressPosition, pointer.PressHit, screenPress) = (pointer.Position, pointer.Hit, Pointer.Position);
        (pressed, tapCandidate, dragCandidate) = (Under(Gesture.Press), Under(Gesture.Tap), Under(Gesture.Drag));
        // Done before OnPress, so that a field focused by the handler keeps the keyboard.
        TextEntry.EndUnlessWithin(pressed);
        Send<IPressTarget>(pressed, Gesture.Press, pointer, static (target, it) => target.OnPress(it));
    }

    private void Drag()
    {
        // Without a drag candidate the threshold is null and the comparison false. A threshold of
        // 0 starts the drag on the first movement.
        if (!pointer.IsDragging && Vec2.Distance(screenPress, Pointer.Position) >= dragCandidate?.Get<IDragTarget>()?.DragThreshold)
            StartDrag();
        Send<IDragTarget>(pointer.Dragged, Gesture.Drag, pointer, static (target, it) => target.OnDragMove(it));
    }

    private void StartDrag()
    {
        pointer.Dragged = dragCandidate;
        // Dragging a parent cancels the tap on a child, while an object that takes both gestures
        // can still be tapped.
        if (tapCandidate != dragCandidate)
            tapCandidate = null;
        // The pressed child is released as soon as its ancestor takes over the drag; EndPress
        // clears the field, so Release does not send it a second OnRelease.
        if (pressed is not null && pressed != dragCandidate && pressed.IsWithin(dragCandidate!))
            EndPress();
        Send<IDragTarget>(pointer.Dragged, Gesture.Drag, pointer, static (target, it) => target.OnDragStart(it));
    }

    private void EndPress()
    {
        Send<IPressTarget>(pressed, Gesture.Press, pointer, static (target, it) => target.OnRelease(it));
        pressed = null;
    }

    private void Release()
    {
        // Both receivers are chosen before any handler runs, since a handler may change the
        // objects. Dragged is cleared last, so OnDrop and OnDragEnd can still read it.
        var tapped = tapCandidate == Under(Gesture.Tap) ? tapCandidate : null;
        var droppedOn = pointer.IsDragging ? Under(Gesture.Drop) : null;
        EndPress();
        Send<ITapTarget>(tapped, Gesture.Tap, pointer, static (target, it) => target.OnTap(it));
        Send<IDropTarget>(droppedOn, Gesture.Drop, pointer, static (target, it) => target.OnDrop(it));
        Send<IDragTarget>(pointer.Dragged, Gesture.Drag, pointer, static (target, it) => target.OnDragEnd(it));
        (tapCandidate, dragCandidate, pointer.Dragged) = (null, null, null);
    }
}
