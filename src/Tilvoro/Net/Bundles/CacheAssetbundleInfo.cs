namespace Tilvoro.Net.Bundles;

/// <summary>
/// A versioned cache, which names each file after its hash. It is used when no initialiser has chosen the app's own.
/// </summary>
public sealed class CacheAssetbundleInfo() : WebAssetbundleInfo($"{Files.DataFolder}/BundleCache")
{
    protected override string FileOf(string name, string? hash) => $"{FolderOf(name)}/{hash}";

    protected override bool IsStored(string name, string? hash) => PathSegment.IsPlain(hash) && Files.Exists(FileOf(name, hash));
}
