using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Tilvoro.Server;
using Tilvoro.Testing;

namespace Tilvoro.Bench.Server;

/// <summary>
/// The server closes right after heavy writing on a database of several hundred megabytes, three times, and then three times
/// while it copies that database to its spare, once the writes of a start have settled. The worst close of each counts: none may
/// wait for a copy of the whole database.
/// </summary>
internal sealed class LargeDatabaseCloseBenchmark : IBenchmark
{
    private const int Rounds = 3;
    private const int StoredEvents = 800_000;
    private const int Senders = 20;
    private const int EventsEach = 250;

    // The spare is taken two seconds after the last write, and a copy of this size takes more than a second.
    private static readonly TimeSpan IntoTheCopy = TimeSpan.FromSeconds(2.5);

    public async Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var folder = new TempFolder();
        LocalServer.Start(folder.Path, folder.Path).Dispose();
        var database = Path.Combine(folder.Path, "server.db");
        Fill(database);
        var megabytes = new FileInfo(database).Length >> 20;

        var (afterWrites, duringCopy) = (0L, 0L);
        for (var round = 0; round < 2 * Rounds; round++)
        {
            var server = LocalServer.Start(folder.Path, folder.Path);
            await server.Ready;
            using (var client = new HttpClient { BaseAddress = server.Address })
                await Task.WhenAll(Enumerable.Range(0, Senders).Select(sender => SendAsync(client, round, sender)));
            if (round >= Rounds)
                await Task.Delay(IntoTheCopy);

            var watch = Stopwatch.StartNew();
            server.Dispose();
            ref var worst = ref round < Rounds ? ref afterWrites : ref duringCopy;
            worst = Math.Max(worst, watch.ElapsedMilliseconds);
        }

        var held = $"{megabytes:#,0} MiB held, worst of {Rounds}";
        return
        [
            new($"Server: close after {Senders * EventsEach:#,0} events, {held}", afterWrites, "ms") { AtMost = 1000 },
            new($"Server: close while copying its spare, {held}", duringCopy, "ms") { AtMost = 1000 },
        ];
    }

    /// <summary>Stores as many events as months of play leave, straight into the closed database.</summary>
    private static void Fill(string database)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = database, Pooling = false };
        using var connection = new SqliteConnection(source.ConnectionString);
        connection.Open();
        using var fill = connection.CreateCommand();
        fill.CommandText = $"""
            WITH RECURSIVE serial(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM serial WHERE n < {StoredEvents})
            INSERT INTO events (received, type, record)
            SELECT n, 5501, printf('{"{"}"msgType":5501,"timestamp":%d,"specificField":"%s"{"}"}', n, hex(randomblob(160)))
            FROM serial
            """;
        fill.ExecuteNonQuery();
    }

    private static async Task SendAsync(HttpClient client, int round, int sender)
    {
        for (var serial = 0; serial < EventsEach; serial++)
            await EventFlood.SendAsync(client, ((long)round * Senders + sender) * EventsEach + serial);
    }
}
