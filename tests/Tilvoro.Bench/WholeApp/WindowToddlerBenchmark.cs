using System.Diagnostics;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Desktop;
using Tilvoro.Tests.Learning;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>
/// Random real input through the published program's window: as many events as <c>scripts/bench --events N</c> asks for, by the
/// seed that <c>--seed</c> gives. The first quarter of them come from a first start on an empty data folder, where only the
/// first items of each lesson are open; the rest from a folder on which a guest has cleared every lesson, so that they reach
/// the games behind the learning path's locks too. Each part lists the scenes of lesson items that the program reported
/// opening.
/// </summary>
internal sealed class WindowToddlerBenchmark : IBenchmark
{
    private const int DefaultEvents = 2000;
    private const int EventsBetweenReports = 1000;
    private const int FirstStartShare = 4;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        var events = Setting("TILVORO_BENCH_EVENTS", DefaultEvents);
        var seed = Setting("TILVORO_BENCH_SEED", 1);
        var scenes = Screens.All.Count(screen => Screens.ItemsOf(screen) is not []);
        using var cleared = new TempFolder();
        var preparing = Stopwatch.StartNew();
        ClearedProfile.Prepare(cleared.Path);
        var openedInPlay = OpenedScenes.On(cleared.Path);
        Console.Error.WriteLine($"Every lesson cleared in {preparing.Elapsed.TotalMinutes:0.0} min, in {openedInPlay.Count} scenes");

        using var empty = new TempFolder();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            .. Romp("from a first start", empty.Path, new Dictionary<string, int>(), seed, events / FirstStartShare, scenes),
            .. Romp("from every lesson cleared", cleared.Path, openedInPlay, seed, events - events / FirstStartShare, scenes),
        ]);
    }

    /// <param name="openedBefore">What the folder's reports held before the window opened.</param>
    private static List<Figure> Romp(string from, string data, IReadOnlyDictionary<string, int> openedBefore, int seed, int events, int scenes)
    {
        var program = Path.GetFullPath($"{TestApp.Content.Root}/../../dist/tilvoro");
        var outcome = WindowToddler.Romp(() => new RunningProgram(new ProcessStartInfo(program), data), seed, (toddler, played) =>
        {
            // A long run says how far it has come.
            if (toddler.Step % EventsBetweenReports == 0 && toddler.Step > 0)
                Console.Error.WriteLine($"{toddler.Step} events {from} in {played.TotalMinutes:0.0} min, {toddler.Restarts} restarts");
            return toddler.Step < events;
        });

        var opened = OpenedScenes.On(data).Select(scene => (scene.Key, Times: scene.Value - openedBefore.GetValueOrDefault(scene.Key)))
            .Where(scene => scene.Times > 0).OrderBy(scene => scene.Key).ToList();
        Console.WriteLine($"Scenes opened {from}: {string.Join(", ", opened.Select(scene => $"{scene.Key} x{scene.Times}"))}");
        return
        [
            new($"Random events through the window {from}, seed {seed}", outcome.Events, "events"),
            new("Time they took", outcome.Played.TotalMinutes, "min"),
            new("Restarts that an answer to a question asked for", outcome.Restarts, ""),
            new("Closing the window after them, to the end of the program", outcome.Close.TotalSeconds, "s") { AtMost = 1 },
            new($"Scenes of lesson items opened, of the {scenes} there are", opened.Count, "scenes"),
        ];
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}
