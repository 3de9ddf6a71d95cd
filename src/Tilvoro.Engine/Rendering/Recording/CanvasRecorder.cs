/*
 * Turns a canvas's tree into recorded triangles, each parent's graphic before those of its
 * children. Visit hands alpha and the sprite shape down as arguments, while the mask rectangles in
 * force lie in a shared stack of planes that each visit cuts back to its earlier length. Add then
 * clips a graphic's vertices by those planes and passes them to TriangleRecorder. The lists and
 * fields are reused between recordings, so one instance handles one Record at a time.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>Walks a canvas in tree order, applying group alpha and masks. Rectangular masks cut the triangles themselves.</summary>
internal sealed class CanvasRecorder
{
    /// <summary>
    /// Planes in world space, four for each enclosing mask.
    /// </summary>
    private readonly List<Plane> maskSides = [];
    private readonly List<Vertex> cut = [];
    private DrawList list = null!;
    private Canvas canvas = null!;
    private Matrix4x4 worldToView;

    public void Record(DrawList target, Canvas source, in Matrix4x4 toView)
    {
        (list, canvas, worldToView) = (target, source, toView);
        maskSides.Clear();
        // Visit multiplies in the owner's own group, so the starting alpha comes from its parent.
        Visit(canvas.Owner, UiGroup.AlphaOf(canvas.Owner.Parent), shape: null);
    }

    private void Visit(SceneObject node, float alpha, Image? shape)
    {
        if (!canvas.Draws(node))
            return;

        alpha *= node.Get<UiGroup>() is { IsEnabled: true } group ? group.Alpha : 1;
        var mask = node.Get<Mask>() is { IsEnabled: true } enabled ? enabled : null;
        if (alpha == 0)
            return;
        // Drawn before this node's sides are pushed, so a mask cuts its descendants but not its
        // own graphic.
        if (mask is not { ShowsGraphic: false } && node.Get<Graphic>() is { IsRunning: true } graphic)
            Add(graphic, alpha, shape);

        var outerSides = maskSides.Count;
        // An inner sprite shape replaces the outer one, while rectangles add up.
        if (mask is { UsesSpriteShape: true } && node.Get<Image>() is { Sprite: not null } image)
            shape = image;
        if (mask is null || TryAddSides(node))
        {
            for (var i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i], alpha, shape);
        }

        CollectionsMarshal.SetCount(maskSides, outerSides);
    }

    /// <summary>False when the mask has no area, and so hides everything.</summary>
    private bool TryAddSides(SceneObject node)
    {
        if (node.Rect?.Area is not { Width: > 0, Height: > 0 } area || WorldToLocal(node) is not { } toLocal)
            return false;

        AddSide(toLocal, area.Min, Vec2.Right);
        AddSide(toLocal, area.Min, Vec2.Up);
        AddSide(toLocal, area.Max, -Vec2.Right);
        AddSide(toLocal, area.Max, -Vec2.Up);
        return true;
    }

    /// <summary>
    /// The side is given in the mask's local space and stored in world space.
    /// </summary>
    private void AddSide(in Matrix4x4 worldToLocal, Vec2 point, Vec2 inwards) =>
        maskSides.Add(Before(worldToLocal, Triangles.Side(point, inwards)));

    private void Add(Graphic graphic, float alpha, Image? shape)
    {
        var vertices = graphic.Vertices;
        var toWorld = graphic.Owner.LocalToWorld;
        var style = new TriangleStyle(toWorld * worldToView, graphic.Tint.WithAlpha(graphic.Tint.A * alpha), graphic.Material);
        if (shape is not null)
            style = style with { Shape = shape.Sprite!.Texture, ToShape = toWorld * WorldToSprite(shape) };
        TriangleRecorder.Record(list, maskSides.Count == 0 ? vertices : Masked(vertices, toWorld), style);
    }

    private ReadOnlySpan<Vertex> Masked(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        cut.Clear();
        cut.AddRange(vertices);
        // Cutting happens in the graphic's own space, so each world plane is carried back through
        // toWorld.
        foreach (var side in maskSides)
            cut.Cut(Before(toWorld, side));
        // This is a view of the shared list, overwritten by the next masked graphic.
        return CollectionsMarshal.AsSpan(cut);
    }

    /// <summary>The plane as it lies in the space that <paramref name="transform"/> leads from.</summary>
    private static Plane Before(in Matrix4x4 transform, Plane plane) =>
        new(Vector4.Transform(plane.AsVector4(), Matrix4x4.Transpose(transform)));

    /// <summary>
    /// Maps the image's shown area onto its sprite's region. With an area from 10 to 110 and a
    /// region from 0.25 to 0.75, the scale is 0.005 and the offset 0.2, so 10 lands on 0.25.
    /// </summary>
    private static Matrix4x4 WorldToSprite(Image image)
    {
        var (area, region) = (image.ShownArea, image.Sprite!.Region);
        var scale = region.Size / area.Size;
        var toRegion = Matrix4x4.CreateScale(scale.X, scale.Y, 1) with { Translation = ((Vec3)(region.Min - area.Min * scale)).Raw };
        // Children are visited with a shape only after TryAddSides has inverted the same node's
        // matrix.
        return WorldToLocal(image.Owner).GetValueOrDefault() * toRegion;
    }

    /// <summary>Flat things are often given no depth, so the z axis is rebuilt from the other two.</summary>
    private static Matrix4x4? WorldToLocal(SceneObject node)
    {
        var toWorld = node.LocalToWorld;
        // A z scale of zero would make the matrix impossible to invert; the cross product fails
        // only where x and y are themselves collapsed or parallel.
        toWorld.Z = Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()).AsVector4();
        return Matrix4x4.Invert(toWorld, out var toLocal) ? toLocal : null;
    }
}
