/*
 * Times two stretches of one colouring page: twelve scribbles, and the tap on Done with the photo
 * that follows. The regions and stickers between them are played untimed, to bring the page to its
 * Done button.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests.Exercises.Colours.ColoursColouring;
using Tilvoro.Tests.Exercises.Kits.Gallery;

namespace Tilvoro.Bench.Exercises;

/// <summary>The first page that a child paints, with a read-back after every stroke, and its photo.</summary>
internal sealed class ColouringBenchmark : IBenchmark
{
    private const int Strokes = 12;
    private const double LongestFrame = 50;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(ExerciseType.morvik_colors_coloring, 1);
        var player = new ColoursColouringPlayer(app);
        player.AwaitRegion();

        var painting = run.Time(() =>
        {
            for (var stroke = 0; stroke < Strokes; stroke++)
                player.Scribble(downTo: 0.5f);
        });

        player.PaintRegions();
        player.AwaitStickers();
        // Entries 0 to 3 land side by side at 0.2, 0.4, 0.6 and 0.8.
        Array.ForEach([0, 1, 2, 3], entry => player.Place(entry, 0.2f + 0.2f * entry, 0.4f));
        // Reached outside the timed play, so that waiting for the button does not count.
        var done = app.Reach("Done");
        var photo = run.Time(() =>
        {
            app.Hand.Tap(done);
            // Keeps frames running after the tap, so that the photo's work falls within the
            // timing.
            app.Run(1.5f);
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Colouring: frames a second while painting", 1000 / painting.Average(), "fps") { AtLeast = 60 },
            new("Colouring: longest frame, read-backs included", painting[^1], "ms") { AtMost = LongestFrame },
            new("Colouring: longest frame of the photo and its saving", photo[^1], "ms") { AtMost = LongestFrame },
            new("Colouring: photos saved", app.Pictures().Length, "") { AtLeast = 1 },
        ]);
    }
}
