namespace Tilvoro.Engine.Ui;

/// <summary>Where content sits in a rectangle that is larger or smaller than it.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The matching point of a rectangle, in fractions from the bottom left.</summary>
    public static Vec2 Fractions(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
