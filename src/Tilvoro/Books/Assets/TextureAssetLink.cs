/*
 * Chooses by file extension who loads and counts a picture: TextureManager for packed files, the
 * base link for others. All four overrides ask IsCompressed, so a texture is given back to the
 * same cache that counted it.
 */
namespace Tilvoro.Books.Assets;

/// <summary>A link to a page picture, which is normally a <see cref="CompressedTexture"/> file.</summary>
public sealed class TextureAssetLink(string path, string guid = "") : AssetLink<Texture>(path, guid)
{
    public const string BytesExtension = ".bytes";

    public TextureAssetLink() : this("")
    {
    }

    /// <summary>
    /// The comparison is case-sensitive: ".BYTES" counts as uncompressed.
    /// </summary>
    public bool IsCompressed => AssetExtension == BytesExtension;

    protected override Texture? Fetch() => IsCompressed ? TextureManager.LoadTexture(this) : Uncompressed(base.Fetch());

    protected override AssetLoadRequest<Texture>? FetchAsync() =>
        IsCompressed ? TextureManager.LoadTextureAsync(this) : Uncompressed(base.FetchAsync());

    protected override void Take(Texture asset)
    {
        if (IsCompressed)
            TextureManager.RegisterReferencedTexture(asset);
        else
            base.Take(asset);
    }

    protected override void GiveBack(Texture asset)
    {
        if (IsCompressed)
            TextureManager.UnloadTexture(asset);
        else
            base.GiveBack(asset);
    }

    /// <summary>
    /// Generic, so that it passes on a texture or a request alike. The warning comes after the base
    /// fetch has run, even if that gave null.
    /// </summary>
    private TResult Uncompressed<TResult>(TResult result)
    {
        Debug.LogWarning($"Loading uncompressed texture: {AssetPath}");
        return result;
    }
}
