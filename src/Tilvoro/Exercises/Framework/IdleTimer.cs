namespace Tilvoro.Exercises.Framework;

/// <summary>
/// Tells a game when the child has waited long enough to be reminded what to do. The first two reminders come 5 s apart, as a
/// child who hesitates needs them; after that each wait is twice the one before, up to <see cref="LongestSeconds"/>, so that a
/// game left alone rests between its reminders instead of moving every few seconds. Activity brings the usual wait back.
/// <para>
/// It counts the game clock, sleeps included, and asks the screen to wake when the wait is over, so a game whose parts may sleep
/// still reminds on time.
/// </para>
/// </summary>
/// <param name="seconds">The usual wait.</param>
/// <param name="firstSeconds">The wait for the first reminder, where a game gives the child longer to begin; activity ends it.</param>
public sealed class IdleTimer(float seconds = IdleTimer.UsualSeconds, float? firstSeconds = null)
{
    public const float UsualSeconds = 5;

    /// <summary>The longest wait between two reminders: long enough that a game left open rests, short enough to bring a child who
    /// comes back to the game.</summary>
    public const float LongestSeconds = 40;

    /// <summary>Reminders given at the usual wait before the waits grow.</summary>
    private const int AtUsualWait = 2;

    private float idle;
    private int given;
    private int restarts;
    private double restartedAt;

    private bool isFirst = firstSeconds is not null;

    /// <summary>Keeps the usual wait between reminders, for a game whose own rules call for them that often.</summary>
    public bool IsSteady { get; init; }

    /// <summary>
    /// The wait for the next reminder counts from the start of the last one, while it plays, as a rhythm from one reminder to
    /// the next; otherwise a reminder that waits as idle movement begins the next wait when it ends.
    /// </summary>
    public bool CountsWhileReminding { get; init; }

    /// <summary>
    /// How long a reminder of the game's own movement takes, which the wait after it adds, as the colouring hint's flashing does.
    /// A reminder that waits as idle movement needs none: the next wait begins when it ends.
    /// </summary>
    public float ReminderSeconds { get; init; }

    /// <summary>The child did something: the next reminder comes after the usual wait.</summary>
    public void Reset()
    {
        (idle, given, isFirst) = (0, 0, false);
        Restarted();
    }

    /// <summary>The game reminded the child of its own accord: the wait starts again as after any reminder.</summary>
    public void Remind() => Give();

    /// <summary>Counts this frame. True once each time the wait is over; activity starts it again.</summary>
    public bool Tick(bool isChildActive)
    {
        if (isChildActive)
        {
            Reset();
            return false;
        }

        idle += GameClock.Passed;
        var wait = WaitAfter(given);
        World.Current.Service<Reminders>().Waited(idle, wait);
        if (idle < wait)
        {
            Pace.WakeIn(wait - idle);
            return false;
        }

        Give();
        return true;
    }

    /// <summary>
    /// For a routine whose reminders take no notice of touches: ends when the next is due, and counts it. The screen may sleep
    /// meanwhile.
    /// </summary>
    public IEnumerable<Wait> UntilNext() => UntilNext(static () => false);

    /// <summary>
    /// For a routine that waits for the child to do what the condition asks, which only input can bring about: ends when the next
    /// reminder is due, and counts it, or as soon as the child acts, which brings the usual wait back. The screen may sleep
    /// meanwhile. A <see cref="Reset"/> or a reminder given from elsewhere starts the wait again from then.
    /// </summary>
    public IEnumerable<Wait> UntilNext(Func<bool> hasChildActed)
    {
        var reminders = World.Current.Service<Reminders>();
        for (var seen = restarts; ; seen = restarts)
        {
            var wait = WaitAfter(given);
            reminders.Waits(idle, wait);
            yield return Wait.UntilInput(() => hasChildActed() || restarts != seen, wait - idle);
            if (hasChildActed())
            {
                reminders.StopWaiting();
                Reset();
                yield break;
            }

            if (restarts == seen)
            {
                Give();
                yield break;
            }

            idle = (float)(GameClock.Time - restartedAt);
        }
    }

    private void Restarted() => (restarts, restartedAt) = (restarts + 1, GameClock.Time);

    private void Give()
    {
        (idle, given, isFirst) = (0, given + 1, false);
        Restarted();
        World.Current.Service<Reminders>().Give();
    }

    /// <summary>The wait before the reminder that follows so many without activity.</summary>
    public float WaitAfter(int remindersGiven) =>
        isFirst && firstSeconds is { } first ? first
        : (IsSteady || remindersGiven < AtUsualWait ? seconds
            : MathF.Min(MathF.Max(seconds, LongestSeconds), seconds * MathF.Pow(2, remindersGiven - AtUsualWait + 1)))
            + (remindersGiven > 0 ? ReminderSeconds : 0);
}

/// <summary>The reminders that the games have given the child, so that they can be counted without watching each game.</summary>
public sealed class Reminders : EngineService
{
    private long countedAt = -1;
    private (float Idle, float Wait) counted;
    private (double From, double Until, float Wait) routine = (0, double.NegativeInfinity, 0);

    public int Given { get; private set; }

    /// <summary>How long a game has waited for the child so far, counting towards its next reminder; 0 where none waits.</summary>
    public double IdleSeconds => IsCounted ? counted.Idle : IsInRoutine ? GameClock.Time - routine.From : 0;

    /// <summary>The whole of the wait that <see cref="IdleSeconds"/> counts towards.</summary>
    public float WaitSeconds => IsCounted ? counted.Wait : IsInRoutine ? routine.Wait : 0;

    private bool IsCounted => countedAt >= GameClock.Frame - 1;

    private bool IsInRoutine => GameClock.Time < routine.Until;

    internal void Waited(float idle, float wait) => (countedAt, counted) = (GameClock.Frame, (idle, wait));

    internal void Waits(float idle, float wait) => routine = (GameClock.Time - idle, GameClock.Time - idle + wait, wait);

    internal void StopWaiting() => routine.Until = GameClock.Time;

    internal void Give() => Given++;
}
