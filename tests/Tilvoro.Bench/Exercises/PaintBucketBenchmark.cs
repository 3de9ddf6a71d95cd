using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.PaintBucket;

namespace Tilvoro.Bench.Exercises;

/// <summary>The paint bucket, played to its end with the tutorial and one picture dropped on the floor.</summary>
internal sealed class PaintBucketBenchmark() : PlayedGame("Paint bucket", ExerciseType.morvik_paint_bucket_single, 1)
{
    protected override void Play(TestApp app)
    {
        app.HearIntro();
        new PaintBucketPlayer(app).PlayThrough(withMiss: true);
        app.AwaitOutro();
    }
}
