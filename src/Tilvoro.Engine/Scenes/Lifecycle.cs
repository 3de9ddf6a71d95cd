/*
 * Queues components that start to run, gives them their first-frame step, and from then on runs
 * the per-frame and late steps they override. A component reaches the two step lists only by way
 * of RunFirstFrames, while entities wait in doomed until DestroyDue finds them due. Start ties
 * each stage to a phase of the world's frame.
 */
using System.Reflection;

namespace Tilvoro.Engine.Scenes;

/// <summary>Gives components their first-frame, per-frame and late steps, and carries out deferred destruction.</summary>
internal sealed class Lifecycle : EngineService
{
    /// <summary>
    /// Creation numbers are unique, so no two listed components tie: at equal priority, number 3
    /// steps before number 7.
    /// </summary>
    private static readonly Comparer<Component> StepOrder =
        Comparer<Component>.Create((a, b) => (a.Priority, a.CreationOrder).CompareTo((b.Priority, b.CreationOrder)));

    private readonly StepList frameSteps = new(nameof(Component.OnFrame), static component => component.OnFrame());
    private readonly StepList lateSteps = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    private readonly List<Component> newcomers = [];
    private readonly List<(Entity Entity, double Due)> doomed = [];
    private long created;

    /// <summary>Empty lists to borrow, so that switching an object, as a blinking clip does, allocates nothing.</summary>
    public Stack<List<Component>> SpareLists { get; } = [];

    public long NextCreationOrder() => ++created;

    public void AwaitFirstFrame(Component component) => newcomers.Add(component);

    public void DestroyLater(Entity entity, float seconds) => doomed.Add((entity, GameClock.Time + seconds));

    /// <summary>A component whose steps need the next frame, if any, and how soon a destruction on the clock is due.</summary>
    public Entity? KeepsAwake(ref double dueIn)
    {
        foreach (var (_, due) in doomed)
            dueIn = Math.Min(dueIn, due - GameClock.Time);
        return newcomers.Find(static component => component.IsRunning) ?? frameSteps.Wakeful() ?? lateSteps.Wakeful();
    }

    protected internal override void Start(World world)
    {
        world.On(FramePhase.FirstFrameSteps, RunFirstFrames);
        world.On(FramePhase.FrameSteps, frameSteps.Run);
        world.On(FramePhase.LateSteps, lateSteps.Run);
        world.On(FramePhase.Destruction, DestroyDue);
    }

    private void RunFirstFrames()
    {
        // A first-frame step can wake further components, which join newcomers while the copied
        // batch is being walked.
        while (newcomers.Count > 0)
        {
            var batch = newcomers.Order(StepOrder).ToList();
            newcomers.Clear();
            // The filter runs just before each turn, so it skips a component stopped by an earlier
            // one, which queues again when it next runs, and the second entry of one switched off
            // and on.
            foreach (var component in batch.Where(component => component is { IsRunning: true, HadFirstFrame: false }))
            {
                component.HadFirstFrame = true;
                frameSteps.Offer(component);
                lateSteps.Offer(component);
                Log.Guard(component, static self => self.OnFirstFrame());
            }
        }
    }

    private void DestroyDue()
    {
        // Compacts in place: at time 3, dues 5, 1, 9 leave 5, 9 in front and one tail entry to
        // cut. Count is read anew each pass, so destructions requested meanwhile are also
        // examined.
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due > GameClock.Time)
                doomed[kept++] = doomed[i];
            else
                doomed[i].Entity.DestroyNow();
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    /// <summary>The components that override one step, in the order they take it.</summary>
    private sealed class StepList(string method, Action<Component> step)
    {
        private readonly Dictionary<Type, bool> overriders = [];
        private readonly List<Component> components = [];

        public void Offer(Component component)
        {
            // Without ties the search misses and returns the complement of the insertion index,
            // which ~ undoes. Priority must stay constant while listed.
            if (Overrides(component.GetType()))
                components.Insert(~components.BinarySearch(component, StepOrder), component);
        }

        public void Run()
        {
            // Dropped here, not on destruction, because a step may destroy components while the
            // loop below walks the list.
            components.RemoveAll(static component => component.IsDestroyed);
            foreach (var component in components)
            {
                if (component.IsRunning)
                    Log.Guard(component, step);
            }
        }

        public Component? Wakeful() =>
            components.Find(static component => component is { IsRunning: true, IsDestroyed: false, MaySleep: false });

        private bool Overrides(Type type)
        {
            if (!overriders.TryGetValue(type, out var overrides))
            {
                // Reflection finds the most derived version, so Component as declaring type means
                // nothing overrides the empty step.
                var declared = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                overriders[type] = overrides = declared?.DeclaringType != typeof(Component);
            }

            return overrides;
        }
    }
}
