using Tilvoro.App;
using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Colours.PaintBucket;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// Colour mixing, opened from its lesson once it is stored, its pots poured and mixed after a tap on the wall, and then the
/// paint bucket in the mixed colour played to the outro with a drop on the floor. Each scene's frames are given apart.
/// </summary>
internal sealed class MixingBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_paint_bucket_mix;
    private const int Orange = 5;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Orange);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Orange));
        var opening = run.Time(() => app.Launch(Game, Orange)).Sum(frame => Math.Max(frame, ShortestFrame));

        var (mixing, bucket) = (new ColourMixingPlayer(app), new PaintBucketPlayer(app));
        var mixingFrames = run.Time(() =>
        {
            app.HearIntro();
            mixing.PourAll(withMiss: true);
            mixing.Mix();
            app.RunUntil(() => ColourMixingPlayer.Game.gameMode == GAME_MODE.PAINT_MIXED_END);
        });
        app.WaitForScene(SceneLevel.Morvik_Exercise_OneColor);
        var bucketFrames = run.Time(() =>
        {
            bucket.PlayThrough(withMiss: true);
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Colour mixing: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Colour mixing: median frame", mixingFrames[mixingFrames.Count / 2], "ms") { AtMost = 8 },
            new("Colour mixing: 99th-percentile frame", mixingFrames[mixingFrames.Count * 99 / 100], "ms") { AtMost = 16 },
            new("Colour mixing, its paint bucket: median frame", bucketFrames[bucketFrames.Count / 2], "ms") { AtMost = 8 },
            new("Colour mixing, its paint bucket: 99th-percentile frame", bucketFrames[bucketFrames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
