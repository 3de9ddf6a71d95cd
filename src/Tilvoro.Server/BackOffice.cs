using System.Runtime.CompilerServices;

namespace Tilvoro.Server;

/// <summary>What the program that hosts the server may see and do without going through the API. Every call blocks.</summary>
public sealed class BackOffice
{
    private readonly Database database;
    private readonly AccountBook accounts;
    private readonly Logins logins;
    private readonly EventLog events;
    private readonly Outbox outbox;

    internal BackOffice(Database database, AccountBook accounts, Logins logins, EventLog events, Outbox outbox) =>
        (this.database, this.accounts, this.logins, this.events, this.outbox) = (database, accounts, logins, events, outbox);

    /// <summary>The text of every collected record, in order of arrival. A batch counts as the records it held.</summary>
    public IReadOnlyList<string> Events() => Run(() => events.Read(null));

    /// <summary>The collected records of one kind, in order of arrival.</summary>
    public IReadOnlyList<T> Events<T>()
        where T : RequestRecord, new() => [.. Run(() => events.Read(new T().msgType)).Select(RecordJson.Read<T>).OfType<T>()];

    /// <summary>The messages in the outbox, oldest first.</summary>
    public IReadOnlyList<OutboxMessage> Outbox() => Run(outbox.Read);

    /// <summary>Makes a verified account, with its first profile, for an e-mail address or phone number. Returns its id.</summary>
    public string AddAccount(string login, string password) => Run(() => accounts.Add(login, password, verified: true).Id);

    /// <summary>Signs the account in as another app on a device would. Returns the session text of the login pair.</summary>
    public string OpenSession(string accountId) => Run(() => logins.OpenSession(accountId));

    /// <summary>Signs the account in as a launcher or companion app would before handing the login over.</summary>
    public GlobalAuthLoginAck LogIn(string accountId, string deviceId) => Run(() =>
    {
        var ack = new GlobalAuthLoginAck { errCode = ErrCode.NONE };
        AuthApi.SignIn(logins, accounts.Get(accountId), deviceId, ack);
        return ack;
    });

    /// <summary>Lets the database take no more pages than it holds, as on a disk that is full, or frees it to grow again.</summary>
    internal void SetDiskFull(bool isFull) => Run(() =>
    {
        database.Sql.Execute(FormattableStringFactory.Create($"PRAGMA max_page_count = {(isFull ? 1 : int.MaxValue)}"));
        return true;
    });

    private T Run<T>(Func<T> work) => database.RunAsync(work).GetAwaiter().GetResult();
}
