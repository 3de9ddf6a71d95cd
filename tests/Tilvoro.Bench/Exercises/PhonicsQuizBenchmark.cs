using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Phonics;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The phonics sticker quiz, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured
/// on the published program, with every other exercise.
/// </summary>
internal sealed class PhonicsQuizBenchmark : IBenchmark
{
    private const ExerciseType Quiz = ExerciseType.morvik_phonics_sticker_quiz;
    private const int B = 2;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Quiz, B);
        app.Tap("BackButton");
        app.Reach(app.Item(Quiz, B));
        var opening = run.Time(() => app.Launch(Quiz, B)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new PhonicsQuizPlayer(app);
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
            new("Phonics sticker quiz: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Phonics sticker quiz: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Phonics sticker quiz: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
