using Tilvoro.Engine.Http;
using Tilvoro.Engine.Input;
using Tilvoro.Engine.Rendering;
using Tilvoro.Engine.Scenes;

namespace Tilvoro.Engine.Timing;

/// <summary>
/// How many frames a second the host should run. A screen at rest needs fewer: half of them where all it shows is idle movement
/// (resting loops, or whatever a screen says is idle), and few where the picture stands still; a few seconds on, the idle
/// movement itself comes to <see cref="Rest"/>, and what of it still moves draws a fifth of the frames. A change, a drag, a
/// scene on its way or a transfer under way bring the full rate back at once, and it holds for a while after them, so that
/// work that goes a frame at a time is never slowed. Other input
/// wakes the screen but brings the full rate only with what it sets going: a press or a move of the pointer that changes
/// nothing leaves the idle movement at half the rate. The host takes input at once even between frames, and the half of a
/// press that waits for the next frame is taken at the full rate. In software drawing each frame costs several cores, so this
/// is most of what a resting or an idle screen uses.
/// <para>
/// A still picture with nothing under way that goes by frames (a tween, an animator, particles, a film, a falling body, a sound
/// that ends, a routine that waits on anything but the clock, a component whose step says it is under way) needs no
/// frames at all: the screen falls asleep, and the host waits for input or for the next timer that is due.
/// </para>
/// </summary>
public sealed class Pace : EngineService
{
    public const int FullRate = 60;
    public const int RestingRate = 30;

    /// <summary>
    /// Idle movement on a screen that rests: a loop braking into its hold, or one stirred to play a pass. It is slow enough to
    /// look as smooth at a fifth of the frames, and in software each frame costs a few milliseconds of the processor, however
    /// little of the window it draws.
    /// </summary>
    public const int StirRate = 12;

    /// <summary>Enough to take up a change that comes by itself, such as a hint on a timer, without a noticeable wait.</summary>
    public const int StillRate = 10;

    /// <summary>The seconds after the last input, press, change or work before a screen counts as at rest.</summary>
    public const double Lingering = 1;

    /// <summary>A host that steps faster than a beat this short rather sleeps at the still rate.</summary>
    private const double ShortestSleep = 1.0 / FullRate;

    private World world = null!;
    private Renderer renderer = null!;
    private InputState input = null!;
    private RunningTransfers transfers = null!;
    private SceneSet scenes = null!;
    private Rest rest = null!;
    private long lastPictures;
    private double busyAt;
    private double changedAt;
    private double touchedAt;
    private bool isRestAllowed;
    private double wakeIn = double.PositiveInfinity;
    private long followedFrame = -1;

    public int FramesPerSecond { get; private set; } = FullRate;

    /// <summary>
    /// While the screen sleeps, the seconds from this frame until the next timer is due, infinite where none is; input may
    /// come sooner. Null while it is awake.
    /// </summary>
    public double? SleepSeconds { get; private set; }

    public bool IsAsleep => SleepSeconds is not null;

    /// <summary>What kept the last still frame from sleeping, if anything did.</summary>
    public object? KeptAwakeBy { get; private set; }

    /// <summary>
    /// What made the last change count as more than idle movement: something that goes by frames other than resting loops, or
    /// the renderer where nothing under way explains it, such as a game's own change.
    /// </summary>
    public object? KeptBusyBy { get; private set; }

    /// <summary>Lets this frame count as at rest although its picture changes. Asked for again in every frame that may rest.</summary>
    public static void AllowRest() => World.Current.Service<Pace>().isRestAllowed = true;

    /// <summary>Asks for a frame within so many seconds, should the screen sleep. Asked for again in every frame.</summary>
    public static void WakeIn(double seconds)
    {
        var pace = World.Current.Service<Pace>();
        if (pace.followedFrame == GameClock.Frame)
            pace.SleepSeconds = pace.SleepSeconds is { } sleep ? Math.Min(sleep, seconds) : null;
        else
            pace.wakeIn = Math.Min(pace.wakeIn, seconds);
    }

