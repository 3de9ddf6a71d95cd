namespace Tilvoro.Engine.Routines;

/// <summary>A script that runs over many frames on behalf of a component. An exception is logged and ends it.</summary>
public sealed class Routine : Pending
{
    // Summed frame times fall just short of round numbers.
    private const double ClockSlack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> stack = [];
    private readonly Component owner;
    private readonly RoutineRunner runner = World.Current.Service<RoutineRunner>();
    private Wait wait;
    private long waitFrame;
    private long waitFrameEnds;
    private double waitEnd;
    private bool isOver;
    private bool isAdvancing;

    private Routine(Component owner, IEnumerable<Wait> steps, string? callName)
    {
        this.owner = owner;
        CallName = callName;
        isOver = owner.IsRetired || !(owner.Owner.IsActiveInScene || callName is not null);
        if (isOver)
            return;

        stack.Push(steps.GetEnumerator());
        (owner.Routines ??= []).Add(this);
        runner.Add(this);
        Advance();
    }

    /// <summary>Finished or stopped. A routine started on an inactive object is done at once, without running.</summary>
    public override bool IsDone => isOver;

    /// <summary>Set when the routine is only a delayed call.</summary>
    internal string? CallName { get; }

    private bool IsWaitOver => wait.Subject switch
    {
        Func<bool> condition => condition() || (wait.IsOnInput && IsTimeUp),
        Pending pending => pending.IsDone,
        _ => !wait.IsEndOfFrame && IsTimeUp,
    };

    private bool IsTimeUp => GameClock.Frame > waitFrame && GameClock.Time + ClockSlack >= waitEnd;

    /// <summary>
    /// How long a wait on the clock or on input has to go; none for any other wait, which is tested in every frame.
    /// </summary>
    internal double? SecondsLeft =>
        wait is { Subject: null, IsEndOfFrame: false, Duration: > 0 } or { IsOnInput: true } ? waitEnd - GameClock.Time : null;

    /// <summary>Ends it where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        isOver = true;
        owner.Routines?.Remove(this);
        while (!isAdvancing && stack.TryPop(out var steps))
            Log.Guard(steps, static each => each.Dispose());
    }

    public override string ToString() => $"A routine of {owner}";

    internal static Routine Start(Component owner, IEnumerable<Wait> steps) => new(owner, steps, callName: null);

    internal static Routine StartCall(Component owner, string name, float seconds, Action call)
    {
        return new(owner, Steps(), name);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    internal void Resume() => Advance(onlyIfDue: true);

    internal void ResumeAtEndOfFrame()
    {
        if (wait.IsEndOfFrame && runner.FrameEnds > waitFrameEnds)
            Advance();
    }

    private void Advance(bool onlyIfDue = false)
    {
        isAdvancing = true;
        try
        {
            if (!isOver && (!onlyIfDue || IsWaitOver))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            isOver = true;
        }

        isAdvancing = false;
        if (isOver)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!isOver)
        {
            if (!stack.Peek().MoveNext())
            {
                stack.Pop().Dispose();
                isOver |= stack.Count == 0;
            }
            else if (stack.Peek().Current.Subject is IEnumerable<Wait> inner)
            {
                stack.Push(inner.GetEnumerator());
            }
            else
            {
                wait = stack.Peek().Current;
                (waitFrame, waitFrameEnds, waitEnd) = (GameClock.Frame, runner.FrameEnds, GameClock.Time + wait.Duration);
                if (!IsWaitOver)
                    return;
            }
        }
    }
}
