using System.Numerics;

namespace Tilvoro.Engine.Particles;

/// <summary>Draws the particles of its object's emitter on a canvas, in their place among the UI. The pointer passes through.</summary>
public sealed class ParticleGraphic : Graphic
{
    private bool showsParticles;

    public ParticleGraphic() => CatchesPointer = false;

    protected override bool IsStale => showsParticles || Get<ParticleEmitter>() is { Count: > 0 };

    protected override void BuildVertices(List<Vertex> vertices)
    {
        Get<ParticleEmitter>()?.Draw(vertices, Matrix4x4.Identity, Vec3.Right, Vec3.Up, Colour);
        showsParticles = vertices.Count > 0;
    }
}
