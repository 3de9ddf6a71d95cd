namespace Tilvoro.Authoring.Models;

/// <summary>The soft round shadow under a model.</summary>
public static class BlobShadow
{
    // The games scale their "ShadowPlane" as a ten-unit square: 0.1 suits one of the cast.
    private const float PlaneSize = 10;
    private const float Radius = 0.62f;
    private const float Darkness = 0.24f;
    private const int Sides = 20;

    private static readonly Material Shade = new() { Name = "Shadow", IsLit = false, IsTransparent = true };
    private static readonly Mesh PlaneDisc = Disc(Radius * PlaneSize);

    /// <summary>A "ShadowPlane" on the ground; a size of 1 suits one of the cast.</summary>
    public static SceneObject Plane(float size = 1) =>
        Node("ShadowPlane", new MeshVisual { Mesh = PlaneDisc, Material = Shade }).At(0, 0.01f).Scaled(size / PlaneSize);

    public static void AddTo(Catalogue content) => content.Add(ShadowCreator.shadowPath, Node(
        "Shadow", new MeshVisual { Mesh = Disc(Radius), Material = Shade },
        new ShaderFloatAccessor { propertyName = Material.OpacityName }));

    private static Mesh Disc(float radius)
    {
        var disc = new MeshData { Vertices = { new(Vec3.Zero, Vec3.Up, Ink.WithAlpha(Darkness)) } };
        for (var side = 0; side < Sides; side++)
        {
            var (x, z) = Vec2.FromAngle(-360f * side / Sides) * radius;
            var (inner, next) = (1 + 2 * side, 1 + 2 * ((side + 1) % Sides));
            disc.Vertices.Add(new(new Vec3(x, 0, z) * 0.65f, Vec3.Up, Ink.WithAlpha(Darkness)));
            disc.Vertices.Add(new((x, 0, z), Vec3.Up, Ink.WithAlpha(0)));
            disc.Indices.AddRange(0, inner, next, inner, inner + 1, next + 1, inner, next + 1, next);
        }

        return new Mesh(disc) { Name = "Shadow" };
    }
}
