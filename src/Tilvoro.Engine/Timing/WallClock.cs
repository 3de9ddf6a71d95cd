namespace Tilvoro.Engine.Timing;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class WallClock
{
    /// <summary>Now, in the local time zone.</summary>
    public static DateTimeOffset Now => World.Current.Host.Clock.GetLocalNow();

    public static long UnixMilliseconds => Now.ToUnixTimeMilliseconds();
}
