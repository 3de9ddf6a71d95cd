namespace Tilvoro.Engine.Ui.Layout;

/// <summary>Gives its rectangle the preferred size of the label or layout on the same object, growing from the pivot.</summary>
public sealed class SizeFitter : LayoutController
{
    [Content] public bool FitsWidth { get; set; }
    [Content] public bool FitsHeight { get; set; }

    internal override int Turn => 0;

    internal bool Fits(Axis axis) => IsRunning && (axis == Axis.Horizontal ? FitsWidth : FitsHeight);

    internal override void Arrange(Axis axis)
    {
        if (Fits(axis) && Owner.Rect is { } rect)
            rect.Size = rect.Size.With(axis, LayoutGroup.SizeOf(rect, axis, asksContent: true));
    }
}
