namespace Tilvoro.Exercises.Framework;

/// <summary>
/// What a game shows of its own accord while it waits for the child, and which a resting screen may count as idle movement, as
/// the hub's beckoning hand is: drawn at the rate of a stir, it leaves the screen at rest. In software each frame of a 3D scene
/// costs a core, and a child who has gone would otherwise keep it awake.
/// </summary>
public static class IdleMovement
{
    /// <summary>Run beside the movement for as long as it lasts. A press, or the child's act, ends it.</summary>
    public static IEnumerable<Wait> For(float seconds, Func<bool> hasChildActed)
    {
        for (var shown = 0f; shown < seconds && !hasChildActed() && !Pointer.IsDown; shown += GameClock.Delta)
        {
            Pace.AllowRest();
            yield return Wait.NextFrame;
        }
    }
}
