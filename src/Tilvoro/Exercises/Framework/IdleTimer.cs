namespace Tilvoro.Exercises.Framework;

/// <summary>Tells a game when the child has waited long enough to be given a hint.</summary>
public sealed class IdleTimer(float seconds = IdleTimer.UsualSeconds)
{
    public const float UsualSeconds = 5;

    private float idle;

    public void Reset() => idle = 0;

    /// <summary>Counts this frame. True once each time the wait is over; activity starts it again.</summary>
    public bool Tick(bool isChildActive)
    {
        idle = isChildActive ? 0 : idle + GameClock.Delta;
        if (idle < seconds)
            return false;

        Reset();
        return true;
    }
}
