using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Number;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The number sticker quiz, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured
/// on the published program, with every other exercise.
/// </summary>
internal sealed class NumberQuizBenchmark : IBenchmark
{
    private const ExerciseType Quiz = ExerciseType.morvik_number_sticker_quiz;
    private const int Four = 4;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Quiz, Four);
        app.Tap("BackButton");
        app.Reach(app.Item(Quiz, Four));
        var opening = run.Time(() => app.Launch(Quiz, Four)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new NumberQuizPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.AwaitPaper();
            player.OfferWrong();
            player.FillPaper();
            player.AwaitPaper();
            player.FillPaper();
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Number sticker quiz: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Number sticker quiz: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Number sticker quiz: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
