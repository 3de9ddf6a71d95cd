namespace Tilvoro.Authoring.Models;

public sealed partial record Solid
{
    private const float PaintMargin = 0.2f;
    private const float PaintDensity = 1.5f;
    private const float StickerLift = 0.012f;

    // Two corners of every painting are plain: bare faces look up white and so keep their colours, and the back looks up the ground.
    private static readonly Vec2 BlankUv = (0.015f, 0.015f);
    private static readonly Vec2 GroundUv = (0.985f, 0.015f);

    /// <summary>Paints it in a ground colour, with a drawing on its front. The drawing's origin is the solid's, and its y runs down.</summary>
    public Solid Painted(Colour ground, Shape drawing)
    {
        var spots = Points.Select(point => point.Position.XY).ToList();
        var area = Rect.Between(spots.Aggregate(Vec2.Min) - Vec2.One * PaintMargin, spots.Aggregate(Vec2.Max) + Vec2.One * PaintMargin);
        var (frame, blank) = (Rect.Between(ToDrawing(area.Min), ToDrawing(area.Max)), PaintMargin * PixelsPerUnit * 0.9f);
        var layers = Stack(
            Box(frame.X, frame.Y, frame.Width, frame.Height, 0, ground),
            drawing,
            Box(frame.X, frame.Max.Y - blank, blank, blank, 0, White),
            Box(frame.Max.X - blank, frame.Max.Y - blank, blank, blank, 0, ground));
        return Changed(point => point with { Uv = (point.Position.XY - area.Min) / area.Size }) with
        {
            Faces = [.. Faces.Select(face => face with { Coat = FacesViewer(face) ? Coat.Drawing : Coat.Ground })],
            Painting = new Picture(frame, layers) { Density = PaintDensity },
        };
    }

    /// <summary>
    /// A separate object that lays a picture on its front, following the curve, such as eyes that clips switch on and off. The
    /// picture's frame says where, as for <see cref="Painted"/>. Stickers should not overlap.
    /// </summary>
    public SceneObject Sticker(string name, Picture picture, float shading = 1)
    {
        var (mesh, normals) = (new MeshData(), SmoothNormals());
        var area = Rect.Between(FromDrawing(picture.Frame.Min), FromDrawing(picture.Frame.Max));
        foreach (var face in Faces.Where(FacesViewer))
        {
            var outline = Trimmed([.. face.Corners.Select(corner => (Points[corner].Position, normals[corner]))], area);
            for (var i = 2; i < outline.Count; i++)
                mesh.Indices.AddRange(mesh.Vertices.Count, mesh.Vertices.Count + i - 1, mesh.Vertices.Count + i);
            mesh.Vertices.AddRange(outline.Select(corner => new MeshVertex(
                corner.Position + corner.Normal * StickerLift, corner.Normal, (corner.Position.XY - area.Min) / area.Size, White.ToPixel())
            { Shading = shading }));
        }

        var material = new Material { MainTexture = ((Sprite)picture).Texture, IsTransparent = true };
        return Node(name, new MeshVisual { Mesh = new Mesh(mesh) { Name = name }, Material = material });
    }

    private static Vec2 ToDrawing(Vec2 point) => point * (PixelsPerUnit, -PixelsPerUnit);

    private static Vec2 FromDrawing(Vec2 point) => point / (PixelsPerUnit, -PixelsPerUnit);

    private static List<(Vec3 Position, Vec3 Normal)> Trimmed(List<(Vec3 Position, Vec3 Normal)> outline, Rect area)
    {
        Func<Vec3, float>[] insides = [at => at.X - area.X, at => area.Max.X - at.X, at => at.Y - area.Y, at => area.Max.Y - at.Y];
        foreach (var inside in insides)
            outline = [.. outline.Zip([.. outline.Skip(1), .. outline.Take(1)]).SelectMany(edge => Kept(edge.First, edge.Second, inside))];
        return outline;
    }

    private static IEnumerable<(Vec3, Vec3)> Kept((Vec3 Position, Vec3 Normal) from, (Vec3 Position, Vec3 Normal) to, Func<Vec3,
        float> inside)
    {
        var (start, end) = (inside(from.Position), inside(to.Position));
        if (start >= 0)
            yield return from;
        if (start >= 0 != end >= 0)
            yield return (Vec3.Lerp(from.Position, to.Position, start / (start - end)),
                Vec3.Lerp(from.Normal, to.Normal, start / (start - end)));
    }
}
