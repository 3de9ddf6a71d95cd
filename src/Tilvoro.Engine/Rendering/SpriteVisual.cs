/*
 * Builds one world-space quad for the sprite each time vertices are asked for, and adds nothing
 * while no sprite is set.
 */
namespace Tilvoro.Engine.Rendering;

/// <summary>Shows a sprite in the world, in its object's xy plane.</summary>
public sealed class SpriteVisual : VertexVisual
{
    [Content] public Sprite? Sprite { get; set; }

    protected internal override void BuildVertices(List<Vertex> vertices, Camera camera)
    {
        if (Sprite is null)
            return;

        var size = Sprite.Size / Sprite.PixelsPerUnit;
        var across = (Vec3.Right * size.X).AsOffsetIn(Owner.LocalToWorld);
        var up = (Vec3.Up * size.Y).AsOffsetIn(Owner.LocalToWorld);
        // At pivot 0.5, a sprite 2 units wide starts 1 unit left of the origin.
        vertices.AddQuad(Owner.ToWorld(-size * Sprite.Pivot), across, up, Sprite.Region, Colour.White.ToPixel(), Sprite.Texture);
    }
}
