namespace Tilvoro.Engine.Scenes;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Goes on top of the loaded scenes.</summary>
    Additive,
}

/// <summary>Loads and unloads scenes by name. Requests are served in order at the start of a later frame.</summary>
public static class SceneLoader
{
    /// <summary>The scene that new root objects join: the last one loaded singly.</summary>
    public static Scene Active => Scenes.Loaded[0];

    public static IReadOnlyList<Scene> Loaded => Scenes.Loaded;

    private static SceneSet Scenes => World.Current.Service<SceneSet>();

    /// <summary>A name that no content holds is logged as an error and leaves the loaded scenes as they are.</summary>
    public static Pending Load(string name, SceneMode mode = SceneMode.Single) => Scenes.Request(name, mode);

    /// <summary>Removes every copy of the scene that was loaded or requested before this call.</summary>
    public static Pending Unload(string name) => Scenes.Request(name, mode: null);

    /// <summary>Answers as if every request so far had been served.</summary>
    public static bool IsLoaded(string name) => Scenes.WillHold(name);
}
