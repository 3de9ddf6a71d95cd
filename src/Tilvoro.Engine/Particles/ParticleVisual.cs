namespace Tilvoro.Engine.Particles;

/// <summary>Draws the particles of its object's emitter in the world, each facing the camera.</summary>
public sealed class ParticleVisual : VertexVisual
{
    protected internal override void BuildVertices(List<Vertex> vertices, Camera camera)
    {
        var (facing, scale) = (camera.Owner.Rotation, Owner.Scale.Y);
        Get<ParticleEmitter>()?.Draw(vertices, Owner.LocalToWorld, facing * Vec3.Right * scale, facing * Vec3.Up * scale, Colour.White);
    }
}
