/*
 * Turns one five-second flood into two figures: acknowledged events per second, rounded down, and
 * acknowledged events lost to the kill, where a single loss misses the target.
 */
namespace Tilvoro.Bench.Server;

internal sealed class EventsBenchmark : IBenchmark
{
    private const int Connections = 50;

    public async Task<IReadOnlyList<Figure>> RunAsync()
    {
        var flood = await EventFlood.RunAsync(Connections, TimeSpan.FromSeconds(5));
        var rate = Math.Floor(flood.Acknowledged / flood.Duration.TotalSeconds);
        return
        [
            new($"Server: events stored from {Connections} connections", rate, "a second") { AtLeast = 2000 },
            new("Server: acknowledged events lost to a kill", flood.Lost, "events") { AtMost = 0 },
        ];
    }
}
