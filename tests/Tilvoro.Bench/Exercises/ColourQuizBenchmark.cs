using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Colours;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The colour sticker quiz, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured
/// on the published program, with every other exercise.
/// </summary>
internal sealed class ColourQuizBenchmark : IBenchmark
{
    private const ExerciseType Quiz = ExerciseType.morvik_color_sticker_quiz;
    private const int Red = 1;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Quiz, Red);
        app.Tap("BackButton");
        app.Reach(app.Item(Quiz, Red));
        var opening = run.Time(() => app.Launch(Quiz, Red)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new ColourQuizPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.AwaitTray();
            player.Drop(ColourQuizPlayer.Twin, ColourQuizPlayer.On(ColourQuizPlayer.Unit.CurrentPart));
            player.FillAll();
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Colour sticker quiz: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Colour sticker quiz: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Colour sticker quiz: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
