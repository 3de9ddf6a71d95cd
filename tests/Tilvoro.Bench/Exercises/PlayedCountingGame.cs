using Tilvoro.Learning.Progress;
using Tilvoro.Tests;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// A counting game played to its end by its player: the tap that opens it and its frames. The published program's benchmark
/// measures the memory of its scene.
/// </summary>
internal abstract class PlayedCountingGame : IBenchmark
{
    private const double ShortestFrame = 1000 / 60.0;

    protected abstract string Name { get; }

    protected abstract int Id { get; }

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub();
        app.OpenExercise(ExerciseType.morvik_counting, Id);
        app.Tap("BackButton");
        var opening = run.Time(() => app.Launch(ExerciseType.morvik_counting, Id));
        var playing = run.Time(() =>
        {
            app.HearIntro();
            Play(app);
            app.EndExercise();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new($"{Name}: tap to first frame", opening.Sum(frame => Math.Max(frame, ShortestFrame)) / 1000, "s") { AtMost = 0.5 },
            new($"{Name}: median frame of a whole game", playing[playing.Count / 2], "ms") { AtMost = 8 },
            new($"{Name}: 99th percentile frame", playing[playing.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }

    /// <summary>From the end of the intro to the outro.</summary>
    protected abstract void Play(TestApp app);
}
