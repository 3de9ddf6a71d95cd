namespace Tilvoro.Engine.Rendering;

/// <summary>
/// A corner of an unlit, two-sided triangle; three in a row make one. The triangle shows the texture of its first corner, or
/// without one its plain colours.
/// </summary>
public struct Vertex(Vec3 position, Vec2 uv, Pixel colour, Texture? texture = null)
{
    public Texture? Texture = texture;
    public Vec3 Position = position;

    /// <summary>The point of the texture, in fractions from the bottom left.</summary>
    public Vec2 Uv = uv;

    public Pixel Colour = colour;

    public static Vertex Lerp(in Vertex from, in Vertex to, float ratio) => new(
        Vec3.LerpUnclamped(from.Position, to.Position, ratio),
        Vec2.LerpUnclamped(from.Uv, to.Uv, ratio),
        from.Colour == to.Colour ? from.Colour : Maths.Colour.Lerp(from.Colour.ToColour(), to.Colour.ToColour(), ratio).ToPixel(),
        from.Texture);
}
