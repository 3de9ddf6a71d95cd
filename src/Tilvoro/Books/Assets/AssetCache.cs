namespace Tilvoro.Books.Assets;

/// <summary>One load and one asset for each path, kept until the last reference on the asset is given back.</summary>
/// <param name="kind">What the log calls an asset of this cache.</param>
internal sealed class AssetCache(string kind)
{
    private readonly Dictionary<string, AssetLoadRequest> loading = [];
    private readonly Dictionary<string, Asset> loaded = [];
    private readonly Dictionary<Asset, int> references = [];

    /// <summary>How many loads, assets and referenced assets it knows of.</summary>
    public int Count => loading.Count + loaded.Count + references.Count;

    public Asset? this[string path] => loaded.GetValueOrDefault(path);

    /// <summary>A request over what is loaded or being loaded under the path, if anything is.</summary>
    public AssetLoadRequest<T>? FindRequest<T>(string path) where T : Asset =>
        this[path] is { } asset ? asset is T wanted ? new(wanted) : null
        : loading.GetValueOrDefault(path) is { } pending ? pending as AssetLoadRequest<T> ?? new(pending)
        : null;

    public T? Save<T>(string path, T? asset) where T : Asset
    {
        if (asset is not null)
            loaded[path] = asset;
        return asset;
    }

    public AssetLoadRequest<T> SaveLoadRequest<T>(string path, AssetLoadRequest<T> request) where T : Asset
    {
        if (request.IsDone)
        {
            Save(path, request.Asset);
            return request;
        }

        loading[path] = request;
        request.Done += () =>
        {
            loading.Remove(path);
            Save(path, request.Asset);
        };
        return request;
    }

    public void Reference(Asset asset) => references[asset] = references.GetValueOrDefault(asset) + 1;

    public void GiveBack(Asset? asset)
    {
        if (asset is null)
            return;

        if (!references.Remove(asset, out var count))
            Debug.LogError($"Attempted to unload {kind} that was not referenced in the first place: {asset.Name}");
        else if (count > 1)
            references[asset] = count - 1;
        else
            ReleaseIfUnreferenced(asset);
    }

    public bool ReleaseIfUnreferenced(Asset? asset)
    {
        if (asset is null || references.ContainsKey(asset))
            return false;

        foreach (var (path, _) in loaded.Where(entry => entry.Value == asset))
            loaded.Remove(path);

        // Sounds and data stay in their bundle until they are read, so only a picture has anything to free.
        (asset as Texture)?.Release();
        return true;
    }
}
