/*
 * Paints a page of the numbers colouring in Paint; Play turns both over and back, taps Done and
 * lets the app run on afterwards.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.NumbersColouring;

namespace Tilvoro.Bench.Exercises;

internal sealed class NumbersColouringBenchmark() : PlayedColouringGame("Numbers colouring", ExerciseType.morvik_numbers_coloring, 10005)
{
    protected override void Paint(TestApp app) => new NumbersColouringPlayer(app).PaintPage();

    protected override void Play(TestApp app)
    {
        new NumbersColouringPlayer(app).TurnBothOverAndBack();
        app.Tap("Done");
        app.Run(4);
    }
}
