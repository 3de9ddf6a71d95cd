using Tilvoro.Engine.Animation;
using Tilvoro.Engine.Particles;

namespace Tilvoro.Engine.Timing;

/// <summary>
/// A screen rests a few seconds after its last input or work, while all that moves on it are resting loops
/// (<see cref="MotionClip.Rests"/>, <see cref="ParticleEmitter.Rests"/>). They come to the end of their pass and hold, and the
/// screen falls asleep; now and then one of them is stirred to play a pass, so that it stays alive at a small share of the
/// frames. In software drawing each frame costs a core or more, so a screen left alone uses next to nothing.
/// </summary>
public sealed class Rest : EngineService
{
    /// <summary>The seconds after the last input, work or other change before the screen rests.</summary>
    public const double After = 3;

    /// <summary>
    /// The seconds from the start of a rest, and from each stir, to the next stir. Even at <see cref="Pace.StirRate"/> the
    /// stirs are nearly all that a resting screen costs in software, so they are as far apart as a screen can be and still look
    /// alive.
    /// </summary>
    private static readonly double[] Gaps = [10, 17, 13, 19, 14];

    /// <summary>Spreads the stirs over what can be stirred, and does not return to one soon.</summary>
    private const double Spread = 0.618034;

    private readonly List<IRestingLoop> loops = [];
    private World world = null!;
    private double nextStir;
    private int stirs;
    private int turns;
    private double remindedAt = double.NegativeInfinity;

    /// <summary>Whether resting loops may hold.</summary>
    public bool IsOn { get; private set; }

    /// <summary>How many stirs the present rest has had.</summary>
    public int Stirs => IsOn ? stirs : 0;

    /// <summary>The seconds until the next stir, while the screen rests.</summary>
    internal double NextStirIn => IsOn ? nextStir - world.Time : double.PositiveInfinity;

    /// <summary>
    /// A loop of a game's own, beside clips and particles, that holds while the screen rests (<see cref="Settling"/>), so
    /// that a stir may come to it too. Its owner lets it go when it ends.
    /// </summary>
    public void Holds(IRestingLoop loop) => loops.Add(loop);

    public void LetsGo(IRestingLoop loop) => loops.Remove(loop);

    /// <summary>
    /// A reminder under way, said in each of its frames: it keeps a resting screen alive as a stir would, so a stir that falls
    /// due while it plays, or within <see cref="After"/> of its end, is left out, the reminder taking its turn. In software each
    /// stir of a 3D scene costs much of a core.
    /// </summary>
    public void Reminds() => remindedAt = world.Time;

    protected internal override void Start(World world) => this.world = world;

    /// <summary>Takes up whether the screen rests, at the end of each frame, and stirs what is due.</summary>
    internal void Follow(bool isOn)
    {
        if (isOn && !IsOn)
            (nextStir, stirs, turns) = (world.Time + Gaps[0], 0, 0);
        IsOn = isOn;
        if (!IsOn)
            return;

        if (world.Time >= nextStir)
        {
            if (world.Time - remindedAt > After)
                StirOne();
            nextStir = world.Time + Gaps[++turns % Gaps.Length];
        }
    }

    private void StirOne()
    {
        List<Action> stirrable =
        [
            .. world.Started<AnimationDriver.Runner>()?.Drivers.Where(static each => each.IsRunning && each.CanStir)
                .Select(static each => (Action)each.Stir) ?? [],
            .. world.Started<ParticleEmitter.Runner>()?.Emitters.Where(static each => each.IsStill)
                .Select(static each => (Action)each.Stir) ?? [],
            .. loops.Where(static each => each.CanStir).Select(static each => (Action)each.Stir),
        ];
        if (stirrable.Count > 0)
            stirrable[(int)(stirs * Spread % 1 * stirrable.Count)]();
        stirs++;
    }
}
