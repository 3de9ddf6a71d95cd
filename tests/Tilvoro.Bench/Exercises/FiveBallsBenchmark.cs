using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.FiveBalls;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// Five balls, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured on the
/// published program, with every other exercise.
/// </summary>
internal sealed class FiveBallsBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Five = 5;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Five);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Five));
        var opening = run.Time(() => app.Launch(Game, Five)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new FiveBallsPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.TapBall(isFirstPlay: true);
            player.Miss();
            player.ShootAll();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Five balls: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Five balls: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Five balls: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
