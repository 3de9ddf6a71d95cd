namespace Tilvoro.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? rootOf;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene it lives in; none for dormant content.</summary>
    public Scene? Scene => Root.rootOf;

    /// <summary>The names from the root down to here, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its siblings. Later UI siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot go under itself.");

        var (position, rotation, scale, size) = (Position, Rotation, Scale, Rect?.Size ?? default);
        Link(parent, parent is null ? Scene : null);
        if (keepWorldPose)
        {
            Rect?.Size = size;
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Makes it a root that no scene load destroys.</summary>
    public void OutliveScenes()
    {
        SetParent(null);
        Link(null, World.Current.Service<SceneSet>().Lasting);
        RefreshActivity();
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
            if (slash >= 0 && path[..slash].SequenceEqual(child.Name) && child.Find(path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The object and all under it, depth first, leaving out switched-off descendants unless asked.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Moves it in the hierarchy without running any step.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        (Parent, rootOf) = (parent, scene);
        Siblings?.Add(this);
        InvalidatePose();
    }

    private void Place(SceneObject? parent)
    {
        Link(parent, parent is null ? SceneLoader.Active : null);
        RefreshActivity();
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
