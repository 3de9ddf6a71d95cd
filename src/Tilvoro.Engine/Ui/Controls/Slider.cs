namespace Tilvoro.Engine.Ui.Controls;

/// <summary>Chooses a number along a horizontal track. The fill and the handle each travel across their parent's rectangle.</summary>
public sealed class Slider() : ValueControl<float>(0), IDragTarget
{
    [Content] public float Minimum { get; set; }
    [Content] public float Maximum { get; set; } = 1;
    [Content] public UiRect? Fill { get; set; }
    [Content] public UiRect? Handle { get; set; }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction
    {
        get => Mix.Ratio(Minimum, Maximum, Value);
        set => Value = Mix.Lerp(Minimum, Maximum, value);
    }

    float IDragTarget.DragThreshold => 0;

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        if (IsUsable)
            OnPress(pointer);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Owner.Parent ?? Owner;
        var area = track.Require<UiRect>().Area;
        Fraction = Mix.Ratio(area.X, area.Max.X, pointer.PositionIn(track).X);
    }

    protected override float Constrain(float value) => float.IsNaN(value) ? Minimum : MathF.Max(Minimum, MathF.Min(Maximum, value));

    protected override void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax.With(Axis.Horizontal, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.With(Axis.Horizontal, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.With(Axis.Horizontal, Fraction);
    }
}
