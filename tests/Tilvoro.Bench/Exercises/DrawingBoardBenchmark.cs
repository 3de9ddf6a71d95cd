using Tilvoro.Learning.Progress;
using Tilvoro.Tests.Exercises.Colours.ColourSticker;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The drawing board, opened from its lesson once it is stored: a picture painted with long strokes, stickers, its photo and the
/// room. Its memory is measured on the published program, with every other exercise.
/// </summary>
internal sealed class DrawingBoardBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_color_sticker;
    private const int Strokes = 12;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, 1);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, 1));
        var opening = run.Time(() => app.Launch(Game, 1)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new DrawingBoardPlayer(app);
        var intro = run.Time(() =>
        {
            app.HearIntro();
            player.AwaitBoard();
        });
        var painting = run.Time(() =>
        {
            for (var stroke = 0; stroke < Strokes; stroke++)
            {
                player.Choose($"Crayon{stroke % 9}");
                player.Scribble(0.05f + 0.02f * stroke, 0.75f + 0.02f * stroke);
            }
        });
        var finishing = run.Time(() =>
        {
            player.OpenStickers();
            Array.ForEach([0, 1, 2], entry => player.Place(entry, 0.25f + 0.25f * entry, 0.5f));
            player.Finish();
            app.EndExercise();
        });
        List<double> frames = [.. intro.Concat(painting).Concat(finishing).Order()];

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Drawing board: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Drawing board: median frame while painting", painting[painting.Count / 2], "ms") { AtMost = 8 },
            new("Drawing board: 99th-percentile frame while painting", painting[painting.Count * 99 / 100], "ms") { AtMost = 16 },
            new("Drawing board: median frame of a whole picture", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Drawing board: 99th-percentile frame of a whole picture", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
