namespace Tilvoro.Engine.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(double seconds = 0, object? subject = null, bool isEndOfFrame = false, bool isOnInput = false) =>
        (Duration, Subject, IsEndOfFrame, IsOnInput) = (seconds, subject, isEndOfFrame, isOnInput);

    public static Wait NextFrame => default;

    /// <summary>Resumes after this frame is drawn; a second such wait resumes a frame later.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal double Duration { get; }

    /// <summary>A condition, a <see cref="Pending"/> or inner steps; none for a wait on the clock.</summary>
    internal object? Subject { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>A condition that only input makes hold, which may end on the clock too.</summary>
    internal bool IsOnInput { get; }

    /// <summary>Never ends in the frame that began it, however short.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests now and then once a frame; no frame passes if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>
    /// Like <see cref="Until"/>, for a condition that only input can make hold, such as a touch on a figure: the screen may sleep
    /// meanwhile, since input wakes it. The wait also ends once so many seconds have passed.
    /// </summary>
    public static Wait UntilInput(Func<bool> condition, float orSeconds = float.PositiveInfinity) =>
        new(orSeconds, condition, isOnInput: true);

    /// <summary>Runs the steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(subject: steps);

    /// <summary>Waits until it is done; no frame passes if it is already.</summary>
    public static implicit operator Wait(Pending pending) => new(subject: pending);
}
