namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>Hands the pointer on the paper to the brush: a press starts a stroke's record, each drag step paints.</summary>
public sealed class PickerPaper : Component, IPressTarget, IDragTarget
{
    [Content] public PickerBrush brush = null!;

    /// <summary>The brush follows the finger from the first pixel.</summary>
    float IDragTarget.DragThreshold => 0;

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        brush.StartDataCollection();
        brush.Draw();
    }

    void IDragTarget.OnDragMove(PointerEvent pointer) => brush.Draw();

    void IPressTarget.OnRelease(PointerEvent pointer) => brush.EndDataCollection();
}
