/*
 * Turns a solid's points and faces into a mesh on a scene object, either rigid or following
 * joints. Both ways go through Bake, and the rigid one passes it no joints. The order of the joint
 * list numbers the bones, so bind poses, vertex bone indices and the visual's Bones must keep to
 * that one order.
 */
using System.Numerics;

namespace Tilvoro.Authoring.Models;

public sealed partial record Solid
{
    /// <summary>An object that shows it, rigid, in one draw call.</summary>
    public SceneObject ToNode(string name) =>
        Node(name, new MeshVisual { Mesh = new Mesh(Bake([])) { Name = name }, Material = MakeMaterial() });

    /// <summary>An object that shows it following its joints, which <paramref name="boneOf"/> finds.</summary>
    internal SceneObject ToSkin(string name, Func<Joint, SceneObject> boneOf)
    {
        if (Array.Exists(Points, point => point.Joint is null))
            throw new InvalidOperationException($"Some of \"{name}\" is on no joint.");

        // The first joint found also becomes the root bone, so there must be a point; Puppet.Skin
        // skips solids without triangles.
        var joints = Points.SelectMany(point => new[] { point.Joint, point.SecondJoint }).OfType<Joint>().Distinct().ToList();
        return Node(name, new SkinnedVisual
        {
            Mesh = new Mesh(Bake(joints)) { Name = name },
            Material = MakeMaterial(),
            Bones = [.. joints.Select(boneOf)],
            RootBone = boneOf(joints[0]),
        });
    }

    private Material? MakeMaterial() => Painting is null ? null : new Material { MainTexture = ((Sprite)Painting).Texture };

    private MeshData Bake(List<Joint> joints)
    {
        var (mesh, normals, places) = (new MeshData(), SmoothNormals(), new Dictionary<(int, Coat), int>());
        // Undoes only the joint's position, since solids are modelled before the rest turn.
        mesh.BindPoses.AddRange(joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position.Raw)));
        foreach (var (index, coat) in Faces.SelectMany(face => face.Corners.Select(corner => (corner, face.Coat))))
        {
            // A point shared by drawn and ground faces becomes two vertices, because their Uv
            // differs.
            if (places.TryAdd((index, coat), mesh.Vertices.Count))
                mesh.Vertices.Add(VertexOf(Points[index], normals[index], coat, joints));
            mesh.Indices.Add(places[(index, coat)]);
        }

        return mesh;
    }

    /// <summary>
    /// A joint not in the list gives -1, raised to bone 0; a missing second joint has share 0, so
    /// it adds no pull. Painted coats are white so that the texture keeps its colours.
    /// </summary>
    private static MeshVertex VertexOf(Point point, Vec3 normal, Coat coat, List<Joint> joints) =>
        new(point.Position, normal, UvOf(point, coat), (coat == Coat.Bare ? point.Colour : White).ToPixel())
        {
            Bones = new((byte)Math.Max(joints.IndexOf(point.Joint!), 0), (byte)Math.Max(joints.IndexOf(point.SecondJoint!), 0)),
            Weights = new(1 - point.SecondShare, point.SecondShare, 0, 0),
        };

    private static Vec2 UvOf(Point point, Coat coat) => coat switch { Coat.Drawing => point.Uv, Coat.Ground => GroundUv, _ => BlankUv };

    // Large faces outweigh small ones, which keeps the side of a block flat up to its rounded edge.
    private Vec3[] SmoothNormals()
    {
        // Summed per point, so vertices split by coat share one normal and show no seam.
        var sums = new Vec3[Points.Length];
        foreach (var face in Faces)
            Array.ForEach(face.Corners, corner => sums[corner] += NormalOf(face));
        return [.. sums.Select(sum => Vec3.From(Vector3.Normalize(sum.Raw)))];
    }
}
