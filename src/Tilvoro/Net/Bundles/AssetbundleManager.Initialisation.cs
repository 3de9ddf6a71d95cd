/*
 * Initialises the manager against one bundle store. Initialize drops running tasks, lets
 * ChooseStore pick the platform's entry and the storage back end, then starts ReadStore, which
 * fetches the manifest and after it the size list. ReadStoreFile gets each file from disk or
 * through a signed address and hands the bytes to TakeManifest or TakeSizeList. Failures on the
 * way end in the shared errorMessage, and OnInitialize reports whether it stayed empty.
 */
using System.Text;

namespace Tilvoro.Net.Bundles;

// Choosing the back end, and fetching the store's manifest and size list.
public sealed partial class AssetbundleManager
{
    private const string NotSigned = "The store's addresses could not be signed";

    private AssetbundleFileInfoManager? assetbundleFileInfoManager;
    private AssetbundleSettingsInfo store = new();

    /// <summary>Raised when an initialisation begins.</summary>
    public static event Action? OnInitializeStarted;

    /// <summary>Raised when an initialisation ends, with whether all went well.</summary>
    public static event Action<bool>? OnInitialize;

    public static string AssetBundleUri => Instance?.store.DownloadUri ?? "";

    public static string ManifestName => Instance?.store.ManifestName ?? "";

    private bool IsStoreLocal => LocalStorageAssetbundleInfo.IsLocal(store.DownloadUri);

    /// <summary>Without settings it takes the build's.</summary>
    public static void Initialize(AssetbundleSettings? settings = null)
    {
        if (Instance is not { } manager)
        {
            Debug.LogError("not found AssetbundleManager instance");
            return;
        }

        // A second call abandons an initialisation still under way, so the old routine cannot
        // write into the state reset below; its OnInitialize is not raised.
        manager.StopAllRoutines();
        (manager.initialized, manager.errorMessage) = (true, "");
        OnInitializeStarted?.Invoke();
        // With bundles off, ChooseStore is skipped and OnInitialize gets true at once; with
        // bundles on but no entry for the platform it gets false. Otherwise ReadStore raises it at
        // its end.
        if (UseAssetbundle && manager.ChooseStore(settings ?? CommonGlobalStateData.assetbundleSettings))
            manager.StartRoutine(manager.ReadStore());
        else
            OnInitialize?.Invoke(!UseAssetbundle);
    }

    private bool ChooseStore(AssetbundleSettings settings)
    {
        var platform = World.Current.Host.Platform;
        ConfigPreferences.setString(CONFIGIDX.JENKINS_BUILD_NUMBER, settings.jenkinsBuildNumber);
        if (settings.GetSettingsInfo(platform) is not { } entry)
        {
            errorMessage = $"not found AssetbundleInfo [{platform}]";
            Debug.LogError(errorMessage);
            return false;
        }

        store = entry;
        // IsStoreLocal reads the store field, so the entry must be assigned first. A local store
        // wins over UseCacheStorage, and IsDownloadHandlerFile matters only when both are out.
        assetbundleInfo = IsStoreLocal ? new LocalStorageAssetbundleInfo(entry.DownloadUri)
            : UseCacheStorage ? new CacheAssetbundleInfo()
            : new StorageAssetbundleInfo { IsDownloadHandlerFile = IsDownloadHandlerFile };
        Debug.Log($"Bundles are kept by {assetbundleInfo.GetType().Name}");
        assetBundles.Clear();
        ClearDownloadList();
        return true;
    }

    /// <summary>
    /// The size list is requested even when the manifest failed, and a second failure replaces the
    /// first one's message.
    /// </summary>
    private IEnumerable<Wait> ReadStore()
    {
        yield return Wait.For(ReadStoreFile(store.ManifestName, "download assetbundleManifest", TakeManifest));
        yield return Wait.For(ReadStoreFile(AssetbundleFileInfoManager.FileName, "download assetbundle fileinfo", TakeSizeList));
        OnInitialize?.Invoke(errorMessage.Length == 0);
    }

    private void TakeManifest(byte[] bytes)
    {
        var bundle = Bundle.Open(bytes);
        assetBundleManifest = BundleManifest.In(bundle);
        bundle?.Unload();
        if (assetBundleManifest is null)
            Fail("download assetbundleManifest", "The manifest is damaged");
    }

    /// <summary>
    /// A list that reads as null only logs a warning and leaves errorMessage empty, so the
    /// initialisation can still succeed, whereas a list that cannot be fetched goes through Fail.
    /// </summary>
    private void TakeSizeList(byte[] bytes)
    {
        assetbundleFileInfoManager = RecordJson.Read<AssetbundleFileInfoManager>(Encoding.UTF8.GetString(bytes));
        if (assetbundleFileInfoManager is null)
            Debug.LogWarning("The size list cannot be read; sizes will be probed.");
    }

    private IEnumerable<Wait> ReadStoreFile(string name, string step, Action<byte[]> take)
    {
        var address = $"{store.DownloadUri}/{name}";
        if (IsStoreLocal)
        {
            yield return Wait.NextFrame;
            ReadLocalFile(LocalStorageAssetbundleInfo.PathOf(address), step, take);
            yield break;
        }

        string? signed = null;
        yield return WebServerManager.Instance.BucketAssetSignedURL([address], addresses => signed = addresses[0]);
        using var transfer = signed is null ? null : Transfer.Get(signed);
        // Without a signed address transfer is null, and null != false is true, so the wait ends
        // at once and the step fails with NotSigned.
        yield return Wait.Until(() => transfer?.IsDone != false);
        if (transfer?.Succeeded == true)
            take(transfer.Bytes);
        else
            Fail(step, transfer?.Error ?? NotSigned);
    }

    private void ReadLocalFile(string path, string step, Action<byte[]> take)
    {
        // The take call stands inside the try as well, so an InvalidDataException from parsing
        // becomes a failed step instead of ending the routine.
        try
        {
            take(Files.ReadBytes(path));
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is InvalidDataException)
        {
            Fail(step, failure.Message);
        }
    }
}
