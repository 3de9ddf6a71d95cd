using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>Projects the triangles of graphics and sprites into a draw list, one command for each run of a texture.</summary>
internal static class TriangleRecorder
{
    /// <summary>Up to this many texels across a pixel, plain bilinear filtering is smooth, and much cheaper than mipmaps.</summary>
    private const float MostTexelsPerPixel = 2.05f;

    public static void Record(DrawList list, ReadOnlySpan<Vertex> vertices, in TriangleStyle style)
    {
        var tint = DrawList.Weighted(style.Tint * (style.Material?.Tint ?? Colour.White), style.Material is { IsAdditive: true });
        while (vertices.Length >= 3 && tint != Vector4.Zero)
        {
            var length = 3;
            while (length + 3 <= vertices.Length && vertices[length].Texture == vertices[0].Texture)
                length += 3;
            RecordRun(list, vertices[..length], style, tint);
            vertices = vertices[length..];
        }
    }

    private static void RecordRun(DrawList list, ReadOnlySpan<Vertex> run, in TriangleStyle style, Vector4 tint)
    {
        var command = new DrawCommand(DrawKind.Triangles) { First = list.Corners.Count, Count = run.Length };
        CollectionsMarshal.SetCount(list.Corners, command.First + command.Count);
        var corners = CollectionsMarshal.AsSpan(list.Corners)[command.First..];
        command.Extent = Place(run, style, corners);
        var (leastAlpha, showsAnything) = Colourise(run, tint, corners);
        if (!showsAnything || !command.Extent.IsInView || command.Extent.Min.X == command.Extent.Max.X)
        {
            CollectionsMarshal.SetCount(list.Corners, command.First);
            return;
        }

        var (texture, mask) = (style.Material?.MainTexture ?? run[0].Texture, style.Shape ?? style.Material?.Mask);
        var invertsMask = style is { Shape: null, Material.InvertsMask: true };
        command.Paint = new Paint(texture, IsMinified(texture, corners, list.Size), mask, invertsMask);
        command.HasOpaqueColours = leastAlpha == byte.MaxValue && mask is null;
        command.FillsView = FillsView(corners);
        list.Commands.Add(command);
    }

    private static Extent Place(ReadOnlySpan<Vertex> run, in TriangleStyle style, Span<Corner> corners)
    {
        var offset = style.Material?.GetOffset(Material.MainTextureName) ?? Vec2.Zero;
        var (extent, toView) = (Extent.Empty, style.ToView);
        if (toView is { M14: > -1e-7f and < 1e-7f, M24: > -1e-7f and < 1e-7f, M44: > 0 })
            toView *= 1 / toView.M44;
        for (var i = 0; i < run.Length; i++)
        {
            ref var corner = ref corners[i];
            corner.Position = Vector4.Transform(run[i].Position.Raw, toView);
            corner.Uv = run[i].Uv + offset;
            corner.MaskUv = style.Shape is null ? run[i].Uv : run[i].Position.AsPointIn(style.ToShape).XY;
            extent = extent.WithProjected(corner.Position);
        }

        return extent;
    }

    private static (byte LeastAlpha, bool ShowsAnything) Colourise(ReadOnlySpan<Vertex> run, Vector4 tint, Span<Corner> corners)
    {
        var (leastAlpha, showsAnything, weighted) = (byte.MaxValue, false, default(Pixel));
        for (var i = 0; i < run.Length; i++)
        {
            if (i == 0 || run[i].Colour != run[i - 1].Colour)
            {
                var colour = DrawList.Weighted(run[i].Colour.ToColour()) * tint;
                weighted = new Colour(colour.X, colour.Y, colour.Z, colour.W).ToPixel();
                leastAlpha = Math.Min(leastAlpha, weighted.A);
                showsAnything |= weighted != default;
            }

            corners[i].Colour = weighted;
        }

        return (leastAlpha, showsAnything);
    }

    /// <summary>Judged by the first triangle.</summary>
    private static bool IsMinified(Texture? texture, ReadOnlySpan<Corner> corners, Vec2 viewSize)
    {
        if (texture is null)
            return false;

        var texels = Vec2.Cross(corners[1].Uv - corners[0].Uv, corners[2].Uv - corners[0].Uv) * texture.Width * texture.Height;
        var pixels = Vec2.Cross(Flat(corners[1]) - Flat(corners[0]), Flat(corners[2]) - Flat(corners[0])) * viewSize.X * viewSize.Y / 4;
        return MathF.Abs(texels) > MathF.Abs(pixels) * MostTexelsPerPixel * MostTexelsPerPixel;
    }

    /// <summary>Whether it is one quad with a corner at or beyond each corner of the view.</summary>
    private static bool FillsView(ReadOnlySpan<Corner> corners)
    {
        const float Edge = 0.9999f;
        return corners.Length == Triangles.VerticesPerQuad
            && Flat(corners[0]) is { X: < -Edge, Y: < -Edge } && Flat(corners[5]) == Flat(corners[0])
            && Flat(corners[1]) is { X: < -Edge, Y: > Edge }
            && Flat(corners[2]) is { X: > Edge, Y: > Edge } && Flat(corners[3]) == Flat(corners[2])
            && Flat(corners[4]) is { X: > Edge, Y: < -Edge };
    }

    private static Vec2 Flat(in Corner corner) => new Vec2(corner.Position.X, corner.Position.Y) / corner.Position.W;
}
