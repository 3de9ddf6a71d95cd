/*
 * Times an in-process server's start, first answer and stop, and the memory it adds. One stopwatch
 * runs through start and answer, so the second figure includes the first; it restarts for the
 * stop.
 */
using System.Diagnostics;
using Tilvoro.Server;
using Tilvoro.Testing;
using Tilvoro.Wire;

namespace Tilvoro.Bench.Server;

/// <summary>What the in-process server costs the app. Run it alone for the figures of a cold process.</summary>
internal sealed class LocalServerBenchmark : IBenchmark
{
    public async Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var folder = new TempFolder();
        using var client = new HttpClient();
        using var ping = new StringContent(RecordJson.Write(new PingReq()));
        // Read once the client and the ping exist, so that creating them does not count as the
        // server's memory.
        var memory = Environment.WorkingSet;

        var watch = Stopwatch.StartNew();
        var server = LocalServer.Start(folder.Path, folder.Path);
        var started = watch.ElapsedMilliseconds;
        (await client.PostAsync(server.Address, ping)).EnsureSuccessStatusCode();
        var answered = watch.ElapsedMilliseconds;
        // Shifting by 20 bits turns bytes into whole MiB, rounded down.
        var added = (Environment.WorkingSet - memory) >> 20;

        watch.Restart();
        server.Dispose();
        return
        [
            new("Local server: holds up its caller", started, "ms"),
            new("Local server: first answer", answered, "ms"),
            new("Local server: memory added, with one client", added, "MiB"),
            new("Local server: stop", watch.ElapsedMilliseconds, "ms"),
        ];
    }
}
