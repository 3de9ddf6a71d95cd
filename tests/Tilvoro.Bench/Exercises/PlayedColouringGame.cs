using Tilvoro.Learning.Progress;
using Tilvoro.Tests;

namespace Tilvoro.Bench.Exercises;

/// <summary>A colouring game with a second scene, played to its end by its player: the tap that opens it, painting, and the rest.</summary>
internal abstract class PlayedColouringGame : IBenchmark
{
    private const double ShortestFrame = 1000 / 60.0;

    protected abstract string Name { get; }

    protected abstract ExerciseType Type { get; }

    protected abstract int Id { get; }

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub();
        app.OpenExercise(Type, Id);
        app.Tap("BackButton");
        var opening = run.Time(() => app.Launch(Type, Id));
        app.HearIntro();
        var painting = run.Time(() => Paint(app));
        var playing = run.Time(() =>
        {
            Play(app);
            app.EndExercise();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new($"{Name}: tap to first frame", opening.Sum(frame => Math.Max(frame, ShortestFrame)) / 1000, "s") { AtMost = 0.5 },
            new($"{Name}: median frame while painting", painting[painting.Count / 2], "ms") { AtMost = 8 },
            new($"{Name}: 99th percentile frame while painting", painting[painting.Count * 99 / 100], "ms") { AtMost = 16 },
            new($"{Name}: median frame of the rest", playing[playing.Count / 2], "ms") { AtMost = 8 },
            new($"{Name}: 99th percentile frame of the rest", playing[playing.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }

    /// <summary>From the end of the intro until the second scene has come.</summary>
    protected abstract void Paint(TestApp app);

    /// <summary>From the second scene to the outro.</summary>
    protected abstract void Play(TestApp app);
}
