using Tilvoro.Testing.Faults;

namespace Tilvoro.Server.Tests;

/// <summary>
/// The built-in server's database meets a disk that fills, a kill in the middle of a write, and damage behind its back. Each
/// time the next start answers with the old state or the new, which a damaged database that is set aside and noted leaves in
/// its spare.
/// </summary>
public sealed class DatabaseTroubleTests : ServerTest
{
    private const int Cuts = 12;
    private const int EventsSentAtOnce = 64;
    private const string Events = "datacollectiondev/";

    public static IEnumerable<object[]> Cases =>
        from file in new[] { "server.db", "server.db-wal" }
        from damage in Enum.GetValues<Damage>()
        select new object[] { file, damage };

    private ServerSettings BuiltIn => Settings with { IsBuiltIn = true };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_database_damaged_while_the_server_runs_is_held_as_it_was_or_set_aside(string file, Damage damage)
    {
        Restart(BuiltIn);
        var older = await NewParent("older@example.org");
        Restart(BuiltIn);
        var newer = await NewParent("newer@example.org");
        damage.To(Path.Combine(DataFolder, file));

        var answers = new List<HttpStatusCode>();
        for (var tries = 0; tries < 3; tries++)
            answers.Add(await StatusOf(newer.Signs(new ProfileListReq())));
        Restart(BuiltIn);

        var (holdsOlder, holdsNewer) = (await Holds(older), await Holds(newer));
        var setAside = Directory.GetFiles(DataFolder, "*.damaged-*");
        Console.WriteLine($"{file}, {damage}: {string.Join(", ", answers)}; then {holdsOlder}, {holdsNewer}, {setAside.Length} set aside");
        Assert.Equal(HttpStatusCode.OK, answers[^1]);
        Assert.True(holdsOlder, "The state from before the last start was lost.");
        var notes = setAside.Length == 0 ? "" : File.ReadAllText($"{DataFolder}/damaged-files.log");
        foreach (var aside in setAside)
            Assert.Contains(Path.GetFileName(aside), notes);
    }

    [Fact]
    public async Task A_journal_cut_short_by_a_kill_leaves_the_old_state_or_the_new()
    {
        Restart(BuiltIn);
        var older = await NewParent("older@example.org");
        Restart(BuiltIn);
        var newer = await NewParent("newer@example.org");

        // The files as a kill at this moment leaves them, since every commit is on disk before it is answered.
        var (database, journal) = (File.ReadAllBytes(PathOf("server.db")), File.ReadAllBytes(PathOf("server.db-wal")));
        Server.Dispose();
        foreach (var cut in Enumerable.Range(0, Cuts + 1).Select(step => journal.Length * step / Cuts))
        {
            File.WriteAllBytes(PathOf("server.db"), database);
            File.WriteAllBytes(PathOf("server.db-wal"), journal[..cut]);
            File.Delete(PathOf("server.db-shm"));
            Restart(BuiltIn);

            Assert.True(await Holds(older), $"The journal cut at {cut} of {journal.Length} bytes lost what was there before.");
            if (cut == 0 || cut == journal.Length)
                Assert.Equal(cut > 0, await Holds(newer));
            Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
            Server.Dispose();
        }
    }

    [Fact]
    public async Task Events_sent_while_the_disk_fills_are_kept_when_answered_and_refused_as_storage_otherwise()
    {
        Restart(BuiltIn);
        Server.BackOffice.SetDiskFull(true);
        var padding = new string('x', 1000);
        var records = Enumerable.Range(0, EventsSentAtOnce)
            .Select(number => $$"""{"msgType":5501,"eventName":"{{number}}","specificField":"{{padding}}"}""");
        var answers = await Task.WhenAll(records.Select(async record => (Record: record, Status: await StatusOf(Events, record))));

        // How many fit before the disk is full depends on how the requests happen to be batched; each is answered one way or the other.
        var statuses = answers.Select(answer => answer.Status).ToHashSet();
        Assert.Subset(new HashSet<HttpStatusCode> { HttpStatusCode.OK, HttpStatusCode.InsufficientStorage }, statuses);
        Assert.Contains(HttpStatusCode.InsufficientStorage, statuses);
        Server.BackOffice.SetDiskFull(false);
        Assert.Equal(HttpStatusCode.OK, await StatusOf(Events, """{"msgType":7777}"""));
        Restart(BuiltIn);
        var acknowledged = answers.Where(answer => answer.Status == HttpStatusCode.OK).Select(answer => answer.Record);
        Assert.Equal(acknowledged.Append("""{"msgType":7777}""").Order(), Server.BackOffice.Events().Order());
    }

    private string PathOf(string file) => Path.Combine(DataFolder, file);

    private async Task<bool> Holds(Parent parent) =>
        RecordJson.Read<ProfileListAck>(await Post(RecordJson.Write(parent.Signs(new ProfileListReq()))))!.errCode == NONE;

    private Task<HttpStatusCode> StatusOf(RequestRecord request) => StatusOf("api/", RecordJson.Write(request));

    private async Task<HttpStatusCode> StatusOf(string path, string record)
    {
        using var body = new StringContent(record);
        using var reply = await Http.PostAsync(new Uri(Server.Address, path), body);
        return reply.StatusCode;
    }
}
