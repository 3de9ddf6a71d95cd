namespace Tilvoro.Net.Bundles;

/// <summary>
/// Sets the bundle manager to the app's own cache, and starts the content database when its initialisation ends. It stands on a
/// root object of its own in the first scene, and outlives that scene.
/// </summary>
public sealed class AssetBundleManagerInitializer : Component
{
    private static AssetBundleManagerInitializer? live;

    /// <summary>The latest initialisation has ended, whatever its outcome.</summary>
    public static bool IsInitialized { get; set; }

    protected override void OnCreate()
    {
        if (live.Exists())
        {
            Owner.Destroy();
            return;
        }

        live = this;
        Owner.OutliveScenes();
        (AssetbundleManager.UseCacheStorage, AssetbundleManager.UseAssetbundle) = (false, true);
        AssetbundleManager.OnInitializeStarted += Reset;
        AssetbundleManager.OnInitialize += Initialize;
    }

    protected override void OnDestroy()
    {
        AssetbundleManager.OnInitializeStarted -= Reset;
        AssetbundleManager.OnInitialize -= Initialize;
    }

    private void Reset() => IsInitialized = false;

    // There is no loader once the database is loaded, and then nothing to start.
    private void Initialize(bool success)
    {
        IsInitialized = true;
        Debug.LogFormat("AssetBundle Manager is Initialized ? {0}", success);
        if (WebRequestManager.instance is { } client)
            Find.First<MasterDataLoader>()?.Initialize(client.phase);
    }
}
