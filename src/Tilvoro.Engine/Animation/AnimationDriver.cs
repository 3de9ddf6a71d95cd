namespace Tilvoro.Engine.Animation;

/// <summary>A component that plays clips. In each animator pass it poses its objects, then sends the events it has passed.</summary>
public abstract class AnimationDriver : Component
{
    private readonly List<ClipEvent> due = [];
    private long queuedInFrame;

    private protected AnimationDriver()
    {
    }

    private protected Poser Poser => field ??= new Poser(Owner);

    protected override void OnEnable() => World.Current.Service<Runner>().Drivers.Add(this);

    protected override void OnDisable() => World.Current.Service<Runner>().Drivers.Remove(this);

    private protected abstract void Advance(float seconds, List<ClipEvent> due);

    private void Step()
    {
        due.Clear();
        Advance(GameClock.Delta, due);
        for (var i = 0; i < due.Count && !IsDestroyed; i++)
            due[i].SendFrom(Owner);
    }

    internal sealed class Runner : EngineService
    {
        private readonly List<AnimationDriver> stepped = [];

        public List<AnimationDriver> Drivers { get; } = [];

        public AnimationDriver? Running => Drivers.Find(static driver => driver.IsRunning);

        protected internal override void Start(World world) => world.On(FramePhase.Animators, StepAll);

        // Clips and their events switch drivers on and off; one switched on is still posed before it is first drawn.
        private void StepAll()
        {
            stepped.Clear();
            for (var next = 0; QueueNewcomers();)
            {
                for (; next < stepped.Count; next++)
                {
                    if (stepped[next].IsRunning)
                        Log.Guard(stepped[next], static driver => driver.Step());
                }
            }
        }

        private bool QueueNewcomers()
        {
            var known = stepped.Count;
            foreach (var driver in Drivers)
            {
                if (driver.queuedInFrame != GameClock.Frame)
                    stepped.Add(driver);
                driver.queuedInFrame = GameClock.Frame;
            }

            return stepped.Count > known;
        }
    }
}
