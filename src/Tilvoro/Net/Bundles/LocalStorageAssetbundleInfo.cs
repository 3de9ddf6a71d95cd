namespace Tilvoro.Net.Bundles;

/// <summary>A folder of ready bundle files, as on a device's removable card. Hashes play no part.</summary>
public sealed class LocalStorageAssetbundleInfo(string downloadUri) : AssetbundleInfo
{
    private const string Scheme = "file://";

    private readonly string folder = PathOf(downloadUri);

    public static bool IsLocal(string address) => address.Contains(Scheme);

    public static string PathOf(string address) => address.Replace(Scheme, "");

    /// <summary>The folder is the device's only copy, so its files stay.</summary>
    public override void ClearCache()
    {
    }

    protected override bool Remove(string name, string? hash)
    {
        var existed = IsStored(name, hash);
        Files.Delete(FileOf(name));
        return existed;
    }

    protected override bool IsStored(string name, string? hash) => Files.Exists(FileOf(name));

    protected override IEnumerable<Wait> Measure(string name, string? hash) => [Wait.NextFrame];

    protected override IEnumerable<Wait> Fetch(string name, string? hash)
    {
        if (IsStored(name, hash))
            yield return Wait.For(LoadFile(name, FileOf(name)));
        else
            ReportMissing($"{folder}/{name}");
    }

    protected override IEnumerable<Wait> Store(string name, string? hash, BundleStoring storing)
    {
        if (!IsStored(name, hash))
            storing.Error = MissingText($"{folder}/{name}");
        yield break;
    }

    // A store names its files in lower case, which matters on disks that tell cases apart.
    private string FileOf(string name) => Files.Exists($"{folder}/{name}") ? $"{folder}/{name}" : $"{folder}/{name.ToLower()}";
}
