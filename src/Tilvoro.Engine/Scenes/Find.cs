namespace Tilvoro.Engine.Scenes;

/// <summary>Searches all loaded scenes, in load order and depth first, and last the objects that outlive scenes.</summary>
public static class Find
{
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) => World.Current.Service<SceneSet>().Roots
        .SelectMany(root => root.Subtree(includeInactive))
        .Where(each => includeInactive || each.IsActiveInScene);

    /// <summary>The first object with a name, or at the end of a path of names. A leading "/" starts the path at a root.</summary>
    public static SceneObject? Named(string path, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(each => IsAt(each, path));

    /// <summary>Every active object with that name or path.</summary>
    public static List<SceneObject> AllNamed(string path) => [.. Objects().Where(each => IsAt(each, path))];

    public static List<SceneObject> Tagged(string tag) => [.. Objects().Where(each => each.Tag == tag)];

    public static T? First<T>(bool includeInactive = false) where T : class => Components<T>(includeInactive).FirstOrDefault();

    public static List<T> All<T>(bool includeInactive = false) where T : class => [.. Components<T>(includeInactive)];

    private static IEnumerable<T> Components<T>(bool includeInactive) =>
        Objects(includeInactive).SelectMany(each => each.Components).OfType<T>();

    private static bool IsAt(SceneObject? candidate, ReadOnlySpan<char> path)
    {
        if (candidate is null)
            return path.IsEmpty;

        var slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(candidate.Name) && (slash < 0 || IsAt(candidate.Parent, path[..slash]));
    }
}
