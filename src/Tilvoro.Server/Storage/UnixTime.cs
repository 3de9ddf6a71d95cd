namespace Tilvoro.Server.Storage;

/// <summary>Times as the wire and the database keep them: Unix milliseconds.</summary>
internal static class UnixTime
{
    public static long Now(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long After(this TimeProvider clock, TimeSpan span) => (clock.GetUtcNow() + span).ToUnixTimeMilliseconds();
}
