namespace Tilvoro.Engine.Rendering;

/// <summary>Shows a mesh. Without a material it is lit and has its vertex colours.</summary>
public class MeshVisual : Visual
{
    [Content] public Mesh? Mesh { get; set; }
}
