namespace Tilvoro.Engine.Rendering;

/// <summary>Sprites that are loaded together under one name, each with a name of its own. They may share a texture.</summary>
public sealed class SpriteSheet : Asset
{
    public SpriteSheet()
    {
    }

    public SpriteSheet(params IEnumerable<Sprite> sprites) => Sprites.AddRange(sprites);

    [Content] public List<Sprite> Sprites { get; set; } = [];

    public override IEnumerable<Asset> Forms => [this, .. Sprites, .. Textures];

    private IEnumerable<Texture> Textures => Sprites.Select(sprite => sprite.Texture).Distinct();

    public Sprite? this[string name] => Sprites.Find(sprite => sprite.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public override bool IsIntact() => Textures.All(texture => texture.IsIntact());
}
