namespace Tilvoro.Engine.Ui;

/// <summary>
/// Gives an object a rectangle, tied to its parent's by two anchors. Anchors and pivot are fractions from the bottom left.
/// Equal anchors give a fixed size; anchors apart stretch it with the parent.
/// </summary>
public sealed class UiRect : Component
{
    [Content] public Vec2 AnchorMin { get; set => Change(ref field, value); } = Vec2.Half;

    [Content] public Vec2 AnchorMax { get; set => Change(ref field, value); } = Vec2.Half;

    /// <summary>The point of the rectangle that is the object's origin.</summary>
    [Content] public Vec2 Pivot { get; set => Change(ref field, value); } = Vec2.Half;

    /// <summary>How much larger it is than the space between its anchors; with equal anchors, its size.</summary>
    [Content] public Vec2 ExtraSize { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>The pivot's position from the anchors.</summary>
    public Vec2 Offset
    {
        get => Owner.Offset.XY;
        set => Owner.Offset = new Vec3(value.X, value.Y, Owner.Offset.Z);
    }

    public Vec2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Size * Pivot, Size);

    /// <summary>The point of the parent's space from which <see cref="Offset"/> is measured.</summary>
    internal Vec2 AnchorPoint => Owner.Parent?.Rect?.Area.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vec2.Zero;

    private Vec2 AnchorSpan => AnchorMin.Equals(AnchorMax) ? Vec2.Zero : (Owner.Parent?.Rect?.Size ?? Vec2.Zero) * (AnchorMax - AnchorMin);

    /// <summary>The world position of the point at the given fractions of the rectangle.</summary>
    public Vec3 WorldPoint(Vec2 fractions) => Owner.ToWorld(Area.At(fractions));

    private void Change(ref Vec2 setting, Vec2 value)
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Owner?.InvalidatePose();
    }
}
