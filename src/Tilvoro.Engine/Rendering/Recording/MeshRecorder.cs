/*
 * Turns a mesh component into one draw command plus a block of matrices at the end of the list,
 * and judges whether the mesh is solid. Record appends the projection, then one pose or a pose per
 * bone, while the pose helpers return the box that the mesh covers in the view. That box decides
 * whether the block stays. The command is only returned, so the caller must put it among the
 * list's commands.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

internal static class MeshRecorder
{
    private static readonly Material Plain = new();

    /// <summary>
    /// The colour's alpha and the tint's are multiplied first, so 0.5 in either is enough to make
    /// the mesh blended. The main texture's own alpha is not looked at.
    /// </summary>
    public static bool IsSolid(MeshVisual visual) =>
        visual.Material is null or { IsTransparent: false, IsAdditive: false, Mask: null } && TintOf(visual).A >= 1;

    /// <summary>Adds the mesh's matrices to the list and returns the command that draws it; none when nothing of it shows.</summary>
    public static DrawCommand? Record(DrawList list, MeshVisual visual, in Matrix4x4 view, in Matrix4x4 projection)
    {
        var material = visual.Material ?? Plain;
        if (visual.Mesh is not { } mesh || TintOf(visual).A <= 0)
            return null;

        var first = list.Matrices.Count;
        list.Matrices.Add(projection);
        // Without bind poses a skinned visual is recorded like a plain one, by its owner's pose
        // alone.
        var skinned = mesh.Outline.BindPoses.Length > 0 ? visual as SkinnedVisual : null;
        var extent = skinned is null
            ? AddPose(list, visual.Owner.LocalToWorld * view, mesh.Outline.Whole, projection)
            : AddBones(list, skinned, mesh.Outline, view, projection);
        if (!extent.IsInView)
        {
            // Takes back the projection and poses just added; left behind, they would still count
            // when two lists are compared.
            CollectionsMarshal.SetCount(list.Matrices, first);
            return null;
        }

        // The matrix at first + 1 is the only pose or the first bone's, and its determinant
        // settles Mirrored for the whole mesh. Count is 2 for a plain mesh and 1 plus the bones
        // for a skinned one.
        return new DrawCommand(DrawKind.Mesh)
        {
            Mesh = mesh,
            First = first,
            Count = list.Matrices.Count - first,
            Extent = extent,
            Paint = new Paint(
                material.MainTexture, IsMinified(material.MainTexture, extent, list.Size), material.Mask, material.InvertsMask),
            Colour = DrawList.Weighted(TintOf(visual), material.IsAdditive),
            TextureOffset = material.GetOffset(Material.MainTextureName),
            Style = (IsSolid(visual) ? MeshStyle.Solid : 0)
                | (material.IsLit ? MeshStyle.Lit : 0)
                | (material.IsTwoSided ? MeshStyle.TwoSided : 0)
                | (list.Matrices[first + 1].GetDeterminant() < 0 ? MeshStyle.Mirrored : 0)
                | (skinned is null ? 0 : MeshStyle.Skinned),
        };
    }

    /// <summary>A guess that takes the texture to be laid over the mesh about once.</summary>
    private static bool IsMinified(Texture? texture, in Extent extent, Vec2 viewSize) => texture is { TakesMipmaps: true }
        && (texture.Repeats
            || texture.Size.Length > Paint.MostTexelsPerPixel * (Vec3.From(extent.Max - extent.Min).XY * viewSize / 2).Length);

    private static Colour TintOf(MeshVisual visual) => visual.Colour * (visual.Material?.Tint ?? Colour.White);

    private static Extent AddBones(DrawList list, SkinnedVisual visual, MeshOutline outline, in Matrix4x4 view, in Matrix4x4 projection)
    {
        var extent = Extent.Empty;
        for (var i = 0; i < outline.BindPoses.Length; i++)
        {
            var bone = i < visual.Bones.Count ? visual.Bones[i] : null;
            // A missing or destroyed bone leaves its vertices at rest in the owner's space. A pose
            // is added even then, so that pose i stays bone i's.
            var toWorld = bone.Exists() ? outline.BindPoses[i] * bone.LocalToWorld : visual.Owner.LocalToWorld;
            extent = extent.With(AddPose(list, toWorld * view, outline.BoneReaches[i], projection));
        }

        return extent;
    }

    private static Extent AddPose(DrawList list, in Matrix4x4 pose, in Extent reach, in Matrix4x4 projection)
    {
        list.Matrices.Add(pose);
        // A bone that no vertex follows has an empty reach, which projects to an empty box and
        // leaves the union as it was.
        return reach.Projected(pose * projection);
    }
}
