namespace Tilvoro.Authoring;

/// <summary>The assets of one bundle, or the built-in ones, in the order they were added.</summary>
public sealed class Shelf(string name)
{
    private readonly List<(string Path, Asset Asset)> items = [];

    public string Name => name;

    public IReadOnlyList<(string Path, Asset Asset)> Items => items;

    /// <summary>Lists an asset and names it after the path. Whatever it refers to is packed with it and needs no listing.</summary>
    public T Add<T>(string path, T asset) where T : Asset
    {
        if (asset.Name is "")
            asset.Name = Bundle.NameOf(path);
        if (!items.Contains((path, asset)))
            items.Add((path, asset));
        return asset;
    }

    public void Add(SceneAsset scene) => Add(scene.Name, scene);

    /// <summary>Lists the picture as a sprite, which also loads as a texture.</summary>
    public Sprite Add(string path, Picture picture) => Add(path, picture.ToSprite());

    /// <summary>Lists the object as a template.</summary>
    public Template Add(string path, SceneObject root) => Add(path, new Template(root));
}
