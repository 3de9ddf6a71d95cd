using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>Everything that goes into one picture, as plain data, so that a picture equal to the last need not be drawn.</summary>
internal sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = [];
    public List<Corner> Corners { get; } = [];
    public List<Matrix4x4> Matrices { get; } = [];

    /// <summary>The size in pixels that it is meant for.</summary>
    public Vec2 Size { get; private set; }

    public void Restart(Vec2 size)
    {
        Size = size;
        Commands.Clear();
        Corners.Clear();
        Matrices.Clear();
    }

    public void AddClear(Colour colour) => Commands.Add(new(DrawKind.Clear) { Colour = Weighted(colour), FillsView = true });

    /// <returns>The first of its corners.</returns>
    public int AddWholeViewQuad()
    {
        foreach (var uv in (ReadOnlySpan<Vec2>)[Vec2.Zero, Vec2.Up, Vec2.One, Vec2.One, Vec2.Right, Vec2.Zero])
            Corners.Add(new Corner { Position = new(uv.X * 2 - 1, uv.Y * 2 - 1, 0, 1), Uv = uv, Colour = Colour.White.ToPixel() });
        return Corners.Count - Triangles.VerticesPerQuad;
    }

    public bool DrawsSameAs(DrawList other) =>
        Size == other.Size
        && CollectionsMarshal.AsSpan(Commands).SequenceEqual(CollectionsMarshal.AsSpan(other.Commands))
        && Bytes(Corners).SequenceEqual(Bytes(other.Corners))
        && Bytes(Matrices).SequenceEqual(Bytes(other.Matrices));

    /// <summary>A colour that adds its light covers nothing, which is what a weighted colour without alpha does.</summary>
    public static Vector4 Weighted(Colour colour, bool isAdditive = false)
    {
        var straight = Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        return new Vector4(straight.AsVector3(), isAdditive ? 0 : 1) * straight.W;
    }

    public static Span<byte> Bytes<T>(List<T> items) where T : struct => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items));
}
