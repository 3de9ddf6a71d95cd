namespace Tilvoro.App.Helpers;

// Each wait is a routine of its host, and so ends when the host's object is deactivated or destroyed.
public static partial class MotoraExtension
{
    /// <summary>With no time to wait, calls back at once.</summary>
    public static void WaitForSeconds(this Component host, float seconds, Action? then)
    {
        if (seconds > 0)
            host.After(Wait.Seconds(seconds), then);
        else
            then?.Invoke();
    }

    public static void WaitForEndOfFrame(this Component host, Action? then) => host.After(Wait.EndOfFrame, then);

    public static void WaitUntil(this Component host, Func<bool> condition, Action? then) => host.After(Wait.Until(condition), then);

    public static void WaitFor(this Component host, IEnumerable<Wait> steps, Action? then) => host.After(Wait.For(steps), then);

    /// <summary>Calls back after any wait; stopping the routine calls it off.</summary>
    public static Routine After(this Component host, Wait wait, Action? then)
    {
        return host.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            then?.Invoke();
        }
    }
}
