namespace Tilvoro.Exercises.Framework.Effects;

/// <summary>The flashing by which a game draws a child's eye to something: shown and hidden in turn, a few times over.</summary>
public static class Blinking
{
    /// <summary>Shows, waits, hides and waits, <paramref name="times"/> times over. It ends hidden; a caller that wants the
    /// thing left in view shows it again.</summary>
    /// <param name="show">Shows the thing with true and hides it with false.</param>
    public static IEnumerable<Wait> Times(int times, Action<bool> show, float shownSeconds, float hiddenSeconds)
    {
        for (var time = 0; time < times; time++)
        {
            show(true);
            yield return Wait.Seconds(shownSeconds);
            show(false);
            yield return Wait.Seconds(hiddenSeconds);
        }
    }

    /// <summary>As <see cref="Times(int, Action{bool}, float, float)"/>, shown and hidden for as long.</summary>
    public static IEnumerable<Wait> Times(int times, Action<bool> show, float seconds) => Times(times, show, seconds, seconds);
}
