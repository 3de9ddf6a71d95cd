using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.BalloonPop;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// A balloon pop, opened from its lesson once it is stored and played to its end with a wrong balloon. Its memory is measured
/// on the published program, with every other exercise.
/// </summary>
internal abstract class PlayedBalloonPop : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_balloon_pop;
    private const double ShortestFrame = 1000 / 60.0;

    protected abstract string Name { get; }

    protected abstract int Id { get; }

    public Task<IReadOnlyList<Figure>> RunAsync() => Task.FromResult(Measure(Name, Id));

    private static IReadOnlyList<Figure> Measure(string name, int id)
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, id);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, id));
        var opening = run.Time(() => app.Launch(Game, id)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new BalloonPopPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.FollowTutorial();
            player.AwaitBalloons();
            player.PopWrong();
            player.PopAllLeft();
            app.AwaitOutro();
        });

        return
        [
            new($"{name}: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new($"{name}: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new($"{name}: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ];
    }
}
