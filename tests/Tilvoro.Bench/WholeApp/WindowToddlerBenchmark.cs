using System.Diagnostics;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Desktop;

namespace Tilvoro.Bench.WholeApp;

/// <summary>
/// Random real input through the published program's window, from its first start: as many events as
/// <c>scripts/bench --events N</c> asks for, by the seed that <c>--seed</c> gives.
/// </summary>
internal sealed class WindowToddlerBenchmark : IBenchmark
{
    private const int DefaultEvents = 2000;
    private const int EventsBetweenReports = 1000;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        var events = Setting("TILVORO_BENCH_EVENTS", DefaultEvents);
        var seed = Setting("TILVORO_BENCH_SEED", 1);
        using var data = new TempFolder();
        var program = Path.GetFullPath($"{TestApp.Content.Root}/../../dist/tilvoro");
        var outcome = WindowToddler.Romp(() => new RunningProgram(new ProcessStartInfo(program), data.Path), seed, (toddler, played) =>
        {
            // A long run says how far it has come.
            if (toddler.Step % EventsBetweenReports == 0 && toddler.Step > 0)
                Console.Error.WriteLine($"{toddler.Step} events in {played.TotalMinutes:0.0} min, {toddler.Restarts} restarts");
            return toddler.Step < events;
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new($"Random events through the window, seed {seed}", outcome.Events, "events"),
            new("Time they took", outcome.Played.TotalMinutes, "min"),
            new("Restarts that an answer to a question asked for", outcome.Restarts, ""),
            new("Closing the window after them, to the end of the program", outcome.Close.TotalSeconds, "s") { AtMost = 1 },
        ]);
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}
