namespace Tilvoro.Server.Learning;

/// <summary>
/// Says on the server's output what was refused to whom: the first time, and then at most once a minute for each sender and kind
/// of refusal, with the number refused in between, so that a flood of refusals costs a line a minute.
/// </summary>
internal sealed class RefusalNotes(TimeProvider clock, TextWriter output)
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Dictionary<(string Sender, string What), (long Due, int Unsaid)> senders = [];
    private readonly Lock noting = new();

    /// <param name="what">What was done, which says the kind of refusal.</param>
    /// <param name="why">What was wrong with this one.</param>
    public void Add(string sender, string what, string why)
    {
        var now = clock.Now();
        lock (noting)
        {
            if (senders.TryGetValue((sender, what), out var last) && now < last.Due)
            {
                senders[(sender, what)] = last with { Unsaid = last.Unsaid + 1 };
                return;
            }

            foreach (var gone in senders.Where(entry => entry.Value.Due <= now).Select(entry => entry.Key).ToList())
            {
                senders.Remove(gone);
            }

            senders[(sender, what)] = (clock.After(Quiet), 0);
            var since = last.Unsaid > 0 ? $" ({last.Unsaid} more since the last such note)" : "";
            output.WriteLine($"The server {what}: {why}, from {sender}{since}.");
        }
    }
}
