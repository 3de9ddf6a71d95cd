/*
 * Checks when routines go on, by noting each step with the number of its frame in a shared list. A
 * routine runs up to its first wait inside StartRoutine, so that part carries frame 0; the rest
 * comes from stepping the host, which makes 60 frames a second. The routines belong to one
 * component, whose object is switched off to end them.
 */
namespace Tilvoro.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> seen = [];
    /// <summary>
    /// Field initialisers run in the order they are written, so the host exists before anything is
    /// spawned.
    /// </summary>
    private readonly Component owner = SceneObject.Spawn("owner").Add<UiRect>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_wait_takes_its_frames()
    {
        owner.StartRoutine(Script());
        host.Step(40);

        // A wait of zero seconds still takes one frame, and half a second takes 30, from 1 to 31.
        // A condition that already holds takes none, and an outer routine goes on in the frame in
        // which its inner one ends.
        Assert.Equal(["start 0", "no time 1", "half a second 31", "already true 31", "inner 32", "outer 32", "other routine 33"], seen);

        IEnumerable<Wait> Script()
        {
            See("start");
            yield return Wait.Seconds(0);
            See("no time");
            yield return Wait.Seconds(0.5f);
            See("half a second");
            yield return Wait.Until(() => true);
            See("already true");
            yield return Wait.For(After(Wait.NextFrame, "inner"));
            See("outer");
            yield return owner.StartRoutine(After(Wait.NextFrame, "other routine"));
        }
    }

    [Fact]
    public void Deactivating_ends_a_routine_for_good_but_disabling_does_not()
    {
        owner.StartRoutine(After(Wait.NextFrame, "while disabled"));
        owner.StartRoutine(After(Wait.Seconds(1), "never"));
        owner.IsEnabled = false;
        host.Step();

        owner.Owner.IsActive = false;
        // Started on an inactive object, so it must not begin even when the object is active
        // again.
        owner.StartRoutine(After(Wait.NextFrame, "never either"));
        owner.Owner.IsActive = true;
        host.Run(2);

        Assert.Equal(["while disabled 1"], seen);
    }

    [Fact]
    public void A_routine_can_end_itself_and_an_exception_ends_only_its_own()
    {
        host.ExpectError("boom");
        // Throws only after frame 0, so that the error arises in a step and not inside
        // StartRoutine.
        owner.StartRoutine(After(Wait.Until(() => GameClock.Frame > 0 ? throw new InvalidOperationException("boom") : false), "never"));
        owner.StartRoutine(Script());

        host.Step(5);

        Assert.Equal(["up to the next wait 1", "cleaned up 1"], seen);
        Assert.Single(host.Errors);

        IEnumerable<Wait> Script()
        {
            try
            {
                yield return Wait.NextFrame;
                // The code goes on to its next yield; there the routine is dropped and its finally
                // block runs in the same frame.
                owner.Owner.IsActive = false;
                See("up to the next wait");
                yield return Wait.NextFrame;
                See("never");
            }
            finally
            {
                See("cleaned up");
            }
        }
    }

    [Fact]
    public void A_wait_on_input_lets_the_screen_sleep_until_its_time_is_up_and_ends_in_the_frame_its_condition_holds()
    {
        var (pace, touched) = (host.World.Service<Pace>(), false);
        owner.StartRoutine(Script());
        host.Run(2);
        Assert.True(pace.IsAsleep, $"Kept awake by {pace.KeptAwakeBy}");
        // Two of the three seconds have passed.
        Assert.InRange(pace.SleepSeconds!.Value, 0.95, 1.05);

        host.Run(1.5f);
        Assert.Equal(["time up 180"], seen);
        Assert.True(pace.SleepSeconds > 2, $"Asleep for {pace.SleepSeconds} s only");

        // 120 and 90 frames have run, so the next is 211.
        touched = true;
        host.Step();
        Assert.Equal(["time up 180", "touched 211"], seen);

        IEnumerable<Wait> Script()
        {
            yield return Wait.UntilInput(() => touched, orSeconds: 3);
            See("time up");
            yield return Wait.UntilInput(() => touched);
            See("touched");
        }
    }

    private void See(string what) => seen.Add($"{what} {GameClock.Frame}");

    private IEnumerable<Wait> After(Wait wait, string what)
    {
        yield return wait;
        See(what);
    }
}
