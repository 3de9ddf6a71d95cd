/*
 * Measures the published program from outside, on a temporary folder that the test host has filled
 * first by opening one item per kind of screen. Each figure or group of figures then comes from
 * fresh PublishedRun processes, one at a time, all sharing that folder. Launches and MemoryIn also
 * serve the benchmarks that measure a single part of this table.
 */
using Tilvoro.App;
using Tilvoro.Content.Tables;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The published program on a data folder that has been played with: its start, its processor time and its memory.</summary>
internal sealed class PublishedBenchmark : IBenchmark
{
    private const int Starts = 5;
    /// <summary>
    /// Used twice by MeasureProcessor: 5 seconds to settle, then 5 seconds measured.
    /// </summary>
    private const double SettlingSeconds = 5;
    private const double ExerciseSeconds = 12;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var data = new TempFolder();
        var items = StoreOneOfEachKind(data.Path);
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            .. Launches(data.Path, Starts),
            .. InHub(data.Path),
            .. items.Select(each => new Figure($"Memory in {each.Screen}", MemoryIn(data.Path, each.Item), "MiB") { AtMost = 300 }),
        ]);
    }

    /// <summary>The medians of this many starts on the data folder: to the first picture, and to the start button.</summary>
    internal static IReadOnlyList<Figure> Launches(string dataRoot, int count)
    {
        var starts = Enumerable.Range(0, count).Select(_ =>
        {
            using var run = new PublishedRun(dataRoot);
            // Both times count from the same launch, so the second includes the first.
            return (Picture: run.SecondsToFirstPicture, Ready: run.ReachTapToStart());
        }).ToList();

        return
        [
            new("Launch to first picture", Median(starts.Select(start => start.Picture)), "s") { AtMost = 0.3 },
            new("Launch to tap-to-start, film skipped", Median(starts.Select(start => start.Ready)), "s") { AtMost = 1.5 },
        ];
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Five values give index 2, the true median; an even count gives the upper of the two
        // middle values, and an empty list throws.
        return sorted[sorted.Count / 2];
    }

    private static List<(SceneLevel Screen, MasterInfoContent Item)> StoreOneOfEachKind(string dataRoot)
    {
        using var app = TestApp.On(dataRoot).ReachHub();
        // Of the spot screens from circle to triangle only the circle is kept, standing for the
        // rest. Each screen kept must have at least one item, or the index throws.
        var items = Screens.All.Where(screen => screen is >= SceneLevel.Exercise_Song and not (> SceneLevel.Morvik_Spot_Circle and <= SceneLevel.Morvik_Spot_Triangle))
            .Select(screen => (Screen: screen, Item: Screens.ItemsOf(screen)[0])).ToList();
        foreach (var (screen, _) in items)
        {
            app.Open(screen);
            new Adult(app).ReturnToHub();
        }

        return items;
    }

    private static Figure[] InHub(string dataRoot)
    {
        using var run = new PublishedRun(dataRoot);
        run.ReachTapToStart();
        run.TapToStart();
        // The tuple is evaluated left to right, so memory is read after the processor measurement,
        // about ten seconds after the tap.
        var (busy, memory) = (run.MeasureProcessor(SettlingSeconds), run.ResidentMebibytes);
        return
        [
            new("Processor in the hub", busy, "% core") { AtMost = 100 },
            new("Memory in the hub", memory, "MiB") { AtMost = 240 },
        ];
    }

    internal static double MemoryIn(string dataRoot, MasterInfoContent item)
    {
        using var run = new PublishedRun(
            dataRoot, "--launch", $$$"""{"content":{"contentType":{{{item.ContentTypeMid}}},"contentId":{{{item.ContentIdex}}}}}""");
        run.ReachTapToStart();
        run.TapToStart();
        Thread.Sleep(TimeSpan.FromSeconds(ExerciseSeconds));
        return run.ResidentMebibytes;
    }
}
