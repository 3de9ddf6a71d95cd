/*
 * Turns a flat run of vertices, three to a triangle, into projected corners and the commands that
 * draw them. Record splits the vertices where the texture changes, and RecordRun reserves corners
 * at the end of the list, has Place and Colourise fill them, and drops them again if nothing would
 * show. The remaining helpers read the finished corners to set flags that permit cheaper drawing.
 * They must therefore run after both passes, and they answer false when in doubt.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>Projects the triangles of graphics and sprites into a draw list, one command for each run of a texture.</summary>
internal static class TriangleRecorder
{
    public static void Record(DrawList list, ReadOnlySpan<Vertex> vertices, in TriangleStyle style)
    {
        // An additive tint has its alpha set to 0 but keeps its light, so the test below stops
        // only for a tint that gives neither light nor cover.
        var tint = DrawList.Weighted(style.Tint * (style.Material?.Tint ?? Colour.White), style.Material is { IsAdditive: true });
        while (vertices.Length >= 3 && tint != Vector4.Zero)
        {
            var length = 3;
            // Only the first vertex of each triangle is asked for its texture. Nine vertices
            // textured A, A, B by triangle give a run of six and a run of three; one or two left
            // over at the end are ignored.
            while (length + 3 <= vertices.Length && vertices[length].Texture == vertices[0].Texture)
                length += 3;
            RecordRun(list, vertices[..length], style, tint);
            vertices = vertices[length..];
        }
    }

    private static void RecordRun(DrawList list, ReadOnlySpan<Vertex> run, in TriangleStyle style, Vector4 tint)
    {
        var (texture, mask) = (style.Material?.MainTexture ?? run[0].Texture, style.Shape ?? style.Material?.Mask);
        var dropsWhite = style.Material is { DropsWhite: true };
        if (dropsWhite && texture is null)
            return;

        var command = new DrawCommand(DrawKind.Triangles) { First = list.Corners.Count, Count = run.Length };
        CollectionsMarshal.SetCount(list.Corners, command.First + command.Count);
        // This span points into the list's own storage, so nothing may be added to the corners
        // while it is in use.
        var corners = CollectionsMarshal.AsSpan(list.Corners)[command.First..];
        command.Extent = Place(run, style, corners);
        var (leastAlpha, showsAnything) = Colourise(run, tint, corners);
        // A box without width, such as a sprite scaled to zero across, has no area to paint. Only
        // the corners need undoing, as the command is not yet in the list.
        if (!showsAnything || !command.Extent.IsInView || command.Extent.Min.X == command.Extent.Max.X)
        {
            CollectionsMarshal.SetCount(list.Corners, command.First);
            return;
        }

        // The material's inversion belongs to the material's mask, so it lapses when a shape takes
        // that mask's place.
        var invertsMask = style is { Shape: null, Material.InvertsMask: true };
        command.Paint = new Paint(texture, IsMinified(texture, corners, list.Size), mask, invertsMask) { DropsWhite = dropsWhite };
        command.HasOpaqueColours = leastAlpha == byte.MaxValue && mask is null && !dropsWhite;
        command.FillsView = FillsView(corners);
        command.IsRectangle = IsRectangle(corners);
        command.FitsPicture = command is { FillsView: true, HasOpaqueColours: true }
            && texture is { IsEdited: false, Data: not null } && LiesExactlyOverView(corners) && IsAsLargeAsView(texture, list.Size);
        list.Commands.Add(command);
    }

    /// <summary>A smaller picture is enlarged by filtering either way, and resizing it to the view would cost far more.</summary>
    private static bool IsAsLargeAsView(Texture texture, Vec2 viewSize) => texture.Width >= viewSize.X || texture.Height >= viewSize.Y;

    private static Extent Place(ReadOnlySpan<Vertex> run, in TriangleStyle style, Span<Corner> corners)
    {
        var offset = style.Material?.GetOffset(Material.MainTextureName) ?? Vec2.Zero;
        var toView = WithoutPerspectiveIfFacing(style.ToView);
        var (x, y, z, origin) = (toView.X, toView.Y, toView.Z, toView.W);
        // The bounds are taken over all four components, so that w is tracked along with the
        // place.
        var (min, max) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (var i = 0; i < run.Length; i++)
        {
            ref readonly var vertex = ref run[i];
            ref var corner = ref corners[i];
            var position = x * vertex.Position.X + y * vertex.Position.Y + z * vertex.Position.Z + origin;
            (min, max) = (Vector4.MinNative(min, position), Vector4.MaxNative(max, position));
            corner.Position = position;
            corner.Uv = vertex.Uv + offset;
            // The mask keeps the plain coordinates, so scrolling the texture by its offset does
            // not move the mask.
            corner.MaskUv = vertex.Uv;
        }

        for (var i = 0; style.Shape is not null && i < run.Length; i++)
            corners[i].MaskUv = run[i].Position.AsPointIn(style.ToShape).XY;
        // With every w exactly 1 the positions are already view coordinates and the bounds serve
        // as they are; otherwise each corner has to be divided by its own w.
        return min.W == 1 && max.W == 1 ? new Extent(min.AsVector3(), max.AsVector3()) : ExtentInPerspective(corners);
    }

    /// <summary>What squarely faces the camera can be given a w of exactly 1, for which software OpenGL has fast paths.</summary>
    private static Matrix4x4 WithoutPerspectiveIfFacing(in Matrix4x4 toView)
    {
        const float Flatness = 1e-8f;
        // M14 and M24 are what x and y add to w. The strict comparison also fails for an M44 of
        // zero or less, so the division below is by a positive number and moves nothing on screen.
        // M34 stays, so vertices with a z other than 0 keep their perspective.
        var isFacing = MathF.Abs(toView.M14) + MathF.Abs(toView.M24) < Flatness * toView.M44;
        return isFacing ? (toView * (1 / toView.M44)) with { M14 = 0, M24 = 0, M44 = 1 } : toView;
    }

    private static Extent ExtentInPerspective(ReadOnlySpan<Corner> corners)
    {
        var extent = Extent.Empty;
        foreach (ref readonly var corner in corners)
            extent = extent.WithProjected(corner.Position);
        return extent;
    }

    /// <summary>
    /// Vertex colour and tint are both weighted by alpha, so their product is too: red at alpha 0.5
    /// becomes (0.5, 0, 0, 0.5), and a white tint at 0.5 makes it (0.25, 0, 0, 0.25).
    /// </summary>
    private static (byte LeastAlpha, bool ShowsAnything) Colourise(ReadOnlySpan<Vertex> run, Vector4 tint, Span<Corner> corners)
    {
        var (leastAlpha, showsAnything, weighted) = (byte.MaxValue, false, default(Pixel));
        for (var i = 0; i < run.Length; i++)
        {
            // Neighbours mostly share a colour, so the conversion is repeated only where the bits
            // differ from the vertex before.
            if (i == 0 || Unsafe.BitCast<Pixel, uint>(run[i].Colour) != Unsafe.BitCast<Pixel, uint>(run[i - 1].Colour))
            {
                var colour = DrawList.Weighted(run[i].Colour.ToColour()) * tint;
                weighted = new Colour(colour.X, colour.Y, colour.Z, colour.W).ToPixel();
                leastAlpha = Math.Min(leastAlpha, weighted.A);
                // Judged after conversion to a pixel, so light without alpha counts as showing,
                // while a colour that rounds to zero does not.
                showsAnything |= weighted != default;
            }

            corners[i].Colour = weighted;
        }

        return (leastAlpha, showsAnything);
    }

    /// <summary>Judged by the first triangle.</summary>
    private static bool IsMinified(Texture? texture, ReadOnlySpan<Corner> corners, Vec2 viewSize)
    {
        if (texture is not { TakesMipmaps: true })
            return false;

        var texels = Vec2.Cross(corners[1].Uv - corners[0].Uv, corners[2].Uv - corners[0].Uv) * texture.Width * texture.Height;
        // View coordinates span 2 on each axis, hence the 4. Both products are twice an area, so
        // the limit is squared, to about 4.2: a 1024 by 1024 texture filling a 400 by 400 view has
        // 1048576 texels against a limit of 672400 and is minified, but at 500 by 500 the limit is
        // 1050625 and it is not.
        var pixels = Vec2.Cross(Flat(corners[1]) - Flat(corners[0]), Flat(corners[2]) - Flat(corners[0])) * viewSize.X * viewSize.Y / 4;
        return MathF.Abs(texels) > MathF.Abs(pixels) * Paint.MostTexelsPerPixel * Paint.MostTexelsPerPixel;
    }

    /// <summary>Whether it is one quad with a corner at or beyond each corner of the view.</summary>
    private static bool FillsView(ReadOnlySpan<Corner> corners)
    {
        const float Edge = 0.9999f;
        // The corners must come in the order bottom left, top left, top right, top right, bottom
        // right, bottom left, as in DrawList.AddWholeViewQuad. A quad turned or mirrored fails
        // even if it covers the view.
        return corners.Length == Triangles.VerticesPerQuad
            && Flat(corners[0]) is { X: < -Edge, Y: < -Edge } && Flat(corners[5]) == Flat(corners[0])
            && Flat(corners[1]) is { X: < -Edge, Y: > Edge }
            && Flat(corners[2]) is { X: > Edge, Y: > Edge } && Flat(corners[3]) == Flat(corners[2])
            && Flat(corners[4]) is { X: > Edge, Y: < -Edge };
    }

    private static bool IsRectangle(ReadOnlySpan<Corner> corners)
    {
        if (corners.Length != Triangles.VerticesPerQuad || Flat(corners[5]) != Flat(corners[0]) || Flat(corners[3]) != Flat(corners[2]))
            return false;

        var (a, b, c, d) = (Flat(corners[0]), Flat(corners[1]), Flat(corners[2]), Flat(corners[4]));
        // The first side may be upright or level, so quarter turns pass. The comparisons are
        // exact, and any slight tilt fails.
        return (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y) || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X);
    }

    /// <summary>Whether each corner of the texture, in its own colours, is at the corner of the view.</summary>
    private static bool LiesExactlyOverView(ReadOnlySpan<Corner> corners)
    {
        // In a view 1000 pixels wide this is half a pixel, since the width spans 2.
        const float Within = 1e-3f;
        foreach (ref readonly var corner in corners)
        {
            var (place, uv) = (Flat(corner), corner.Uv);
            // A texture coordinate of (1, 0) has to sit at (1, -1). Flipped pictures, parts of a
            // texture and scrolled ones all fail here.
            if (uv.X is not (0 or 1) || uv.Y is not (0 or 1) || corner.Colour != new Pixel(255, 255, 255)
                || MathF.Abs(place.X - (uv.X * 2 - 1)) > Within || MathF.Abs(place.Y - (uv.Y * 2 - 1)) > Within)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Divides by w to get the place on screen, so corners can be compared whatever their
    /// perspective.
    /// </summary>
    private static Vec2 Flat(in Corner corner) => new Vec2(corner.Position.X, corner.Position.Y) / corner.Position.W;
}
