namespace Tilvoro.Engine.Ui;

/// <summary>Changes the triangles of the graphic on its object whenever they are rebuilt. Several apply in their order.</summary>
public abstract class VertexEffect : Component
{
    protected internal abstract void Modify(List<Vertex> vertices);

    /// <summary>Has the graphic rebuilt, after a setting of the effect has changed.</summary>
    protected void Invalidate() => Owner?.Get<Graphic>()?.Invalidate();
}
