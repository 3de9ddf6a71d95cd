using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering;

/// <summary>A surface of triangles that never changes. It is read when drawn and let go when unused.</summary>
public sealed class Mesh : Asset
{
    public Mesh()
    {
    }

    public Mesh(MeshData surface) => Data = new Blob(surface.ToBytes());

    /// <summary>A mesh that is made only when it is needed; see <see cref="Blob.Recipe"/>.</summary>
    public Mesh(Func<MeshData> make, string? recipe = null) => Data = new Blob(() => make().ToBytes(), recipe);

    [Content] public Blob Data { get; private set; } = null!;

    internal MeshOutline Outline => field ??= new MeshOutline(Read());

    /// <summary>A white rectangle around the origin that faces -z and shows a whole texture.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var quad = new MeshData { Indices = { 0, 1, 2, 2, 3, 0 } };
        foreach (var corner in (Vec2[])[Vec2.Zero, Vec2.Up, Vec2.One, Vec2.Right])
            quad.Vertices.Add(new((corner - Vec2.Half) * (width, height), -Vec3.Forward, corner, Colour.White.ToPixel()));
        return new Mesh(quad) { Name = "Quad" };
    }

    /// <summary>A fresh copy of the surface. A damaged one is logged and reads as empty.</summary>
    public MeshData Read() => TryRead() ?? new MeshData();

    public override bool IsIntact() => TryRead() is not null;

    private MeshData? TryRead()
    {
        try
        {
            return MeshData.FromBytes(Data.Read());
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The mesh \"{Name}\" is damaged. {damage.Message}");
            return null;
        }
    }
}
