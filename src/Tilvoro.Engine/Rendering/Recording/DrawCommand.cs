using System.Numerics;

namespace Tilvoro.Engine.Rendering.Recording;

internal enum DrawKind
{
    Clear,
    Triangles,
    Mesh,

    /// <summary>The commands up to the next <see cref="EndDepth"/> are tested against the solid meshes among them.</summary>
    BeginDepth,
    EndDepth,
}

[Flags]
internal enum MeshStyle
{
    None = 0,
    Solid = 1,
    Lit = 2,
    TwoSided = 4,
    Mirrored = 8,
    Skinned = 16,
}

/// <summary>One step of a <see cref="DrawList"/>.</summary>
internal record struct DrawCommand(DrawKind Kind)
{
    public Paint Paint;
    public Extent Extent;

    /// <summary>A range of the list's corners, or for a mesh of its matrices: the projection, then each bone's pose.</summary>
    public int First;
    public int Count;

    /// <summary>No corner lets anything through; the texture still may.</summary>
    public bool HasOpaqueColours;

    public bool FillsView;

    /// <summary>One quad with its sides along the view's, so that it covers all of its extent.</summary>
    public bool IsRectangle;

    /// <summary>An untinted still picture lies exactly over the whole view, so a copy at the view's size can be drawn instead.</summary>
    public bool FitsPicture;

    /// <summary>Of a clear or a mesh, weighted by its alpha.</summary>
    public Vector4 Colour;

    public Mesh? Mesh;
    public MeshStyle Style;
    public Vec2 TextureOffset;

    public readonly bool HasCorners => Kind is DrawKind.Triangles or DrawKind.EndDepth;
}

/// <summary>A vertex as the graphics card takes it: projected, and its colour weighted by its alpha.</summary>
internal struct Corner
{
    public Vector4 Position;
    public Vec2 Uv;
    public Vec2 MaskUv;
    public Pixel Colour;
}
