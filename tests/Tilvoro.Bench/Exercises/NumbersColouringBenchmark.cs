using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.NumbersColouring;
using static Tilvoro.Exercises.Colours.NumbersColouring.NumbersColoringPlayManager;

namespace Tilvoro.Bench.Exercises;

internal sealed class NumbersColouringBenchmark : PlayedColouringGame
{
    protected override string Name => "Numbers colouring";

    protected override ExerciseType Type => ExerciseType.morvik_numbers_coloring;

    protected override int Id => 10005;

    protected override void Paint(TestApp app) => new NumbersColouringPlayer(app).PaintPage();

    protected override void Play(TestApp app)
    {
        new NumbersColouringPlayer(app).TurnBothOverAndBack();
        app.Tap("Done");
        app.Run(4);
    }
}
