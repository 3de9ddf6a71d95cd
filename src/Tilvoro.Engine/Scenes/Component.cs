namespace Tilvoro.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. Members marked <see cref="ContentAttribute"/> are saved and cloned; the rest
/// is run-time state. No step runs while the object is outside a scene, as in a template.
/// </summary>
public abstract class Component : Entity
{
    private bool wasPrepared;
    private bool wasCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    /// <summary>A disabled component gets no per-frame steps; its routines go on.</summary>
    [Content]
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Whether a still screen may stop its frames as far as this component's per-frame and late steps go. Most steps may: they
    /// answer input, which wakes the screen, or follow what the engine runs and watches itself (tweens, animators, particles,
    /// films, bodies, sounds, routines). A step that moves, counts time or polls something by the frame says when it is under
    /// way, or that work would stop while the screen sleeps; time counted with <see cref="GameClock.Passed"/> towards a
    /// <see cref="Pace.WakeIn"/> goes on in a sleep.
    /// </summary>
    protected internal virtual bool MaySleep => true;

    /// <summary>Lower values take their first-frame, per-frame and late steps earlier.</summary>
    protected internal virtual int Priority => 0;

    internal long CreationOrder { get; private set; }
    internal bool HadFirstFrame { get; set; }
    internal List<Routine>? Routines { get; set; }

    private protected override SceneObject Carrier => Owner;

    /// <summary>Runs the steps up to their first wait now, and the rest over the coming frames while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => StopRoutines(static routine => routine.CallName is null);

    /// <summary>Calls back after a delay, even if the object is inactive by then, unless it was destroyed.</summary>
    public Routine CallLater(float seconds, Action call) => Routine.StartCall(this, call.Method.Name, seconds, call);

    /// <summary>Calls a <see cref="BindableAttribute"/> method of this component after a delay.</summary>
    public Routine CallLater(float seconds, string method) =>
        Routine.StartCall(this, method, seconds, () => new Binding(this, method).Invoke());

    public override void DestroyNow()
    {
        Retire();
        Finish();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Path}\"";

    /// <summary>Runs once, inside the call that adds, clones or first activates the object.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after every creation step of the scene and before this component's first per-frame step.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs after tweens, routines and animators have moved things.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if the creation step did.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>Runs when the app ends, before anything is destroyed.</summary>
    protected internal virtual void OnQuit()
    {
    }

    internal bool IsRetired { get; private set; }

    /// <summary>Runs once, before any creation step of the objects that wake with it, so that those steps can rely on it.</summary>
    internal virtual void Prepare()
    {
    }

    internal void PrepareIfWaking()
    {
        if (wasPrepared || !Owner.IsActiveInScene || IsRetired)
            return;

        wasPrepared = true;
        Log.Guard(this, static self => self.Prepare());
    }

    /// <summary>Runs whichever creation, enable or disable step the present state calls for.</summary>
    internal void Refresh()
    {
        PrepareIfWaking();
        if (!wasCreated && Owner.IsActiveInScene && !IsRetired)
        {
            wasCreated = true;
            CreationOrder = World.Current.Service<Lifecycle>().NextCreationOrder();
            Log.Guard(this, static self => self.OnCreate());
        }

        SetRunning(IsEnabled && Owner.IsActiveInScene && !IsRetired);
        if (!Owner.IsActiveInScene)
            StopAllRoutines();
    }

    /// <summary>The first half of destruction: stops the component for good.</summary>
    internal void Retire()
    {
        IsRetired = true;
        SetRunning(false);
        StopRoutines(static _ => true);
    }

    /// <summary>The second half of destruction.</summary>
    internal void Finish()
    {
        if (wasCreated)
        {
            wasCreated = false;
            Log.Guard(this, static self => self.OnDestroy());
        }

        IsDestroyed = true;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !HadFirstFrame)
            World.Current.Service<Lifecycle>().AwaitFirstFrame(this);
        Log.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    private void StopRoutines(Predicate<Routine> chosen)
    {
        if (Routines is { Count: > 0 })
            Routines.FindAll(chosen).ForEach(static routine => routine.Stop());
    }
}
