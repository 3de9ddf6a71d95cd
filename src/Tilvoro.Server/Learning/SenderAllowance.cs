namespace Tilvoro.Server.Learning;

/// <summary>
/// How many bytes of events each sender may still store: so many at once, and as many again over the time it takes to refill.
/// A sender that has used it up waits, and loses nothing: its events stay in its queue until they are taken.
/// </summary>
internal sealed class SenderAllowance(TimeProvider clock, long bytes, TimeSpan refill)
{
    // A sender that has its whole allowance again is forgotten, so that many senders cost no more than one refill's worth.
    private static readonly TimeSpan BetweenSweeps = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, (double Left, long At)> spent = [];
    private readonly Lock counting = new();
    private long lastSweep;

    /// <summary>Whether the sender's allowance holds that many bytes now.</summary>
    public bool Holds(string sender, long wanted)
    {
        lock (counting)
        {
            return wanted <= Left(sender, clock.Now());
        }
    }

    /// <summary>Takes the bytes from the sender's allowance, or nothing when that holds too few.</summary>
    public bool Take(string sender, long wanted)
    {
        var now = clock.Now();
        lock (counting)
        {
            if (now - lastSweep >= BetweenSweeps.TotalMilliseconds)
            {
                (lastSweep, _) = (now, Forget(now));
            }

            var left = Left(sender, now);
            if (wanted > left)
            {
                return false;
            }

            spent[sender] = (left - wanted, now);
            return true;
        }
    }

    private double Left(string sender, long now) => spent.TryGetValue(sender, out var last)
        ? Math.Min(bytes, last.Left + (now - last.At) * (bytes / refill.TotalMilliseconds))
        : bytes;

    private int Forget(long now) => spent.Keys.Where(sender => Left(sender, now) >= bytes).ToList().Count(spent.Remove);
}
