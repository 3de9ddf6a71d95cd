using Tilvoro.Learning.Progress;
using Tilvoro.Tests;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// A game opened from its item in its lesson once it is stored, and played to its end by its player: the tap that opens it and
/// the frames of the play. Its memory is measured on the published program, with every other exercise.
/// </summary>
/// <param name="name">Begins each figure's name.</param>
internal abstract class PlayedGame(string name, ExerciseType type, int id) : IBenchmark
{
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(type, id);
        app.Tap("BackButton");
        app.Reach(app.Item(type, id));
        var opening = run.Time(() => app.Launch(type, id)).Sum(frame => Math.Max(frame, ShortestFrame));

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new($"{name}: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            .. Measure(run, app),
        ]);
    }

    /// <summary>From the game's first frame to its outro.</summary>
    protected abstract void Play(TestApp app);

    /// <summary>The frames of the whole play; a game whose stages differ much may time them apart.</summary>
    protected virtual IEnumerable<Figure> Measure(AppRun run, TestApp app) => Frames(string.Empty, run.Time(() => Play(app)));

    /// <param name="during">Ends the figures' names, as in " while painting".</param>
    /// <param name="frames">Shortest first, as <see cref="AppRun.Time"/> gives them.</param>
    protected IEnumerable<Figure> Frames(string during, List<double> frames) =>
    [
        new($"{name}: median frame{during}", frames[frames.Count / 2], "ms") { AtMost = 8 },
        new($"{name}: 99th-percentile frame{during}", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
    ];
}
