/*
 * Has 20 concurrent senders store 20,000 events in an in-process server, then times its Dispose
 * and reads the size of the spare file. The client is gone before the watch starts, and the size
 * is read after the stop, which is when the copy is complete.
 */
using System.Diagnostics;
using Tilvoro.Server;
using Tilvoro.Testing;

namespace Tilvoro.Bench.Server;

/// <summary>What the database's spare copy costs: a stop right after many events copies all of them.</summary>
internal sealed class SpareBenchmark : IBenchmark
{
    private const int Senders = 20;
    private const int EventsEach = 1000;

    public async Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var folder = new TempFolder();
        var server = LocalServer.Start(folder.Path, folder.Path);
        using (var client = new HttpClient { BaseAddress = server.Address })
            await Task.WhenAll(Enumerable.Range(0, Senders).Select(sender => SendAsync(client, sender)));

        var watch = Stopwatch.StartNew();
        server.Dispose();
        var stop = watch.ElapsedMilliseconds;
        var size = new FileInfo(Path.Combine(folder.Path, "server.db.spare")).Length / (1024.0 * 1024.0);
        return
        [
            new($"Server: stop that copies {Senders * EventsEach:#,0} new events", stop, "ms"),
            new("Server: size of that copy", Math.Round(size, 1), "MiB"),
        ];
    }

    /// <summary>
    /// Gives each sender its own block of serials: sender 3 sends 3000 to 3999.
    /// </summary>
    private static async Task SendAsync(HttpClient client, int sender)
    {
        for (var serial = 0; serial < EventsEach; serial++)
            await EventFlood.SendAsync(client, sender * EventsEach + serial);
    }
}
