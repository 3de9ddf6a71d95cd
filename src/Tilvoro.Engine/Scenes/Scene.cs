/*
 * Pairs a name, matched without regard to case, with root objects that SceneObject links, reorders
 * and removes.
 */
namespace Tilvoro.Engine.Scenes;

/// <summary>One loaded copy of a scene.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsNamed(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);
}
