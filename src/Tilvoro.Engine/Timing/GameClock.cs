namespace Tilvoro.Engine.Timing;

/// <summary>Time as the frame loop counts it. It stands still within a frame.</summary>
public static class GameClock
{
    /// <summary>A longer frame counts as this long, so that a stall never skips play.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Seconds since the last frame.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>
    /// What the game clock moved on since the last frame: <see cref="Delta"/>, or the whole of a sleep. A wait that adds it up
    /// frame by frame may let the screen sleep, if it asks to be woken when it is over (<see cref="Pace.WakeIn"/>).
    /// </summary>
    public static float Passed => World.Current.Passed;

    /// <summary>The sum of all frame times.</summary>
    public static double Time => World.Current.Time;

    /// <summary>Seconds since the start without the cap on frame time. Unlike the wall clock it never jumps.</summary>
    public static double RealTime => World.Current.RealTime;

    public static long Frame => World.Current.Frame;
}
