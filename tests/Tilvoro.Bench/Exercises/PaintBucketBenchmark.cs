using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.PaintBucket;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The paint bucket, opened from its lesson once it is stored, and played to its end with the tutorial and one picture dropped
/// on the floor. Its memory is measured on the published program, with every other exercise.
/// </summary>
internal sealed class PaintBucketBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_paint_bucket_single;
    private const int Red = 1;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Red);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Red));
        var opening = run.Time(() => app.Launch(Game, Red)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new PaintBucketPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.PlayThrough(withMiss: true);
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Paint bucket: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Paint bucket: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Paint bucket: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
