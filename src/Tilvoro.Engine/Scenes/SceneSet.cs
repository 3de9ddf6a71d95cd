/*
 * Queues scene loads and unloads and carries them out later, in the frame loop's SceneLoads phase.
 * Request only enqueues and hands back a Pending; Serve, hooked up in Start, takes the requests in
 * order and passes each to Load or Unload. Both go through Replace, which destroys the outgoing
 * scenes' objects and edits Loaded. Lasting is kept outside Loaded, so no request empties it, but
 * Quit does.
 */
namespace Tilvoro.Engine.Scenes;

/// <summary>The loaded scenes, and the queue of changes to them.</summary>
internal sealed class SceneSet : EngineService
{
    private readonly Queue<SceneRequest> requests = [];

    /// <summary>Never empty; the first is the active scene.</summary>
    public List<Scene> Loaded { get; } = [new("")];

    /// <summary>Holds the objects that outlive scenes.</summary>
    public Scene Lasting { get; } = new("Lasting");

    public IEnumerable<SceneObject> Roots => Loaded.Append(Lasting).SelectMany(scene => scene.Roots);

    public bool HasRequests => requests.Count > 0;

    public Pending Request(string name, SceneMode? mode)
    {
        var request = new SceneRequest(name, mode, GameClock.Frame);
        requests.Enqueue(request);
        return request;
    }

    /// <summary>
    /// Replays the queue over the scenes loaded now, so the last request that matters decides. With
    /// A loaded and a Single load of B queued, A gives false and B true. Names are not looked up in
    /// the library here, so a queued load of a missing scene counts too.
    /// </summary>
    public bool WillHold(string name)
    {
        var holds = Loaded.Exists(scene => scene.IsNamed(name));
        foreach (var request in requests)
        {
            if (request.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                holds = request.Mode is not null;
            else if (request.Mode == SceneMode.Single)
                holds = false;
        }

        return holds;
    }

    public void AnnouncePause(bool paused) => TellActive(component => component.OnPause(paused));

    public void Quit()
    {
        TellActive(component => component.OnQuit());
        Empty([.. Loaded]);
        Empty([Lasting]);
    }

    protected internal override void Start(World world) => world.On(FramePhase.SceneLoads, Serve);

    private static void TellActive(Action<Component> step)
    {
        foreach (var component in Find.All<Component>().Where(component => component.Exists()))
            Log.Guard(component, step);
    }

    private static void Empty(List<Scene> scenes) => SceneObject.DestroyAll(scenes.SelectMany(scene => scene.Roots));

    private void Serve()
    {
        // A request made in frame 7 is served in frame 8 at the earliest, so one queued while this
        // loop runs waits for a later frame.
        while (requests.TryPeek(out var request) && request.Frame < GameClock.Frame)
        {
            requests.Dequeue();
            if (request.Mode is { } mode)
                Load(request.Name, mode);
            else
                Unload(request.Name);
            request.WasServed = true;
        }
    }

    private void Load(string name, SceneMode mode)
    {
        if (AssetLibrary.FindScene(name) is not { } asset)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        var scene = new Scene(asset.Name);
        World.Current.Service<InputState>().Settle();
        // Replace filters Loaded by this list, so it must be a copy and not Loaded itself. A
        // missing scene has returned above, which leaves the present scenes alone.
        Replace(mode == SceneMode.Single ? [.. Loaded] : [], scene);
        var roots = ContentCloner.Clone(asset.Roots);
        roots.ForEach(root => root.Link(null, scene));
        SceneObject.RefreshActivity([.. roots]);
    }

    private void Unload(string name) => Replace(Loaded.FindAll(scene => scene.IsNamed(name)), with: null);

    private void Replace(List<Scene> old, Scene? with)
    {
        // Destruction steps can spawn objects, which must not stay behind in a scene that is gone.
        Empty(old);
        Empty(old);
        Loaded.RemoveAll(old.Contains);
        // Unloading the only scene leaves a fresh unnamed one, which keeps Loaded from being
        // empty.
        if (with is not null || Loaded.Count == 0)
            Loaded.Add(with ?? new Scene(""));
    }

    /// <summary>A load, or without a mode an unload.</summary>
    private sealed class SceneRequest(string name, SceneMode? mode, long frame) : Pending
    {
        public string Name => name;
        public SceneMode? Mode => mode;
        public long Frame => frame;
        public bool WasServed { get; set; }
        public override bool IsDone => WasServed;
    }
}