    protected internal override void Start(World world)
    {
        (this.world, renderer, input) = (world, world.Service<Renderer>(), world.Service<InputState>());
        (transfers, scenes, rest) = (world.Service<RunningTransfers>(), world.Service<SceneSet>(), world.Service<Rest>());
        world.On(FramePhase.EndOfFrame, Follow);
    }

    private void Follow()
    {
        var now = world.RealTime;
        if (renderer.PicturesDrawn != lastPictures)
            changedAt = now;
        var isWorking = transfers.IsUnderWay || scenes.HasRequests;
        var isTouched = input.TookInput || input.IsDown;
        KeptBusyBy = isRestAllowed ? null : changedAt == now ? FindBusyWork() : isTouched ? FindNonIdleWork() : null;
        var isDragging = input.IsDown && input.Movement != Vec2.Zero;
        if (isDragging || isWorking || KeptBusyBy is not null)
            busyAt = now;
        if (isTouched)
            touchedAt = now;

        (lastPictures, isRestAllowed) = (renderer.PicturesDrawn, false);
        var stillFor = now - Math.Max(changedAt, touchedAt);
        rest.Follow(now - Math.Max(busyAt, touchedAt) >= Rest.After);

        // At rest a frame that changed nothing ends a stir at once, and the screen goes back to sleep.
        FramesPerSecond = now - busyAt < Lingering || input.HasWaiting ? FullRate
            : rest.IsOn ? changedAt == now ? StirRate : StillRate
            : stillFor < Lingering ? RestingRate : StillRate;

        var dueIn = Math.Min(wakeIn, rest.NextStirIn);
        KeptAwakeBy = FramesPerSecond == StillRate ? FindWork(ref dueIn) : null;
        SleepSeconds = FramesPerSecond == StillRate && KeptAwakeBy is null && dueIn >= ShortestSleep ? dueIn : null;
        (wakeIn, followedFrame) = (double.PositiveInfinity, world.Frame);
    }

    /// <summary>Unless resting loops alone are under way, whose changes are only idle movement, what else is.</summary>
    private object? FindBusyWork()
    {
        var idlesMoved = world.Started<AnimationDriver.Runner>()?.Moved == true || world.Started<ParticleEmitter.Runner>()?.Moved == true;
        return FindNonIdleWork() ?? (idlesMoved ? null : renderer);
    }

    /// <summary>
    /// What goes by frames other than resting loops: also what a touch sets going before it changes the picture, such as a
    /// tween that begins in the next frame.
    /// </summary>
    private object? FindNonIdleWork()
    {
        var dueIn = double.PositiveInfinity;
        return FindWork(ref dueIn, withIdles: false);
    }

    /// <summary>The first thing found that goes by frames, if any; else <paramref name="dueIn"/> comes down to the next timer.</summary>
    /// <param name="withIdles">Counts resting loops that are under way, which is what keeps a screen awake.</param>
    private object? FindWork(ref double dueIn, bool withIdles = true)
    {
        if (renderer.LettingGoIn is { } lettingGo)
            dueIn = Math.Min(dueIn, lettingGo);
        if (world.Started<SoundSystem>()?.KeepsAwake(ref dueIn) == true)
            return world.Started<SoundSystem>();

        var (animators, emitters) = (world.Started<AnimationDriver.Runner>(), world.Started<ParticleEmitter.Runner>());
        return world.Started<Lifecycle>()?.KeepsAwake(ref dueIn)
            ?? world.Started<RoutineRunner>()?.KeepsAwake(ref dueIn)
            ?? world.Started<TweenRunner>()?.Next
            ?? (withIdles ? animators?.Running : animators?.Busy)
            ?? (withIdles ? emitters?.Playing : emitters?.Busy)
            ?? world.Started<VideoSystem>()?.Busy
            ?? (object?)world.Started<ColliderSet>()?.Bodies.Find(static body => body.IsMoving);
    }
}
