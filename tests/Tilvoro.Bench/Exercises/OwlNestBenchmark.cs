using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.OwlNest;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The owl nest, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured on the
/// published program, with every other exercise.
/// </summary>
internal sealed class OwlNestBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Two = 2;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Two);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Two));
        var opening = run.Time(() => app.Launch(Game, Two)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new OwlNestPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.TouchFirstOwl(isFirstPlay: true);
            player.Miss(1);
            player.PutBothIn();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Owl nest: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Owl nest: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Owl nest: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
