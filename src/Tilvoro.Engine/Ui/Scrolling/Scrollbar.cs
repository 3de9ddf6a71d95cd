/*
 * Turns the pointer's place on the track into a value, and value and share back into the handle's
 * anchors. A press stores in grip how far along the handle it landed. Drag moves subtract that, so
 * the same point of the handle stays under the pointer.
 */
namespace Tilvoro.Engine.Ui.Scrolling;

/// <summary>A handle that slides in its parent's rectangle. The value runs from 0 at the left or top to 1 at the other end.</summary>
public sealed class Scrollbar() : ValueControl<float>(0), IDragTarget
{
    private const float SmallestHandle = 0.08f;

    private float grip;

    [Content] public Axis Axis { get; set; } = Axis.Vertical;
    [Content] public UiRect? Handle { get; set; }

    /// <summary>The part of the track that the handle covers.</summary>
    public float HandleShare
    {
        get;
        set
        {
            field = Math.Clamp(value, SmallestHandle, 1);
            ShowValue();
        }
    } = SmallestHandle;

    float IDragTarget.DragThreshold => 0;

    private float Travel => 1 - HandleShare;

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (IsUsable)
            Follow(pointer);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        grip = TrackFraction(pointer) - Value * Travel;
        // A press off the handle takes it by its middle: with share 0.2 and value 0, a press at
        // 0.5 gives grip 0.1 and value 0.4 / 0.8 = 0.5.
        if (grip < 0 || grip > HandleShare)
            grip = HandleShare / 2;
        Follow(pointer);
    }

    protected override float Constrain(float value) => Mix.Clamp01(value);

    protected override void ShowValue()
    {
        // Anchors count from the bottom but a vertical value from the top, so value 0 with share
        // 0.2 spans 0.8 to 1.
        var start = (Axis == Axis.Horizontal ? Value : 1 - Value) * Travel;
        Handle?.AnchorMin = Handle.AnchorMin.With(Axis, start);
        Handle?.AnchorMax = Handle.AnchorMax.With(Axis, start + HandleShare);
    }

    private void Follow(PointerEvent pointer) => Value = Mix.Ratio(0, Travel, TrackFraction(pointer) - grip);

    private float TrackFraction(PointerEvent pointer)
    {
        var track = Handle?.Owner.Parent ?? Owner;
        var (area, point) = (track.Require<UiRect>().Area, pointer.PositionIn(track));
        return Axis == Axis.Horizontal ? Mix.Ratio(area.X, area.Max.X, point.X) : Mix.Ratio(area.Max.Y, area.Y, point.Y);
    }
}
