/*
 * Times one play of the colour sorting game from intro to outro, with misses included on the way.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.Sorting;

namespace Tilvoro.Bench.Exercises;

internal sealed class SortingBenchmark() : PlayedGame("Colour sorting", ExerciseType.morvik_sorting_box, 1)
{
    protected override void Play(TestApp app)
    {
        app.HearIntro();
        new SortingPlayer(app).PlayThrough(withMisses: true);
        app.AwaitOutro();
    }
}
