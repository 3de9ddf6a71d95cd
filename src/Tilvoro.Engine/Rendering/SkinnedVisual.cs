namespace Tilvoro.Engine.Rendering;

/// <summary>Shows a mesh whose vertices follow bones. Where its own object stands does not matter.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MostBones = 48;

    /// <summary>In the order of the mesh's bind poses. For a missing bone the vertices stay at rest on this object.</summary>
    [Content] public List<SceneObject?> Bones { get; set; } = [];

    /// <summary>Where the mesh counts as standing when transparent things are sorted.</summary>
    [Content] public SceneObject? RootBone { get; set; }
}
