namespace Tilvoro.Engine.Animation;

/// <summary>A component that plays clips. In each animator pass it poses its objects, then sends the events it has passed.</summary>
public abstract class AnimationDriver : Component
{
    private readonly List<ClipEvent> due = [];
    private long queuedInFrame;
    private bool isPoked;
    private bool isAsked;
    private bool isStepping;

    private protected AnimationDriver()
    {
    }

    /// <summary>Plays nothing but resting loops, or nothing at all: what a screen at rest may hold.</summary>
    public bool IsIdle => !isAsked && IsIdleNow;

    /// <summary>Nothing moves until it is told to: held at rest, or at an end that waits for the game.</summary>
    public bool IsStill => !isPoked && IsStillNow;

    /// <summary>Held at rest, with passes short enough to stir.</summary>
    internal abstract bool CanStir { get; }

    private protected Poser Poser => field ??= new Poser(Owner);

    private protected abstract bool IsIdleNow { get; }

    private protected abstract bool IsStillNow { get; }

    /// <summary>Plays one more pass of each loop that it holds, and holds them again.</summary>
    internal abstract void Stir();

    protected override void OnEnable() => World.Current.Service<Runner>().Drivers.Add(this);

    protected override void OnDisable() => World.Current.Service<Runner>().Drivers.Remove(this);

    /// <param name="mayRest">The screen rests, and its resting loops may hold.</param>
    private protected abstract void Advance(float seconds, List<ClipEvent> due, bool mayRest);

    /// <summary>
    /// Something was asked of it, which the next animator pass takes up. What its own states' behaviours ask as it steps is part of
    /// its movement: what that sets going is judged when it plays.
    /// </summary>
    private protected void Poke() => (isPoked, isAsked) = (true, isAsked || !isStepping);

    private void Step(bool mayRest)
    {
        due.Clear();
        (isPoked, isAsked, isStepping) = (false, false, true);
        Advance(GameClock.Delta, due, mayRest);
        isStepping = false;
        for (var i = 0; i < due.Count && !IsDestroyed; i++)
            due[i].SendFrom(Owner);
    }

    internal sealed class Runner : EngineService
    {
        private readonly List<AnimationDriver> stepped = [];

        private Rest rest = null!;

        public List<AnimationDriver> Drivers { get; } = [];

        /// <summary>One that moves by itself.</summary>
        public AnimationDriver? Running => Drivers.Find(static driver => driver is { IsRunning: true, IsStill: false });

        /// <summary>Whether one that was under way was stepped in this frame, and so may have changed the picture.</summary>
        public bool Moved { get; private set; }

        /// <summary>One that plays more than resting loops.</summary>
        public AnimationDriver? Busy => Drivers.Find(static driver => driver is { IsRunning: true, IsIdle: false });

        protected internal override void Start(World world)
        {
            rest = world.Service<Rest>();
            world.On(FramePhase.Animators, StepAll);
        }

        // Clips and their events switch drivers on and off; one switched on is still posed before it is first drawn.
        private void StepAll()
        {
            Moved = false;
            stepped.Clear();
            for (var next = 0; QueueNewcomers();)
            {
                for (; next < stepped.Count; next++)
                {
                    if (!stepped[next].IsRunning)
                        continue;

                    Moved |= !stepped[next].IsStill;
                    Log.Guard((stepped[next], rest.IsOn), static call => call.Item1.Step(call.Item2));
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
