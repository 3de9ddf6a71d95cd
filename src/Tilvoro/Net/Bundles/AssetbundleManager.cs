namespace Tilvoro.Net.Bundles;

/// <summary>
/// Everything the app knows about bundles: the store, what is stored here and what is loaded. One instance lives for the whole
/// process. Until it is ready, questions answer false or none and tasks end as failures. With bundles off, all count as present.
/// </summary>
public sealed partial class AssetbundleManager : Component
{
    private static AssetbundleManager? live;

    private readonly Dictionary<string, Bundle> assetBundles = new(StringComparer.OrdinalIgnoreCase);
    private IAssetbundleInfo? assetbundleInfo;
    private BundleManifest? assetBundleManifest;
    private string errorMessage = "";
    private bool initialized;

    public static bool UseAssetbundle { get; set; }

    public static bool UseCacheStorage { get; set; } = true;

    public static bool IsDownloadHandlerFile { get; set; } = true;

    public static bool IsReady =>
        Instance is { initialized: true } manager && (!UseAssetbundle || manager.assetBundleManifest is not null);

    /// <summary>Why the last initialisation or run failed; it may be empty even then.</summary>
    public static string ErrorMessage => Instance?.errorMessage ?? "";

    private static AssetbundleManager? Instance => live.IfAlive();

    /// <summary>The manager while it is ready and bundles are in use.</summary>
    private static AssetbundleManager? Working => IsReady && UseAssetbundle ? Instance : null;

    private static bool IsReadyWithoutBundles => IsReady && !UseAssetbundle;

    private IAssetbundleInfo Storage => assetbundleInfo!;

    public static Bundle? GetAssetBundle(string name) => Working?.assetBundles.GetValueOrDefault(name);

    public static bool IsLoadedBundle(string name) => !UseAssetbundle || Instance?.assetBundles.ContainsKey(name) == true;

    /// <summary>Whether the version that the manifest names is stored here.</summary>
    public static bool IsCached(string name) => Working is { } manager ? manager.IsStored(name) : IsReadyWithoutBundles;

    public static bool HasBundleNameInManifest(string name) =>
        Working is { } manager ? manager.HashOf(name) is not null : IsReadyWithoutBundles;

    /// <summary>Closes the bundle but goes on counting it as loaded.</summary>
    public static void UnloadAsset(string name) => GetAssetBundle(name)?.Unload();

    public static void UnloadAssetbundle(string name)
    {
        UnloadAsset(name);
        Working?.assetBundles.Remove(name);
    }

    /// <summary>Unloads every bundle and deletes the stored copies.</summary>
    public static void ClearCache()
    {
        if (Working is not { } manager)
            return;

        manager.assetBundles.Keys.ToList().ForEach(UnloadAssetbundle);
        manager.Storage.ClearCache();
    }

    public static bool ClearCachedVersion(string name) =>
        Working is { } manager ? manager.Storage.ClearCachedVersion(name, manager.HashOf(name)) : IsReadyWithoutBundles;

    /// <summary>Stops every task, an initialisation too, and aborts its transfer. No event is raised for them.</summary>
    public static void CancelDownload() => Instance?.StopAllRoutines();

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        live = this;
        Owner.OutliveScenes();
    }

    private string? HashOf(string name) => assetBundleManifest?.HashOf(name);

    private bool IsStored(string name) => Storage.IsDownloaded(name, HashOf(name));

    private bool Fail(string what, string error)
    {
        errorMessage = error;
        Debug.LogError($"error {what} : {error}");
        return false;
    }
}
