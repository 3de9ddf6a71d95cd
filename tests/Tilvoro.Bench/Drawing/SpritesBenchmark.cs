/*
 * Measures 200 labelled sprites twice on one screen: frame time and allocation while they wander,
 * then processor load once they are still. The order matters, because the wanderers are switched
 * off for good between the two.
 */
using Tilvoro.Authoring.Art;
using static Tilvoro.Engine.Scenes.Build;

namespace Tilvoro.Bench.Drawing;

/// <summary>A backdrop with 200 labelled sprites, first moving and then still.</summary>
internal sealed class SpritesBenchmark : IBenchmark
{
    private const int Count = 200;
    private const int Side = 100;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new WindowRun();
        // Four pictures serve all 200 sprites, 50 each, so pictures are not redrawn per sprite.
        Sprite[] things = [.. new[] { "red-apple", "owl", "bus", "balloon" }
            .Select(name => new Picture(Side, Side, WordPicture.Of(name, Side)))];
        run.Host.Show(Node("Canvas", new Canvas(), Node("Backdrop", new Image(Picture.Screen(Scenery.Meadow())))).With(
            Enumerable.Range(0, Count).Select(i =>
                Node("Thing", new Image(things[i % things.Length]), new Wanderer(),
                    Node("Name", new Label($"Thing {i}", 28)).Sized(200, 40).At(0, -65)))));

        var (median, allocated) = run.TimeFrames();
        Find.All<Wanderer>().ForEach(wanderer => wanderer.IsEnabled = false);
        // The result is dropped: these frames only run the stilled screen before its processor
        // load is measured.
        run.TimeFrames();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("200 moving, labelled sprites: median frame", median, "ms") { AtMost = 8 },
            new("200 moving, labelled sprites: allocated per frame", allocated, "bytes") { AtMost = 0 },
            new("The same screen, still: processor", run.MeasureProcessor(seconds: 5), "% core") { AtMost = 3 },
        ]);
    }

    private sealed class Wanderer : Component
    {
        private Vec2 phase;

        /// <summary>
        /// A random phase for each axis keeps the sprites from moving in step. The range of 7
        /// covers a full turn of the sine, about 6.28, and the offset stays within 880 across and
        /// 460 up or down.
        /// </summary>
        protected override void OnCreate() => phase = (Chance.Range(0f, 7f), Chance.Range(0f, 7f));

        protected override void OnFrame() =>
            Owner.Offset = new Vec2(MathF.Sin(phase.X + (float)GameClock.Time) * 880, MathF.Sin(phase.Y + (float)GameClock.Time) * 460);
    }
}
