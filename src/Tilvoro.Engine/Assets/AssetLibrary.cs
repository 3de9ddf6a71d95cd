namespace Tilvoro.Engine.Assets;

/// <summary>Knows where scenes can be found.</summary>
public sealed class AssetLibrary : EngineService
{
    private readonly Dictionary<string, SceneAsset> looseScenes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes a scene that is in no bundle loadable by its name.</summary>
    public static void AddScene(SceneAsset scene) => World.Current.Service<AssetLibrary>().looseScenes[scene.Name] = scene;

    internal static SceneAsset? FindScene(string name) => World.Current.Service<AssetLibrary>().looseScenes.GetValueOrDefault(name);
}
