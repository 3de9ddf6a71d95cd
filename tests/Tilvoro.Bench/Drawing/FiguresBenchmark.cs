/*
 * Measures frame time and allocation for ten dancing figures before a meadow. The scene is shown
 * first, then each animator is triggered, and only then are frames timed.
 */
using Tilvoro.Authoring.Art;
using Tilvoro.Authoring.Models;
using static Tilvoro.Engine.Scenes.Build;

namespace Tilvoro.Bench.Drawing;

/// <summary>Ten of the cast, dancing in two rows that fill most of a backdrop.</summary>
internal sealed class FiguresBenchmark : IBenchmark
{
    private const int Count = 10;
    private const int PerRow = 5;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new WindowRun();
        run.Host.Show(
            Node("Camera", new Camera { FieldOfView = 30 }.As(out var camera)).At(0, 2.1f, -10),
            Node("Canvas", new Canvas { Camera = camera }, Node("Backdrop", new Image(Picture.Screen(Scenery.Meadow())))),
            Node("Cast", Enumerable.Range(0, Count).Select(Dancer)));
        Find.All<Animator>().ForEach(animator => animator.Trigger("dance"));

        var (median, allocated) = run.TimeFrames();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Ten animated figures: median frame", median, "ms") { AtMost = 10 },
            new("Ten animated figures: allocated per frame", allocated, "bytes"),
        ]);
    }

    /// <summary>
    /// Models repeat when there are fewer than ten. Index 5 gives column 0 and, by whole division,
    /// row 1, so it stands at x = (0 - 2) * 1.7 = -3.4 and y = 2.2. Dividing by the model's size
    /// evens out the figures' scale.
    /// </summary>
    private static SceneObject Dancer(int index)
    {
        var model = CastModels.All[index % CastModels.All.Count];
        return Node("Dancer", model.Build()).At((index % PerRow - 2) * 1.7f, index / PerRow * 2.2f).Turned(y: 180).Scaled(1 / model.Size);
    }
}
