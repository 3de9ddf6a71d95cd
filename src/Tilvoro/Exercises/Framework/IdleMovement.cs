namespace Tilvoro.Exercises.Framework;

/// <summary>
/// Reminders that count as a resting screen's idle movement, as the hub's beckoning hand does: in software each frame of a 3D
/// scene costs a core, and the reminders of a child who has gone would keep it awake. A reminder so shown is drawn at the
/// rate of a stir, so it should move slowly enough to look smooth at a fifth of the frames; and it takes the turn of a stir
/// that falls due while it plays or just after.
/// </summary>
public sealed class IdleMovement : EngineService
{
    private readonly List<Shown> shown = [];

    /// <summary>
    /// Runs the steps as idle movement for exactly as long as they run, the frame in which they end included, so they end when
    /// what they show has ended (a hand's fading included). A press, or the child's act, ends that for the rest of them.
    /// </summary>
    public static IEnumerable<Wait> Of(IEnumerable<Wait> steps, Func<bool>? hasChildActed = null) =>
        new Shown(hasChildActed ?? (static () => false)).Run(steps);

    protected override void Start(World world) => world.On(FramePhase.LateSteps, AllowRest);

    private void AllowRest()
    {
        foreach (var each in shown)
            each.AllowRest();
        if (shown.Count > 0)
            World.Current.Service<Rest>().Reminds();
    }

    /// <summary>One reminder under way.</summary>
    private sealed class Shown(Func<bool> hasChildActed)
    {
        private bool hasEnded;

        public IEnumerable<Wait> Run(IEnumerable<Wait> steps)
        {
            var movement = World.Current.Service<IdleMovement>();
            movement.shown.Add(this);
            try
            {
                yield return Wait.For(steps);
                AllowRest();
            }
            finally
            {
                movement.shown.Remove(this);
            }
        }

        public void AllowRest()
        {
            hasEnded |= hasChildActed() || Pointer.IsDown;
            if (!hasEnded)
                Pace.AllowRest();
        }
    }
}
