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
/// first items of each lesson are open; the rest from a folder on which a guest has cleared every lesson, shared out over every
/// scene of lesson items: the program is started into the scene's first item, as a launch message would open it, and is
/// closed wherever the events have led it. So they reach every game, those behind the learning path's locks too, where taps
/// from the hub alone seldom get past a lesson's first items. Each part lists the scenes of lesson items that the program
/// reported opening.
/// </summary>
internal sealed class WindowToddlerBenchmark : IBenchmark
{
    private const int DefaultEvents = 2000;
    private const int EventsBetweenReports = 1000;
    private const int FirstStartShare = 4;
    private static readonly TimeSpan OpeningItem = TimeSpan.FromSeconds(3);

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
            .. Figures("from a first start", empty.Path, new Dictionary<string, int>(), seed, scenes,
                Romp("from a first start", () => Start(empty.Path), seed, events / FirstStartShare, goesHome: true)),
            .. Figures("in every scene, every lesson cleared", cleared.Path, openedInPlay, seed, scenes,
                RompInEachScene(cleared.Path, seed, events - events / FirstStartShare)),
        ]);
    }

    private static RunningProgram Start(string data, params string[] arguments) =>
        new(new ProcessStartInfo(Path.GetFullPath($"{TestApp.Content.Root}/../../dist/tilvoro"), arguments), data);

    /// <summary>Started into the item, with the time to open it before the first event.</summary>
    private static RunningProgram StartInto(string data, string launch)
    {
        var program = Start(data, "--launch", launch);
        program.PassTheOpening();
        Thread.Sleep(OpeningItem);
        return program;
    }

    private static WindowToddler.Outcome Romp(string from, Func<RunningProgram> start, int seed, int events, bool goesHome) =>
        WindowToddler.Romp(start, seed, (toddler, played) =>
        {
            // A long run says how far it has come.
            if (toddler.Step % EventsBetweenReports == 0 && toddler.Step > 0)
                Console.Error.WriteLine($"{toddler.Step} events {from} in {played.TotalMinutes:0.0} min, {toddler.Restarts} restarts");
            return toddler.Step < events;
        }, goesHome);

    /// <summary>The events shared out over the scenes, each started into its first item; the slowest close counts.</summary>
    private static WindowToddler.Outcome RompInEachScene(string data, int seed, int events)
    {
        var scenes = Screens.All.Where(screen => Screens.ItemsOf(screen) is not []).ToList();
        var each = Math.Max(events / scenes.Count, 1);
        var total = new WindowToddler.Outcome(0, TimeSpan.Zero, 0, TimeSpan.Zero);
        foreach (var (order, screen) in scenes.Index())
        {
            var item = Screens.ItemsOf(screen)[0];
            var launch = $$$"""{"content":{"contentType":{{{item.ContentTypeMid}}},"contentId":{{{item.ContentIdex}}}}}""";
            var outcome = Romp($"in {screen}", () => StartInto(data, launch), seed + order, each, goesHome: false);
            total = new(total.Events + outcome.Events, total.Played + outcome.Played, total.Restarts + outcome.Restarts,
                outcome.Close > total.Close ? outcome.Close : total.Close);
        }

        return total;
    }

    /// <param name="openedBefore">What the folder's reports held before the window opened.</param>
    private static List<Figure> Figures(
        string from, string data, IReadOnlyDictionary<string, int> openedBefore, int seed, int scenes, WindowToddler.Outcome outcome)
    {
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
