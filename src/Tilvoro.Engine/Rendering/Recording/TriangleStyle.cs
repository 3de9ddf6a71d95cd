using System.Numerics;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>How a drawable's triangles get from their own space to the view, and what colours and cuts them on the way.</summary>
internal readonly record struct TriangleStyle(Matrix4x4 ToView, Colour Tint, Material? Material)
{
    /// <summary>The sprite of a shaped mask; it takes the place of the material's mask.</summary>
    public Texture? Shape { get; init; }

    /// <summary>From the triangles' space to the coordinates of <see cref="Shape"/>.</summary>
    public Matrix4x4 ToShape { get; init; }
}
