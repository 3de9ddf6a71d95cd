namespace Tilvoro.Engine.Maths;

/// <summary>An upright rectangle, from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vec2 min, Vec2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(X + Width, Y + Height);
    public Vec2 Size => new(Width, Height);
    public Vec2 Centre => At(Vec2.Half);

    public static Rect Between(Vec2 a, Vec2 b) => new(Vec2.Min(a, b), Vec2.Max(a, b) - Vec2.Min(a, b));

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, size);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vec2 At(Vec2 fractions) => Min + Size * fractions;

    public bool Contains(Vec2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;

    public Vec2 Clamp(Vec2 point) => Vec2.Min(Vec2.Max(point, Min), Max);

    public float Area => Width * Height;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    /// <summary>What they share; of no size where they share nothing.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vec2.Max(Min, other.Min);
        return new Rect(min, Vec2.Max(Vec2.Min(Max, other.Max), min) - min);
    }
}
