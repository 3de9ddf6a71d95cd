namespace Tilvoro.Engine.Animation;

/// <summary>How far one clip has played.</summary>
internal struct Playhead(MotionClip? clip, float speed, double start)
{
    // Summed frame times fall just short of round numbers.
    private const double ClockSlack = 1e-5;

    private double before = start;
    private double now = start;
    private bool hasMoved;

    public readonly MotionClip? Clip => clip;

    public readonly float Moment => clip?.MomentAfter(now + ClockSlack) ?? 0;

    public readonly float Progress => (float)((now + ClockSlack) / Length);

    /// <summary>The clip's seconds played so far, every pass counted.</summary>
    public readonly double Played => now;

    /// <summary>Where in <see cref="Played"/> the pass under way ends.</summary>
    public readonly double PassEnd => (Math.Floor((now + ClockSlack) / Length) + 1) * Length;

    public readonly float Speed => speed;

    /// <summary>Plays a loop that a screen at rest may hold.</summary>
    public readonly bool IsRestful => clip is { Loops: true, Rests: true, Events.Count: 0 } && speed > 0;

    private readonly double Length => Math.Max(clip?.Length ?? 1, ClockSlack);

    /// <summary>Moves on, adding the events it passes to <paramref name="due"/>; those at its very start count as passed.</summary>
    public void Advance(float seconds, List<ClipEvent>? due)
    {
        (before, now) = (now, now + Math.Max(seconds * speed, 0));
        if (due is not null)
            clip?.CollectEvents(hasMoved ? before + ClockSlack : before - ClockSlack, now + ClockSlack, due);
        hasMoved = true;
    }

    /// <inheritdoc cref="Transition.After"/>
    public readonly bool HasReached(float share) => clip is { Loops: true } && share is > 0 and <= 1
        ? Math.Floor((now + ClockSlack) / Length - share) > Math.Floor((before + ClockSlack) / Length - share)
        : Progress >= share;
}
