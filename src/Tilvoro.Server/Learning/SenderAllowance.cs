namespace Tilvoro.Server.Learning;

/// <summary>
/// How many bytes of events each sender may still store: a full day's play of a family at once, and as much again each hour.
/// A sender that has used it up waits, and loses nothing: its events stay in its queue until they are taken.
/// </summary>
internal sealed class SenderAllowance(TimeProvider clock)
{
    public const long Bytes = 32 << 20;

    // A sender that has its whole allowance again is forgotten, so that many senders cost no more than a busy hour's.
    private static readonly TimeSpan Refill = TimeSpan.FromHours(1);
    private static readonly TimeSpan BetweenSweeps = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, (double Left, long At)> spent = [];
    private readonly Lock counting = new();
    private long lastSweep;

    /// <summary>Takes the bytes from the sender's allowance, or nothing when that holds too few.</summary>
    public bool Take(string sender, long bytes)
    {
        var now = clock.Now();
        lock (counting)
        {
            if (now - lastSweep >= BetweenSweeps.TotalMilliseconds)
            {
                (lastSweep, _) = (now, Forget(now));
            }

            var left = Left(sender, now);
            if (bytes > left)
            {
                return false;
            }

            spent[sender] = (left - bytes, now);
            return true;
        }
    }

    private double Left(string sender, long now) => spent.TryGetValue(sender, out var last)
        ? Math.Min(Bytes, last.Left + (now - last.At) * (Bytes / Refill.TotalMilliseconds))
        : Bytes;

    private int Forget(long now) => spent.Keys.Where(sender => Left(sender, now) >= Bytes).ToList().Count(spent.Remove);
}
