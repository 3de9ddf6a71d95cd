using Tilvoro.App;
using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Colours.PaintBucket;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// Colour mixing, its pots poured and mixed after a tap on the wall, and then the paint bucket in the mixed colour played to
/// the outro with a drop on the floor. Each scene's frames are given apart.
/// </summary>
internal sealed class MixingBenchmark() : PlayedGame("Colour mixing", ExerciseType.morvik_paint_bucket_mix, 5)
{
    protected override void Play(TestApp app)
    {
        Mix(app);
        PaintInTheBucket(app);
    }

    protected override IEnumerable<Figure> Measure(AppRun run, TestApp app) =>
        [.. Frames(string.Empty, run.Time(() => Mix(app))), .. Frames(", in its paint bucket", run.Time(() => PaintInTheBucket(app)))];

    private static void Mix(TestApp app)
    {
        app.HearIntro();
        var player = new ColourMixingPlayer(app);
        player.PourAll(withMiss: true);
        player.Mix();
        app.RunUntil(() => ColourMixingPlayer.Game.gameMode == GAME_MODE.PAINT_MIXED_END);
        app.WaitForScene(SceneLevel.Morvik_Exercise_OneColor);
    }

    private static void PaintInTheBucket(TestApp app)
    {
        new PaintBucketPlayer(app).PlayThrough(withMiss: true);
        app.AwaitOutro();
    }
}
