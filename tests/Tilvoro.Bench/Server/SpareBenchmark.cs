using System.Diagnostics;
using System.Text;
using Tilvoro.Server;
using Tilvoro.Testing;
using Tilvoro.Wire;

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

    private static async Task SendAsync(HttpClient client, int sender)
    {
        for (var serial = 0; serial < EventsEach; serial++)
        {
            var record = new DataCollectionCommonExerciseReq
            {
                accId = "DEVICE_ID_0b6f1c52-7a0e-4f43-9d55-3c1e8a27d9f4",
                timestamp = sender * EventsEach + serial,
                specificField = """{"playedText":"Can you find the red balloon?"}""",
                appID = "Morvik",
                eventName = "audio_played",
            };
            using var body = new StringContent(RecordJson.Write(record), Encoding.UTF8, "application/json");
            using var reply = await client.PostAsync("datacollection/", body);
            reply.EnsureSuccessStatusCode();
        }
    }
}
