namespace Tilvoro.Engine.Rendering;

/// <summary>
/// How a surface looks, for meshes, sprites and UI alike: the vertex colours times the main texture, both colours and the
/// opacity, cut out by the alpha of the mask. Properties with other names are kept but not drawn.
/// </summary>
public sealed class Material : Asset
{
    public const string MainTextureName = "_MainTexture";
    public const string MaskName = "_MaskTex";
    public const string ColourName = "_Color";
    public const string MainColourName = "_MainColor";
    public const string OpacityName = "_Alpha";

    [Content] private Dictionary<string, Texture> textures = [];
    [Content] private Dictionary<string, Vec2> offsets = [];
    [Content] private Dictionary<string, Colour> colours = [];
    [Content] private Dictionary<string, float> numbers = [];

    /// <summary>Meshes get soft cartoon light. Sprites and UI never do.</summary>
    [Content] public bool IsLit { get; set; } = true;

    /// <summary>Set it for a mesh whose texture or vertices have alpha; a faded colour or a mask blends anyway.</summary>
    [Content] public bool IsTransparent { get; set; }

    /// <summary>Adds its light to what lies behind, as a glow does.</summary>
    [Content] public bool IsAdditive { get; set; }

    /// <summary>A mesh also shows the backs of its triangles.</summary>
    [Content] public bool IsTwoSided { get; set; }

    /// <summary>The surface shows where the mask is transparent instead of where it is opaque.</summary>
    [Content] public bool InvertsMask { get; set; }

    /// <summary>On a sprite or an image, pure white in the texture is left out, as a printer leaves the paper bare.</summary>
    [Content] public bool DropsWhite { get; set; }

    /// <summary>On a sprite or an image it takes the place of their own texture.</summary>
    public Texture? MainTexture { get => GetTexture(MainTextureName); set => SetTexture(MainTextureName, value); }

    public Texture? Mask { get => GetTexture(MaskName); set => SetTexture(MaskName, value); }

    public Colour Colour { get => GetColour(ColourName); set => SetColour(ColourName, value); }

    public float Opacity { get => GetNumber(OpacityName, 1); set => SetNumber(OpacityName, value); }

    /// <summary>Everything that multiplies the texture.</summary>
    internal Colour Tint => Colour * GetColour(MainColourName) * Colour.White.WithAlpha(Opacity);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        if (texture is null)
            textures.Remove(name);
        else
            textures[name] = texture;
    }

    /// <summary>What is added to the coordinates of a texture, in fractions of it.</summary>
    public Vec2 GetOffset(string textureName) => offsets.GetValueOrDefault(textureName);

    public void SetOffset(string textureName, Vec2 offset) => offsets[textureName] = offset;

    /// <summary>White until it is set.</summary>
    public Colour GetColour(string name) => colours.GetValueOrDefault(name, Colour.White);

    public void SetColour(string name, Colour colour) => colours[name] = colour;

    public float GetNumber(string name, float unset = 0) => numbers.GetValueOrDefault(name, unset);

    public void SetNumber(string name, float number) => numbers[name] = number;

    /// <summary>A separate material that starts the same; the textures are shared.</summary>
    public Material Copy() => ContentCloner.Clone(this);
}
