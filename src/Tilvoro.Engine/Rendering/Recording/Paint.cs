namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>The textures of a draw, as they are now: an edit to either makes another paint.</summary>
internal readonly record struct Paint(Texture? Texture, bool IsMinified, Texture? Mask, bool InvertsMask)
{
    /// <summary>Up to this many texels across a pixel, plain bilinear filtering is smooth, and much cheaper than mipmaps.</summary>
    public const float MostTexelsPerPixel = 2.05f;

    public bool DropsWhite { get; init; }

    public int TextureVersion { get; } = Texture?.Version ?? 0;

    public int MaskVersion { get; } = Mask?.Version ?? 0;
}
