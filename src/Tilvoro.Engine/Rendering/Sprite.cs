namespace Tilvoro.Engine.Rendering;

/// <summary>A texture, or a part of one, with the size and shape it has on screen.</summary>
public sealed class Sprite : Asset
{
    public Sprite()
    {
    }

    public Sprite(Texture texture, float density = 1) => (Name, Texture, Density) = (texture.Name, texture, density);

    [Content] public Texture Texture { get; set; } = null!;

    /// <summary>The part of the texture, in fractions from the bottom left.</summary>
    [Content] public Rect Region { get; set; } = Rect.Unit;

    /// <summary>The point, in fractions, that a <see cref="SpriteVisual"/> puts at its object's origin.</summary>
    [Content] public Vec2 Pivot { get; set; } = Vec2.Half;

    /// <summary>The rim, in logical pixels, that an <see cref="Image"/> keeps unstretched.</summary>
    [Content] public Insets Border { get; set; }

    /// <summary>Stored pixels for each logical pixel.</summary>
    [Content] public float Density { get; set; } = 1;

    /// <summary>Logical pixels for each world unit, when a <see cref="SpriteVisual"/> shows it.</summary>
    [Content] public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Its own size in logical pixels.</summary>
    public Vec2 Size => Texture.Size * Region.Size / Density;

    public override IEnumerable<Asset> Forms => [this, Texture];

    public override bool IsIntact() => Texture.IsIntact();

    /// <summary>The pixel at the given fractions of the sprite.</summary>
    public Pixel PixelAt(Vec2 fractions) => Texture.PixelAt(Region.At(fractions));
}
