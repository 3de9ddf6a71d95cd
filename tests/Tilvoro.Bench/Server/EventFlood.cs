/*
 * Measures how many events a separate server process acknowledges under parallel load, and whether
 * a kill loses acknowledged ones. RunAsync floods and kills that process on a temporary data
 * folder, then starts an in-process server on the same folder and compares what it holds with what
 * was acknowledged. The serial number travels as the event's timestamp and is the key of that
 * comparison, so no two senders may share one.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Tilvoro.Server;
using Tilvoro.Testing;
using Tilvoro.Wire;

namespace Tilvoro.Bench.Server;

/// <summary>Sends events to a server in a process of its own, kills it in mid-stream, and counts what it kept.</summary>
internal sealed record EventFlood(int Acknowledged, int Lost, TimeSpan Duration)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="duration">Counted from the server's first answer.</param>
    public static async Task<EventFlood> RunAsync(int connections, TimeSpan duration)
    {
        using var folder = new TempFolder();
        var (acknowledged, elapsed) = await FloodAndKillAsync(folder.Path, connections, duration);

        using var restarted = LocalServer.Start(folder.Path, folder.Path);
        var stored = restarted.BackOffice.Events<DataCollectionCommonExerciseReq>().Select(record => record.timestamp);
        // Lost counts acknowledged serials with no stored row. With 0, 1, 2 acknowledged and -1,
        // 0, 1, 3 stored, it is 1: serial 2. Events stored without an acknowledgement do not
        // count.
        return new EventFlood(acknowledged.Count, acknowledged.Except(stored).Count(), elapsed);
    }

    private static async Task<(List<long>, TimeSpan)> FloodAndKillAsync(string folder, int connections, TimeSpan duration)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "tilvoro-server");
        // Port 0 lets the system pick a free port, so the real address has to be read from the
        // server's first line of output, as its last word.
        string[] arguments = ["--urls", "http://127.0.0.1:0", "--data-dir", folder];
        using var server = Process.Start(new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true })!;
        try
        {
            var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            using var client = new HttpClient { BaseAddress = new Uri(greeting!.Split(' ')[^1]), Timeout = Patience };
            // Waits for a first answer before the clock starts. Serial -1 lies outside the
            // senders' range and is not counted as acknowledged.
            await SendAsync(client, serial: -1);

            var watch = Stopwatch.StartNew();
            var senders = Enumerable.Range(0, connections).Select(one => SendUntilCutAsync(client, one, connections)).ToArray();
            await Task.Delay(duration);
            server.Kill();
            var elapsed = watch.Elapsed;
            return ([.. (await Task.WhenAll(senders)).SelectMany(serials => serials)], elapsed);
        }
        finally
        {
            // Also reached when the start fails or times out. Waiting for the exit releases the
            // data folder before the second server opens it.
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    /// <summary>
    /// Each sender strides by the number of connections, so serials never collide: of 50 senders,
    /// number 3 sends 3, 53, 103 and so on.
    /// </summary>
    private static async Task<List<long>> SendUntilCutAsync(HttpClient client, long first, int step)
    {
        var acknowledged = new List<long>();
        try
        {
            for (var serial = first; ; serial += step)
            {
                await SendAsync(client, serial);
                // Noted after a successful reply, so an event still under way at the kill is not
                // claimed as acknowledged.
                acknowledged.Add(serial);
            }
        }
        catch (Exception error) when (error is HttpRequestException { StatusCode: null } or SocketException)
        {
            // A cut connection carries no status code and is the expected end. An HTTP error
            // status or a timeout is not caught and fails the run.
            return acknowledged;
        }
    }

    /// <summary>Sends one event of a child's play, with its serial number for a time.</summary>
    public static async Task SendAsync(HttpClient client, long serial)
    {
        var record = new DataCollectionCommonExerciseReq
        {
            accId = "DEVICE_ID_0b6f1c52-7a0e-4f43-9d55-3c1e8a27d9f4",
            profId = "5d2f9a10-64cb-4e0b-8f7e-91a3c4b6e2d8",
            timestamp = serial,
            specificField = """{"playedText":"Can you find the red balloon?"}""",
            appID = "Morvik",
            eventName = "audio_played",
        };
        using var body = new StringContent(RecordJson.Write(record), Encoding.UTF8, "application/json");
        using var reply = await client.PostAsync("datacollection/", body);
        reply.EnsureSuccessStatusCode();
    }
}
