/*
 * Resolves a link's authoring path to an asset, trying the shared Cache, then the bundles added so
 * far, then the app's resources. The synchronous and asynchronous loads use the same Cache, keyed
 * by that path. Bundles must be added before a link into them is loaded, or the search falls
 * through to resources. Whoever keeps an asset registers it as referenced and later hands it back
 * through UnloadAsset.
 */
namespace Tilvoro.Books.Assets;

/// <summary>Finds linked assets in the open book's bundles, or else among the app's resources, and shares them.</summary>
public static class AssetLoader
{
    /// <summary>The start of every authoring path; the book's name follows.</summary>
    public const string AuthoringFolder = "Assets/AssetBundle/Books/Resources/";

    private static readonly List<Bundle> AssetBundles = [];
    private static readonly AssetCache Cache = new("an asset");

    /// <summary>Lets an authoring tool supply the assets of a page that is in no bundle yet.</summary>
    public static LoadAssetDelegate? loadAssetEditor;

    public delegate Asset? LoadAssetDelegate(string assetPath, Type type);

    /// <summary>Nothing is loading, cached or referenced.</summary>
    public static bool IsEmpty => Cache.Count == 0;

    public static void AddAssetBundle(Bundle? bundle)
    {
        if (bundle is not null)
            AssetBundles.Add(bundle);
    }

    /// <summary>
    /// Empties only the list of bundles; Cache keeps what it holds.
    /// </summary>
    public static void ClearAssetBundle() => AssetBundles.Clear();

    /// <summary>
    /// A cached asset of another type gives null and does not start a second load.
    /// </summary>
    public static T? LoadAsset<T>(IAssetLink link) where T : Asset
    {
        if (Cache[link.AssetPath] is { } cached)
            return cached as T;
        if (AssetBundles.Find(each => each.Contains(link.AssetPath)) is { } bundle)
            return bundle.Load<T>(link.AssetPath);
        return ResourcePathOf(link) is { } path ? Cache.Save(link.AssetPath, Resources.Load<T>(path)) : null;
    }

    /// <summary>
    /// StartLoading runs only when no request is found for the path. Null means that there was
    /// nothing to start.
    /// </summary>
    public static AssetLoadRequest<T>? LoadAssetAsync<T>(IAssetLink link) where T : Asset =>
        FindAssetLoadRequest<T>(link)
        ?? (StartLoading(link, typeof(T)) is { } operation ? Cache.SaveLoadRequest<T>(link.AssetPath, new(operation)) : null);

    public static AssetLoadRequest<T>? FindAssetLoadRequest<T>(IAssetLink link) where T : Asset => Cache.FindRequest<T>(link.AssetPath);

    public static T? LoadAssetForEditor<T>(IAssetLink link) where T : Asset => loadAssetEditor?.Invoke(link.AssetPath, typeof(T)) as T;

    public static void RegisterReferencedAsset(Asset asset) => Cache.Reference(asset);

    public static void UnloadAsset(Asset? asset) => Cache.GiveBack(asset);

    /// <summary>
    /// AssetLoadRequest calls this after a conversion, to drop an input that is no longer needed.
    /// </summary>
    public static bool UnloadAssetWithoutReferences(Asset? asset) => Cache.ReleaseIfUnreferenced(asset);

    private static Loading<Asset>? StartLoading(IAssetLink link, Type type)
    {
        // The first bundle whose name occurs anywhere in the path wins, whatever the case: a
        // bundle "farm" takes "Books/Farm/cow.png".
        if (AssetBundles.Find(each => link.AssetPath.Contains(each.Name, StringComparison.OrdinalIgnoreCase)) is { } bundle)
            return bundle.LoadAsync(link.AssetName, type);
        if (ResourcePathOf(link) is not { } path)
            return null;

        return Resources.LoadAsync(path, type);
    }

    private static string? ResourcePathOf(IAssetLink link)
    {
        // An empty path has no resource path. It is logged, and the null makes both loads return
        // null.
        if (link.ResourcePath is null)
            Debug.LogError($"Unable to load the asset from resources: {link.AssetPath}");
        return link.ResourcePath;
    }
}
