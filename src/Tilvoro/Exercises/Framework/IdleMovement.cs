namespace Tilvoro.Exercises.Framework;

/// <summary>
/// A reminder that counts as a resting screen's idle movement, as the hub's beckoning hand does: in software each frame of a 3D
/// scene costs a core, and the reminders of a child who has gone would keep it awake. It is drawn at the rate of a stir, so it
/// should move slowly enough to look smooth at a fifth of the frames.
/// </summary>
public static class IdleMovement
{
    /// <summary>
    /// Lets the screen rest for as long as the reminder takes, the frame in which its time runs out included: a tween of as many
    /// seconds, begun beside it, ends in that frame. A press, or the child's act, ends it. Run it beside the reminder.
    /// </summary>
    public static IEnumerable<Wait> For(float seconds, Func<bool> hasChildActed)
    {
        for (var shown = 0f; !hasChildActed() && !Pointer.IsDown; shown += GameClock.Delta)
        {
            Pace.AllowRest();
            if (shown >= seconds)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>For a reminder that the child's act does not end, such as a bounce that plays out: only a press ends it.</summary>
    public static IEnumerable<Wait> For(float seconds) => For(seconds, hasChildActed: static () => false);
}
