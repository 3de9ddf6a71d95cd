/*
 * Loads a packed file as a DataAsset through AssetLoader, decodes it and keeps the texture in a
 * Cache of its own under the same path. Synchronous and asynchronous loads both end in
 * ConvertTexture. References to textures are counted here, apart from those to the files they came
 * from.
 */
using static Tilvoro.Books.Assets.CompressedTexture;

namespace Tilvoro.Books.Assets;

/// <summary>Turns <see cref="CompressedTexture"/> files into textures, one for each path, and shares them.</summary>
public static class TextureManager
{
    private static readonly AssetCache Cache = new("a texture");

    /// <summary>Nothing is loading, cached or referenced.</summary>
    public static bool IsEmpty => Cache.Count == 0;

    public static Texture? LoadTexture(IAssetLink link) =>
        Cache[link.AssetPath] as Texture ?? ConvertTexture(link, AssetLoader.LoadAsset<DataAsset>(link));

    /// <summary>
    /// Wraps the file's request in a second one that converts the data when it arrives. If the file
    /// is already loaded, the conversion runs inside the constructor, before SaveLoadRequest.
    /// </summary>
    public static AssetLoadRequest<Texture>? LoadTextureAsync(IAssetLink link)
    {
        if (Cache.FindRequest<Texture>(link.AssetPath) is { } known)
            return known;
        if (AssetLoader.LoadAssetAsync<DataAsset>(link) is not { } file)
            return null;

        // A synchronous load may overtake this one.
        return Cache.SaveLoadRequest<Texture>(link.AssetPath, new(file, data => Cache[link.AssetPath] ?? ConvertTexture(link, data)));
    }

    public static void RegisterReferencedTexture(Texture texture) => Cache.Reference(texture);

    public static void UnloadTexture(Texture? texture) => Cache.GiveBack(texture);

    public static bool UnloadTextureWithoutReferences(Texture? texture) => Cache.ReleaseIfUnreferenced(texture);

    /// <summary>
    /// Null data, as from an aborted load, gives null without a log entry. A wrong header or a
    /// negative length raises an ArgumentException, and a cut header an EndOfStreamException; both
    /// are logged and give null, while other exceptions pass through.
    /// </summary>
    private static Texture? ConvertTexture(IAssetLink link, Asset? data)
    {
        try
        {
            return data is DataAsset file ? Cache.Save(link.AssetPath, Decode(new CompressedTexture(file.Bytes), file.Name)) : null;
        }
        catch (Exception failure) when (failure is ArgumentException or EndOfStreamException)
        {
            Debug.LogError($"Failed to convert asset: {failure.Message}\nSee below for more details.");
            Debug.LogException(failure);
            return null;
        }
    }

    // The renderer makes mipmaps by itself wherever they are needed.
    private static Texture? Decode(CompressedTexture file, string name)
    {
        if (Texture.Decode(file.TextureData, name) is not { } texture)
            return null;

        // Flags of 9, HasAlpha with WrapRepeat, give a repeating texture that keeps its alpha and
        // does not call KeepPixels.
        texture.Repeats = file.Flags.HasFlag(TextureFlags.WrapRepeat);
        texture.IgnoresAlpha = !file.Flags.HasFlag(TextureFlags.HasAlpha);
        if (file.Flags.HasFlag(TextureFlags.CanRead))
            texture.KeepPixels();
        return texture;
    }
}
