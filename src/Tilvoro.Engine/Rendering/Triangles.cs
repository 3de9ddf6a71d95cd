using System.Numerics;

namespace Tilvoro.Engine.Rendering;

/// <summary>Builds and cuts lists of triangles.</summary>
public static class Triangles
{
    public const int VerticesPerQuad = 6;

    /// <summary>Adds six vertices: bottom left, top left, top right, then top right, bottom right, bottom left.</summary>
    public static void AddQuad(this List<Vertex> vertices, Rect area, Rect uv, Pixel colour, Texture? texture = null) =>
        vertices.AddQuad(area.Min, new Vec3(area.Width, 0, 0), new Vec3(0, area.Height, 0), uv, colour, texture);

    /// <summary>Adds the parallelogram that two sides span from its bottom-left corner.</summary>
    public static void AddQuad(this List<Vertex> vertices, Vec3 corner, Vec3 across, Vec3 up, Rect uv, Pixel colour, Texture? texture)
    {
        Vertex first = new(corner, uv.Min, colour, texture), opposite = new(corner + across + up, uv.Max, colour, texture);
        vertices.Add(first);
        vertices.Add(new(corner + up, uv.At(Vec2.Up), colour, texture));
        vertices.Add(opposite);
        vertices.Add(opposite);
        vertices.Add(new(corner + across, uv.At(Vec2.Right), colour, texture));
        vertices.Add(first);
    }

    /// <summary>The plane through a point whose normal points to the side that <see cref="Cut"/> keeps.</summary>
    public static Plane Side(Vec3 point, Vec3 towards) => new(towards.Raw, -Vec3.Dot(point, towards));

    /// <summary>Cuts away what lies behind a plane, from the triangles that start at <paramref name="first"/>.</summary>
    public static void Cut(this List<Vertex> vertices, Plane side, int first = 0)
    {
        var end = vertices.Count;
        Span<float> heights = stackalloc float[3];
        for (var i = first; i + 2 < end; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                heights[corner] = Plane.DotCoordinate(side, vertices[i + corner].Position.Raw);
            AddKeptPart(vertices, i, heights);
        }

        vertices.RemoveRange(first, end - first);
    }

    private static void AddKeptPart(List<Vertex> vertices, int triangle, ReadOnlySpan<float> heights)
    {
        var start = vertices.Count;
        for (var corner = 0; corner < 3; corner++)
        {
            var next = (corner + 1) % 3;
            if (heights[corner] >= 0)
                vertices.Add(vertices[triangle + corner]);
            if (heights[corner] >= 0 == heights[next] >= 0)
                continue;

            // Measuring from the kept end gives both triangles at an edge the very same point, and so no crack.
            var (kept, lost) = heights[corner] >= 0 ? (corner, next) : (next, corner);
            vertices.Add(Vertex.Lerp(
                vertices[triangle + kept], vertices[triangle + lost], heights[kept] / (heights[kept] - heights[lost])));
        }

        if (vertices.Count - start == 4)
        {
            vertices.Add(vertices[start]);
            vertices.Add(vertices[start + 2]);
        }
    }
}
