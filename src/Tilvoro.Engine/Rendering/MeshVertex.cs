using System.Numerics;

namespace Tilvoro.Engine.Rendering;

/// <summary>A point of a mesh's surface.</summary>
public struct MeshVertex(Vec3 position, Vec3 normal, Vec2 uv, Pixel colour)
{
    public Vec3 Position = position;
    public Vec3 Normal = normal;
    public Vec2 Uv = uv;
    public Pixel Colour = colour;

    /// <summary>Up to four places in the bone list of a <see cref="SkinnedVisual"/>.</summary>
    public BoneIndices Bones;

    /// <summary>How much it follows each of <see cref="Bones"/>; they add up to 1.</summary>
    public Vector4 Weights = Vector4.UnitX;

    /// <summary>How much of the cartoon shading it takes: 1 by default, 0 for what keeps its colour, like the gleam in an eye.</summary>
    public float Shading = 1;

    public MeshVertex(Vec3 position, Vec3 normal, Colour colour) : this(position, normal, Vec2.Zero, colour.ToPixel())
    {
    }
}

public readonly record struct BoneIndices(byte A, byte B = 0, byte C = 0, byte D = 0);
