namespace Tilvoro.Engine.Maths;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public record struct Insets(
    [property: Content] float Left,
    [property: Content] float Bottom,
    [property: Content] float Right,
    [property: Content] float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public readonly Vec2 Min => new(Left, Bottom);
    public readonly Vec2 Max => new(Right, Top);

    /// <summary>What the insets take from the width and the height.</summary>
    public readonly Vec2 Total => Min + Max;
}
