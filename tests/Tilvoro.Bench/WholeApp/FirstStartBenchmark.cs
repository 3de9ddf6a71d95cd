using System.Diagnostics;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Desktop;

namespace Tilvoro.Bench.WholeApp;

/// <summary>
/// The published program's first start on an empty data folder with its built-in server: the film skipped, the download agreed
/// to and all of it fetched, and the terms accepted, to the start button. Led by the pixels of a rehearsal in the test host.
/// </summary>
internal sealed class FirstStartBenchmark : IBenchmark
{
    private const int Starts = 3;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        var way = Rehearse();
        var seconds = Enumerable.Range(0, Starts).Select(_ => SecondsToStartButton(way)).Order().ToList();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("First start to tap-to-start, download included", seconds[seconds.Count / 2], "s") { AtMost = 10 },
        ]);
    }

    private static IReadOnlyList<Rehearsal.Cue> Rehearse()
    {
        using var app = new TestApp();
        var rehearsal = new Rehearsal(app);
        app.ReachTapToStart();
        return rehearsal.EndAt("the start button");
    }

    private static double SecondsToStartButton(IReadOnlyList<Rehearsal.Cue> way)
    {
        using var data = new TempFolder();
        var program = Path.GetFullPath($"{TestApp.Content.Root}/../../dist/tilvoro");
        var watch = Stopwatch.StartNew();
        using var run = new RunningProgram(new ProcessStartInfo(program), data.Path);
        run.Await("the download question", () =>
        {
            if (way[0].Look.IsOn(run.View()))
                return true;

            run.Xdotool("key Right");
            return false;
        });
        run.Follow(way);
        return watch.Elapsed.TotalSeconds;
    }
}
