namespace Tilvoro.Engine.Assets;

/// <summary>An asset that owns dormant objects, to be copied into the world.</summary>
public abstract class ObjectTree : Asset
{
    public List<SceneObject> Roots { get; } = [];
}

/// <summary>A scene as stored; <see cref="SceneLoader"/> finds it by name.</summary>
public sealed class SceneAsset : ObjectTree
{
    public SceneAsset()
    {
    }

    public SceneAsset(string name, params IEnumerable<SceneObject> roots)
    {
        Name = name;
        Roots.AddRange(roots);
    }
}

/// <summary>One object, with everything under it, of which the app makes copies.</summary>
public sealed class Template : ObjectTree
{
    public Template()
    {
    }

    public Template(SceneObject root)
    {
        Name = root.Name;
        Roots.Add(root);
    }

    public SceneObject Root => Roots[0];

    /// <inheritdoc cref="SceneObject.Clone"/>
    public SceneObject Spawn(SceneObject? parent = null) => Root.Clone(parent);
}
