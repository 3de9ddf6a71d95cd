using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Shapes;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The shapes sticker quiz, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured
/// on the published program, with every other exercise.
/// </summary>
internal sealed class ShapesQuizBenchmark : IBenchmark
{
    private const ExerciseType Quiz = ExerciseType.morvik_shape_sticker_quiz;
    private const int Circle = 101;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Quiz, Circle);
        app.Tap("BackButton");
        app.Reach(app.Item(Quiz, Circle));
        var opening = run.Time(() => app.Launch(Quiz, Circle)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new ShapesQuizPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.AwaitQuestion();
            player.OfferWrong();
            player.AnswerAll();
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Shapes sticker quiz: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Shapes sticker quiz: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Shapes sticker quiz: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
