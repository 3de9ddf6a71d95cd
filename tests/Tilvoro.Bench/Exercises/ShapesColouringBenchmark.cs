/*
 * Times the painting of the page apart from the dressing and naming. The base class hears the
 * intro before Paint and ends the exercise after Play, so neither does so here.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.ShapesColouring;

namespace Tilvoro.Bench.Exercises;

internal sealed class ShapesColouringBenchmark() : PlayedColouringGame("Shapes colouring", ExerciseType.morvik_shapes_coloring, 4)
{
    protected override void Paint(TestApp app) => new ShapesColouringPlayer(app).PaintPage();

    protected override void Play(TestApp app)
    {
        var player = new ShapesColouringPlayer(app);
        app.Run(5);
        player.DressBoth();
        player.NameBoth();
        app.Tap("Done");
        app.Run(4);
    }
}
