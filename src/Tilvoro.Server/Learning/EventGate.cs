using System.Text.Json;

namespace Tilvoro.Server.Learning;

/// <summary>
/// Which learning events are stored. One that names an account is stored only when a token of that account came with it, and one
/// that comes with a token not when it names a child of another account. One that names no account, as a guest's and a device
/// edition's do, may come from anyone, up to a modest size; it counts for no account. Each sender may store only so much in a
/// time: the account of its token, or else the address it sends from. Events without an account also share one allowance for
/// the whole server, so that no number of addresses can fill its disk; a family's own events never count against it.
/// </summary>
internal sealed class EventGate(Sql sql, TimeProvider clock, TextWriter output)
{
    /// <summary>Many times the largest event that the app makes, a book's or a long trace's.</summary>
    public const int MostUnvouchedBytes = 64 << 10;

    /// <summary>A full day's play of a family at once, and as much again each hour, for each account and each address.</summary>
    public const long SenderBytes = 32 << 20;

    /// <summary>
    /// What all events without an account may store together: two senders' share at once, and as much again each day. The
    /// database's spare copy doubles it on disk.
    /// </summary>
    public const long UnvouchedBytes = 2 * SenderBytes;

    private const string DeviceMark = "DEVICE_ID_";

    // The notes of the shared allowance name no address, so that a crowd of them costs a line a minute.
    private const string Accountless = "senders without an account";

    private readonly SenderAllowance senders = new(clock, SenderBytes, TimeSpan.FromHours(1));
    private readonly SenderAllowance unvouched = new(clock, UnvouchedBytes, TimeSpan.FromDays(1));
    private readonly RefusalNotes notes = new(clock, output);

    public enum Verdict
    {
        Keep,

        /// <summary>Never to be stored, so the sender should let it go.</summary>
        Refuse,

        /// <summary>The sender has stored its share for now, and may send it again later.</summary>
        Later,
    }

    /// <param name="account">The account of the token that came with the event, or null.</param>
    /// <param name="address">Where the event came from.</param>
    public Verdict Judge(JsonElement record, long bytes, string? account, string address)
    {
        var refusal = account is null && bytes > MostUnvouchedBytes
            ? $"{bytes} bytes without a token"
            : Unvouched(record, account);
        if (refusal is not null)
        {
            notes.Add(account ?? address, "refused an event", refusal);
            return Verdict.Refuse;
        }

        if (account is not null)
        {
            return Charge(account, bytes) ? Verdict.Keep : Verdict.Later;
        }

        if (!unvouched.Holds(Accountless, bytes))
        {
            var why = $"{bytes} bytes beyond the {UnvouchedBytes >> 20} MiB a day that they share";
            notes.Add(Accountless, "turned events away for now", why);
            return Verdict.Later;
        }

        // Taken from the shared allowance only once the address has room, so that a sender turned away costs the others nothing.
        return Charge(address, bytes) && unvouched.Take(Accountless, bytes) ? Verdict.Keep : Verdict.Later;
    }

    /// <summary>Whether the sender may store this many bytes more now, as a batch of a device's logs.</summary>
    public bool Charge(string sender, long bytes)
    {
        if (senders.Take(sender, bytes))
        {
            return true;
        }

        notes.Add(sender, "turned events away for now", $"{bytes} bytes beyond its {SenderBytes >> 20} MiB an hour");
        return false;
    }

    /// <summary>Why the line of a batch that the account sent may not be stored, or null when it may.</summary>
    public string? Refusal(string line, string account)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            var refusal = Unvouched(document.RootElement, account);
            if (refusal is not null)
            {
                notes.Add(account, "refused a line of a device's logs", refusal);
            }

            return refusal;
        }
        catch (JsonException)
        {
            // A damaged line names nobody.
            return null;
        }
    }

    /// <summary>What the record claims that the account, or the want of one, does not vouch for; null when nothing.</summary>
    private string? Unvouched(JsonElement record, string? account)
    {
        var (named, child) = (Text(record, "accId"), Text(record, "profId"));
        if (named is { Length: > 0 } && !named.StartsWith(DeviceMark, StringComparison.Ordinal) && named != account)
        {
            return account is null ? "it names an account, and no token of it came along" : "it names another account";
        }

        // Ids of children are chosen by devices, so another account may have one of the same id as well.
        if (account is not null && child is { Length: > 0 }
            && sql.Number($"SELECT count(*) FROM profiles WHERE id = {child} AND account = {account}") == 0
            && sql.Number($"SELECT count(*) FROM profiles WHERE id = {child}") > 0)
        {
            return "it names another account's child";
        }

        return null;
    }

    /// <summary>A text that is no proper Unicode is taken as it was sent, which names no account or child of one.</summary>
    private static string? Text(JsonElement record, string member)
    {
        if (record.ValueKind != JsonValueKind.Object || !record.TryGetProperty(member, out var value)
            || value.ValueKind != JsonValueKind.String)
        {
            return null;
        }

        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return value.GetRawText();
        }
    }
}
