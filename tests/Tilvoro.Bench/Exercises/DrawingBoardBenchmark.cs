/*
 * Splits the drawing board's play in two: Paint draws twelve strokes, and Play places three
 * stickers and finishes.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.ColourSticker;

namespace Tilvoro.Bench.Exercises;

/// <summary>The drawing board: a picture painted with long strokes, then stickers, its photo and the room.</summary>
internal sealed class DrawingBoardBenchmark() : PlayedColouringGame("Drawing board", ExerciseType.morvik_color_sticker, 1)
{
    private const int Strokes = 12;

    protected override void Paint(TestApp app)
    {
        var player = new DrawingBoardPlayer(app);
        player.AwaitBoard();
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            // Nine crayons take turns, so strokes 9 to 11 use Crayon0 to Crayon2 again.
            player.Choose($"Crayon{stroke % 9}");
            // Each stroke shifts by 0.02; the last, stroke 11, passes 0.27 and 0.97 and so stays
            // below 1.
            player.Scribble(0.05f + 0.02f * stroke, 0.75f + 0.02f * stroke);
        }
    }

    protected override void Play(TestApp app)
    {
        var player = new DrawingBoardPlayer(app);
        player.OpenStickers();
        Array.ForEach([0, 1, 2], entry => player.Place(entry, 0.25f + 0.25f * entry, 0.5f));
        player.Finish();
    }
}
