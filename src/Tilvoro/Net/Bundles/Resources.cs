namespace Tilvoro.Net.Bundles;

/// <summary>
/// Turns a path into an asset, or none. When the bundle that the path's first segment names is loaded, it alone answers, by the
/// last segment; otherwise the built-in resources do, by the whole path.
/// </summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string path, Type? type = null) =>
        BundleOf(path) is { } bundle ? bundle.Load(GetAssetName(path), type) : BuiltIn.Load(path, type);

    public static T[] LoadAll<T>(string path) where T : Asset => [.. LoadAll(path, typeof(T)).Cast<T>()];

    /// <summary>A bundle gives all it holds, whatever the rest of the path says.</summary>
    public static Asset[] LoadAll(string path, Type? type = null) => BundleOf(path)?.LoadAll(type) ?? BuiltIn.LoadAll(path, type);

    public static Loading<Asset> LoadAsync<T>(string path) where T : Asset => LoadAsync(path, typeof(T));

    /// <summary>Unlike the other loads, this asks a bundle by the whole path.</summary>
    public static Loading<Asset> LoadAsync(string path, Type? type = null) =>
        BundleOf(path)?.LoadAsync(path, type) ?? BuiltIn.LoadAsync(path, type);

    public static Asset? GetObject(Loading<Asset> request) => request.Result;

    public static string GetBundleName(string path) => path.Split('/', 2)[0].ToLower();

    public static string GetAssetName(string path) => path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..].ToLower() : "";

    private static Bundle? BundleOf(string path) => AssetbundleManager.GetAssetBundle(GetBundleName(path));
}
