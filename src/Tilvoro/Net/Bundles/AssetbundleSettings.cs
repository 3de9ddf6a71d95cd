namespace Tilvoro.Net.Bundles;

/// <summary>The build's settings: its edition, and where its content comes from.</summary>
public sealed class AssetbundleSettings : Asset
{
    public const string ResourcePath = "AssetbundleSettings";

    [Content] public List<AssetbundleSettingsInfo> settingsInfos = [];
    [Content] public string masterDataDownloadUri = "";
    [Content] public string jenkinsBuildNumber = "";
    [Content] public AccountType accountType = AccountType.VeskIsland;
    [Content] public string marketRegion = "";
    [Content] public string releaseYear = "";

    public AssetbundleSettingsInfo? GetSettingsInfo(DevicePlatform platform) =>
        settingsInfos.Find(info => info.TargetPlatform == platform);

    public void AddSettingsInfo(DevicePlatform platform, string downloadUri, string manifestName) =>
        settingsInfos.Add(
            new AssetbundleSettingsInfo { TargetPlatform = platform, DownloadUri = downloadUri, ManifestName = manifestName });

    public void ClearInfo() => settingsInfos.Clear();
}

/// <summary>The bundle store of one platform.</summary>
public sealed class AssetbundleSettingsInfo
{
    [Content] public DevicePlatform TargetPlatform = DevicePlatform.Android;

    /// <summary>The store's base address, or "file://" and a local folder.</summary>
    [Content] public string DownloadUri = "";

    [Content] public string ManifestName = "";
}
