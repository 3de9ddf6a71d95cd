namespace Tilvoro.App.Widgets;

/// <summary>An invisible touch area.</summary>
public sealed class RaycastTargetOnly : Graphic
{
    protected override void BuildVertices(List<Vertex> vertices)
    {
    }
}
