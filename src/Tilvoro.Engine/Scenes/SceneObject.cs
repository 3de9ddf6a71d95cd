namespace Tilvoro.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a pose, children and components. One made with <c>new</c> lies dormant, as authored content
/// does, until it gets a parent in a scene; <see cref="Spawn"/> makes a live one.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    public SceneObject() : this("")
    {
    }

    [Content] public string Name { get; set; } = name;

    [Content] public string Tag { get; set; } = "";

    /// <summary>The named layer by which cameras and ray casts choose objects.</summary>
    [Content] public string Layer { get; set; } = LayerSet.DefaultLayer;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    [Content]
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, with every switch from here to the root on.</summary>
    public bool IsActiveInScene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's rectangle, if it is part of the UI.</summary>
    public UiRect? Rect { get; private set; }

    private protected override SceneObject Carrier => this;

    /// <summary>Makes an empty object under a parent, or at the root of the active scene.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null)
    {
        var spawned = new SceneObject(name);
        spawned.Place(parent);
        return spawned;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot also go on \"{Path}\".");

        component.Owner = this;
        components.Add(component);
        if (component is UiRect rect)
        {
            Rect = rect;
            InvalidatePose();
        }

        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Copies the object, with everything under it, to a parent or the root of the active scene. The copy keeps the name and the
    /// local pose; references inside the tree point into the copy.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = ContentCloner.Clone([this])[0];
        copy.Place(parent);
        return copy;
    }

    /// <summary>Calls the <see cref="BindableAttribute"/> method of that name on each component; false when none has one.</summary>
    public bool Send(string method, object? argument = null)
    {
        var wasReceived = false;
        foreach (var component in components.ToArray())
            wasReceived |= component.Exists() && BindableMethods.TryCall(component, method, argument);
        return wasReceived;
    }

    /// <summary>Like <see cref="Send"/>, but a message that nobody receives is an error.</summary>
    public void SendOrComplain(string method, object? argument = null)
    {
        if (!Send(method, argument))
            Log.Error($"\"{Path}\" has no receiver for {method}.");
    }

    public override void DestroyNow()
    {
        if (!isBeingDestroyed)
            DestroyAll([this]);
    }

    public override string ToString() => Path;

    /// <summary>Every disable step of the trees runs before the first destruction step.</summary>
    internal static void DestroyAll(IEnumerable<SceneObject> roots)
    {
        var tops = roots.ToList();
        var objects = tops.SelectMany(root => root.Subtree(includeInactive: true)).ToList();
        var parts = objects.SelectMany(each => each.components).ToList();
        objects.ForEach(each => (each.isBeingDestroyed, each.IsActiveInScene) = (true, false));
        parts.ForEach(part => part.Retire());
        parts.ForEach(part => part.Finish());
        objects.ForEach(each => each.IsDestroyed = true);
        tops.ForEach(top => top.Siblings?.Remove(top));
    }

    /// <summary>Wakes trees together, so that a creation step can find any object of them.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var spares = World.Current.Service<Lifecycle>().SpareLists;
        var affected = spares.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.SpreadActivity(affected);
        affected.ForEach(static component => component.PrepareIfWaking());
        affected.ForEach(static component => component.Refresh());
        affected.Clear();
        spares.Push(affected);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component == Rect)
            Rect = null;
    }

    private bool ShouldBeActive => IsActive && !isBeingDestroyed && (Parent?.IsActiveInScene ?? rootOf is not null);

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene)
            RefreshActivity([this]);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
