/*
 * Ties one asset path to at most one held asset. Load fetches at once, while LoadAsync shares a
 * pending request and finishes in OnLoaded; both end in Hold, which takes the reference. Unload
 * gives that reference back and drops a pending request, after which the link can load again. A
 * subclass can replace the fetching and the counting, but its Take and GiveBack must stay a pair.
 */
namespace Tilvoro.Books.Assets;

/// <summary>Loads an asset on demand, and holds one reference on it until it is unloaded.</summary>
public class AssetLink<T>(string path, string guid = "") : IAssetLink where T : Asset
{
    private AssetLoadRequest<T>? loadRequest;

    /// <summary>
    /// A new path does not drop the asset already held: Load goes on returning that one until
    /// Unload.
    /// </summary>
    [Content]
    public string AssetPath { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } =
        path ?? throw new ArgumentNullException(nameof(path));

    [Content]
    public string AssetGuid { get; set; } = guid;

    public string AssetName => Path.GetFileNameWithoutExtension(AssetPath);

    public string AssetExtension => Path.GetExtension(AssetPath);

    /// <summary>
    /// The authoring folder is cut out before backslashes are turned, so it has to match the path
    /// as written. Apart from that folder, Sounds\dog.mp3 becomes Sounds/dog.
    /// </summary>
    public string? ResourcePath => AssetPath is ""
        ? null
        : AssetPath[..^AssetExtension.Length].Replace(AssetLoader.AuthoringFolder, "").Replace('\\', '/');

    public T? LoadedAsset { get; private set; }

    public T? Load()
    {
        Hold(LoadedAsset ?? Fetch());
        return LoadedAsset;
    }

    /// <summary>None when the asset cannot even be asked for.</summary>
    public AssetLoadRequest<T>? LoadAsync()
    {
        if (LoadedAsset is not null)
            return new(LoadedAsset);
        if (loadRequest is not null)
            return loadRequest;

        // The field is set before the callback is attached, because OnLoaded reads it and then
        // clears it; the local still has the request to return.
        var request = loadRequest = FetchAsync();
        request?.Await(OnLoaded);
        return request;
    }

    public T? LoadForEditor() => AssetLoader.LoadAssetForEditor<T>(this);

    public void Unload()
    {
        // Withdraws the callback first, so that a load ending later does not take a reference on
        // an unloaded link.
        loadRequest?.Abandon(OnLoaded);
        if (LoadedAsset is not null)
            GiveBack(LoadedAsset);
        (loadRequest, LoadedAsset) = (null, null);
    }

    /// <summary>Loads it, or logs the failure with the asset's path.</summary>
    public void LoadOrReport(string failure)
    {
        if (Load() is null)
            Debug.LogError($"{failure}: {AssetPath}");
    }

    /// <summary>Like <see cref="LoadOrReport"/>, over some frames. Being unloaded meanwhile is no failure.</summary>
    public IEnumerable<Wait> LoadOrReportAsync(string failure, string? failureToAsk = null)
    {
        // No request means that the asset could not be asked for, which has its own message if the
        // caller gave one.
        if (LoadAsync() is not { } request)
        {
            Debug.LogError($"{failureToAsk ?? failure}: {AssetPath}");
            yield break;
        }

        yield return request;
        if (request is { IsAborted: false, Asset: null })
            Debug.LogError($"{failure}: {AssetPath}");
    }

    protected virtual T? Fetch() => AssetLoader.LoadAsset<T>(this);

    protected virtual AssetLoadRequest<T>? FetchAsync() => AssetLoader.LoadAssetAsync<T>(this);

    protected virtual void Take(T asset) => AssetLoader.RegisterReferencedAsset(asset);

    protected virtual void GiveBack(T asset) => AssetLoader.UnloadAsset(asset);

    private void OnLoaded()
    {
        Hold(loadRequest?.Asset);
        loadRequest = null;
    }

    /// <summary>
    /// Load may finish while a request is pending; OnLoaded then finds the asset held and takes no
    /// second reference, which a single Unload would not give back.
    /// </summary>
    private void Hold(T? asset)
    {
        if (LoadedAsset is null && asset is not null)
            Take(LoadedAsset = asset);
    }
}
