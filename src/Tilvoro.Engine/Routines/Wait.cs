namespace Tilvoro.Engine.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(double seconds = 0, object? subject = null, bool isEndOfFrame = false) =>
        (Duration, Subject, IsEndOfFrame) = (seconds, subject, isEndOfFrame);

    public static Wait NextFrame => default;

    /// <summary>Resumes after this frame is drawn; a second such wait resumes a frame later.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal double Duration { get; }

    /// <summary>A condition, a <see cref="Pending"/> or inner steps; none for a wait on the clock.</summary>
    internal object? Subject { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>Never ends in the frame that began it, however short.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests now and then once a frame; no frame passes if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(subject: steps);

    /// <summary>Waits until it is done; no frame passes if it is already.</summary>
    public static implicit operator Wait(Pending pending) => new(subject: pending);
}
