namespace Tilvoro.Engine.Ui.Scrolling;

/// <summary>
/// A scroll view that always comes to rest with one entry in the middle of its window. The entries are the content's children,
/// wherever they were put; those further from the middle are drawn smaller. Tapping one brings it to the middle.
/// </summary>
public sealed class SnapScroller : ScrollView, ITapTarget
{
    /// <summary>The scale of an entry at the edge of the window.</summary>
    [Content] public float EdgeScale { get; set; } = 0.7f;

    /// <summary>The entry nearest the middle.</summary>
    public SceneObject? Selected => Nearest(Scroll);

    public string SelectedText => Selected?.GetBelow<Label>()?.Text ?? "";

    /// <summary>How far the middle of the window is from the content's origin.</summary>
    public override float Scroll
    {
        get => Forwards(Window.Area.Centre - Content.Owner.LocalPosition.XY);
        set => base.Scroll = value;
    }

    protected override (float Start, float End) Limits
    {
        get
        {
            var (start, end) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < Entries.Count; i++)
                (start, end) = (MathF.Min(start, ScrollOf(Entries[i])), MathF.Max(end, ScrollOf(Entries[i])));
            return start <= end ? (start, end) : default;
        }
    }

    private IReadOnlyList<SceneObject> Entries => Content.Owner.Children;

    public void JumpTo(SceneObject entry) => JumpTo(ScrollOf(entry));

    /// <summary>Moves on by whole entries: down or right for a positive number.</summary>
    public void Step(int entries)
    {
        var inOrder = Entries.OrderBy(ScrollOf).ToList();
        if (Nearest(Destination) is { } from)
            GlideTo(ScrollOf(inOrder[Math.Clamp(inOrder.IndexOf(from) + entries, 0, inOrder.Count - 1)]));
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        SnapNear(CoastingEnd());
    }

    public override void OnWheel(PointerEvent pointer) => Step(Math.Sign(pointer.Wheel.X - pointer.Wheel.Y));

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            SnapNear(Forwards(pointer.PositionIn(Content.Owner)));
    }

    protected internal override bool MaySleep =>
        base.MaySleep && (Nearest(Destination) is not { } entry || MathF.Abs(ScrollOf(entry) - Destination) <= 0.5f);

    protected internal override void OnLateFrame()
    {
        if (!IsDragging && Nearest(Destination) is { } entry && MathF.Abs(ScrollOf(entry) - Destination) > 0.5f)
            GlideTo(ScrollOf(entry));
        base.OnLateFrame();

        for (var i = 0; i < Entries.Count; i++)
        {
            var scale = Vec3.One * Mix.Lerp(1, EdgeScale, Mix.Ratio(0, WindowLength / 2, MathF.Abs(ScrollOf(Entries[i]) - Scroll)));
            if (Entries[i].LocalScale != scale)
                Entries[i].LocalScale = scale;
        }
    }

    private float ScrollOf(SceneObject entry) => Forwards(entry.LocalPosition.XY);

    private void SnapNear(float scroll)
    {
        if (Nearest(scroll) is { } entry)
            GlideTo(ScrollOf(entry));
    }

    private SceneObject? Nearest(float scroll)
    {
        SceneObject? nearest = null;
        for (var i = 0; i < Entries.Count; i++)
        {
            if (nearest is null || MathF.Abs(ScrollOf(Entries[i]) - scroll) < MathF.Abs(ScrollOf(nearest) - scroll))
                nearest = Entries[i];
        }

        return nearest;
    }
}
