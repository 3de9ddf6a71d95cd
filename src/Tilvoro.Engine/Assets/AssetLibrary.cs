/*
 * Keeps the open bundles and the scenes registered without one, and finds scenes among both; a
 * Bundle adds itself to the list on opening and removes itself on unloading.
 */
namespace Tilvoro.Engine.Assets;

/// <summary>The world's open bundles, the built-in one first.</summary>
public sealed class AssetLibrary : EngineService
{
    private readonly Dictionary<string, SceneAsset> looseScenes = new(StringComparer.OrdinalIgnoreCase);

    internal Bundle? BuiltIn { get; private set; }

    internal List<Bundle> Bundles { get; } = [];

    /// <summary>Makes a scene that is in no bundle loadable by its name.</summary>
    public static void AddScene(SceneAsset scene) => World.Current.Service<AssetLibrary>().looseScenes[scene.Name] = scene;

    /// <summary>
    /// A loose scene wins over a bundled one of the same name; after that, the bundle opened first
    /// wins.
    /// </summary>
    internal static SceneAsset? FindScene(string name)
    {
        var library = World.Current.Service<AssetLibrary>();
        return library.looseScenes.GetValueOrDefault(name)
            ?? library.Bundles.Select(bundle => bundle.FindScene(name)).FirstOrDefault(scene => scene is not null);
    }

    protected internal override void Start(World world) => BuiltIn = world.Host.BuiltInBundle is { } path ? Bundle.Open(path) : null;

    /// <summary>
    /// Walks a copy, since Unload removes the bundle from this very list.
    /// </summary>
    protected internal override void Stop() => Bundles.ToList().ForEach(bundle => bundle.Unload());
}
