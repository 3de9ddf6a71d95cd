namespace Tilvoro.Net.Bundles;

/// <summary>The store's size list, which spares the app a probe of every bundle before it asks about a download.</summary>
public sealed class AssetbundleFileInfoManager
{
    public const string FileName = "fileInfo";

    public List<AssetbundleFileInfo> assetbundleFileInfos = [];

    /// <summary>Names are compared exactly; the store lists them in lower case.</summary>
    public AssetbundleFileInfo? GetFileInfo(string bundleName) => assetbundleFileInfos.Find(info => info.bundleName == bundleName);

    public bool isInfo(string bundleName) => GetFileInfo(bundleName) is not null;

    public void Add(AssetbundleFileInfo info) => assetbundleFileInfos.Add(info);
}

public sealed class AssetbundleFileInfo
{
    public string bundleName = "";
    public string hash = "";
    public long fileSize;
}
