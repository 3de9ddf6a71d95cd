/*
 * Taps the hub's next button repeatedly in the test host and reports the median and 99th
 * percentile of all frames drawn meanwhile, pooled over the turns.
 */
using Tilvoro.Bench.Exercises;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The hub's frames while the carousel turns from each topic to the next, tapped round twice.</summary>
internal sealed class TurningHubBenchmark : IBenchmark
{
    private const int Turns = 8;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub();
        // Lets a second pass untimed, so the hub's first frames stay out of the figures.
        app.Run(1);
        var frames = run.Time(() =>
        {
            for (var i = 0; i < Turns; i++)
            {
                app.Tap("Next");
                _ = app.Hub;
            }
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Hub while turning: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Hub while turning: 99th percentile", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
