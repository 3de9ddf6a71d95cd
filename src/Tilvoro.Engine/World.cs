namespace Tilvoro.Engine;

/// <summary>
/// The running game: its clock, its services and the frame loop. A host makes one, steps it and disposes of it, all on one
/// thread; the engine's static classes speak for <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly OrderedDictionary<Type, EngineService> services = [];

    public World(EngineHost host)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");

        current = this;
        Host = host;
        Random = new Random(host.RandomSeed);
        Service<InputState>();
        Service<PointerRouter>();
    }

    /// <summary>Raised when the host stops or resumes having the user's attention; true means paused.</summary>
    public event Action<bool>? PauseChanged;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>False while content is being authored or packed.</summary>
    public static bool IsRunning => current is not null;

    public EngineHost Host { get; }

    public bool IsPaused { get; private set; }

    /// <summary>The app has asked to end; the host then disposes of the world.</summary>
    public bool WantsToQuit { get; set; }

    internal Random Random { get; set; }
    internal float Delta { get; private set; }
    internal float Passed { get; private set; }
    internal double Time { get; private set; }
    internal double RealTime { get; private set; }
    internal long Frame { get; private set; }

    /// <summary>The world's one service of a type, started on first use.</summary>
    public T Service<T>() where T : EngineService, new()
    {
        if (services.TryGetValue(typeof(T), out var running))
            return (T)running;

        var service = new T();
        services.Add(typeof(T), service);
        service.Start(this);
        return service;
    }

    /// <summary>The world's service of a type if something has started it, without starting it.</summary>
    internal T? Started<T>() where T : EngineService => services.TryGetValue(typeof(T), out var running) ? (T)running : null;

    /// <summary>Runs <paramref name="step"/> in the given phase of every frame.</summary>
    public void On(FramePhase phase, Action step) => phases[(int)phase].Add(step);

    /// <summary>
    /// Runs one frame, <paramref name="elapsed"/> seconds after the last. After a sleep the whole of it counts towards the game
    /// clock, so that timers are on time: nothing that goes by frames was under way to be skipped.
    /// </summary>
    public void Step(float elapsed)
    {
        Frame++;
        Delta = MathF.Min(elapsed, GameClock.LongestFrame);
        Passed = Started<Pace>() is { IsAsleep: true } ? elapsed : Delta;
        Time += Passed;
        RealTime += elapsed;

        foreach (var steps in phases)
        {
            for (var i = 0; i < steps.Count; i++)
                Log.Guard(steps[i]);
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Service<SceneSet>().AnnouncePause(paused);
        PauseChanged?.Invoke(paused);
    }

    public void RequestQuit() => WantsToQuit = true;

    /// <summary>Runs the quit steps, destroys every object, then stops the services, newest first.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Service<SceneSet>().Quit();
        for (var i = services.Count - 1; i >= 0; i--)
            Log.Guard(services.GetAt(i).Value.Stop);
        current = null;
    }
}
