namespace Tilvoro.Engine.Rendering;

/// <summary>The base of things in the world that make their triangles afresh whenever they are drawn, like particles.</summary>
public abstract class VertexVisual : Visual
{
    /// <summary>Adds triangles, in world space, to an empty list. <see cref="Drawable.Colour"/> is applied afterwards.</summary>
    protected internal abstract void BuildVertices(List<Vertex> vertices, Camera camera);
}
