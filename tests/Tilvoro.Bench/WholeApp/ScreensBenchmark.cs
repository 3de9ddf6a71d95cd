/*
 * Opens each screen in turn from the hub, in one app that lives through the whole run, and times
 * its frames after a short arrival that is left out. Every screen yields a median and a 99th
 * percentile.
 */
using Tilvoro.App;
using Tilvoro.Bench.Exercises;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.WholeApp;

/// <summary>The first seconds of every screen, the guide's intro included.</summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const float ArrivalSeconds = 0.5f;
    private const float TimedSeconds = 7;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub();
        List<Figure> figures = [];
        // Takes the intro scene out of its place and puts it last.
        foreach (var screen in Screens.All.Where(screen => screen != SceneLevel.IntroScene).Append(SceneLevel.IntroScene))
        {
            new Adult(app).ReturnToHub();
            app.Open(screen);
            app.Run(ArrivalSeconds);
            var frames = run.Time(() => app.Run(TimedSeconds));
            figures.Add(new($"{screen}: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 });
            // With 420 frames this is index 415; both figures need the frames in ascending order.
            figures.Add(new($"{screen}: 99th percentile", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 });
        }

        return Task.FromResult<IReadOnlyList<Figure>>(figures);
    }
}
