namespace Tilvoro.Net.Bundles;

/// <summary>
/// Where bundles are kept. One task runs at a time, and the properties describe the last. A hash is the manifest's, and none for
/// a bundle that it does not list.
/// </summary>
public interface IAssetbundleInfo
{
    float Progress { get; }

    bool IsDone { get; }

    /// <summary>Empty when there was none, and also when the file simply is no bundle.</summary>
    string Error { get; }

    long AssetbundleSize { get; }

    Bundle? Assetbundle { get; }

    void ClearCache();

    bool ClearCachedVersion(string name, string? hash);

    /// <summary>Makes sure that the bundle is stored, and loads it.</summary>
    IEnumerable<Wait> DownloadAssetbundle(string name, string? hash);

    IEnumerable<Wait> CheckAssetbundleSize(string name, string? hash);

    IEnumerable<Wait> LoadAssetbundle(string name, string? hash);

    /// <summary>
    /// Makes sure that the bundle is stored, without loading it. It reports to <paramref name="storing"/> and leaves the properties
    /// here alone, so that several can run at once, beside a task.
    /// </summary>
    IEnumerable<Wait> StoreAssetbundle(string name, string? hash, BundleStoring storing);

    bool IsDownloaded(string name, string? hash);
}
