namespace Tilvoro.Engine.Assets;

/// <summary>The resources that come with the build, by their whole path in any case. What is missing gives none.</summary>
public static class BuiltIn
{
    private static Bundle? Bundle => World.Current.Service<AssetLibrary>().BuiltIn;

    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string path, Type? type = null) => Bundle?.LoadAt(path, type);

    public static Loading<Asset> LoadAsync(string path, Type? type = null) => new(() => Load(path, type));

    public static T[] LoadAll<T>(string folder) where T : Asset => [.. LoadAll(folder, typeof(T)).Cast<T>()];

    /// <summary>Everything in a folder and its sub-folders, or every form of the asset at that path.</summary>
    public static Asset[] LoadAll(string folder, Type? type = null) => Bundle?.LoadUnder(folder, type) ?? [];
}
