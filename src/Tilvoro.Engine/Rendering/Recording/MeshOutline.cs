using System.Numerics;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>The little that recording needs to know of a mesh, kept when its vertices are let go.</summary>
internal sealed class MeshOutline
{
    public MeshOutline(MeshData surface)
    {
        BindPoses = [.. surface.BindPoses.Take(SkinnedVisual.MostBones)];
        BoneReaches = [.. BindPoses.Select(_ => Extent.Empty)];
        foreach (var vertex in surface.Vertices)
        {
            Whole = Whole.With(vertex.Position.Raw);
            ReadOnlySpan<byte> bones = [vertex.Bones.A, vertex.Bones.B, vertex.Bones.C, vertex.Bones.D];
            for (var i = 0; i < bones.Length; i++)
            {
                if (vertex.Weights[i] > 0 && bones[i] < BoneReaches.Length)
                    BoneReaches[bones[i]] = BoneReaches[bones[i]].With(vertex.Position.Raw);
            }
        }
    }

    public Extent Whole { get; } = Extent.Empty;

    public Matrix4x4[] BindPoses { get; }

    /// <summary>For each bone, the box at rest around the vertices that follow it.</summary>
    public Extent[] BoneReaches { get; }
}
