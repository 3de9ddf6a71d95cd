using Tilvoro.Engine.Http;
using Tilvoro.Engine.Input;
using Tilvoro.Engine.Rendering;
using Tilvoro.Engine.Scenes;

namespace Tilvoro.Engine.Timing;

/// <summary>
/// How many frames a second the host should run. A screen at rest needs fewer: half of them where all it shows is a gentle idle
/// loop, as the screen itself says, and few where the picture stands still. Input, a change, a scene on its way or a transfer
/// under way bring the full rate back at once, and it holds for a while after them, so that work that goes a frame at a time is
/// never slowed; the host takes input at once even between frames. In software drawing each frame costs several cores, so this
/// is most of what a resting app uses.
/// </summary>
public sealed class Pace : EngineService
{
    public const int FullRate = 60;
    public const int RestingRate = 30;

    /// <summary>Enough to take up a change that comes by itself, such as a hint on a timer, without a noticeable wait.</summary>
    public const int StillRate = 10;

    /// <summary>The seconds after the last input, press, change or work before a screen counts as at rest.</summary>
    public const double Lingering = 1;

    private World world = null!;
    private Renderer renderer = null!;
    private InputState input = null!;
    private RunningTransfers transfers = null!;
    private SceneSet scenes = null!;
    private long lastPictures;
    private double busyAt;
    private double changedAt;
    private bool isRestAllowed;

    public int FramesPerSecond { get; private set; } = FullRate;

    /// <summary>Lets this frame count as at rest although its picture changes. Asked for again in every frame that may rest.</summary>
    public static void AllowRest() => World.Current.Service<Pace>().isRestAllowed = true;

    protected internal override void Start(World world)
    {
        (this.world, renderer, input) = (world, world.Service<Renderer>(), world.Service<InputState>());
        (transfers, scenes) = (world.Service<RunningTransfers>(), world.Service<SceneSet>());
        world.On(FramePhase.EndOfFrame, Follow);
    }

    private void Follow()
    {
        var now = world.RealTime;
        if (renderer.PicturesDrawn != lastPictures)
            changedAt = now;
        var isWorking = transfers.IsUnderWay || scenes.HasRequests;
        if (input.TookInput || input.IsDown || isWorking || (changedAt == now && !isRestAllowed))
            busyAt = now;

        (lastPictures, isRestAllowed) = (renderer.PicturesDrawn, false);
        FramesPerSecond = now - busyAt < Lingering ? FullRate : now - changedAt < Lingering ? RestingRate : StillRate;
    }
}
