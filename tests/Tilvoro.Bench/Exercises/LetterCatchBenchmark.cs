using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.LetterCatch;

namespace Tilvoro.Bench.Exercises;

/// <summary>Letter catch in lesson B, opened from its lesson once it is stored, and played to its end with both kinds of miss.</summary>
internal sealed class LetterCatchBenchmark : IBenchmark
{
    public const ExerciseType Game = ExerciseType.morvik_phonics_letter_catch;
    public const int LessonB = 2;

    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, LessonB);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, LessonB));
        var opening = run.Time(() => app.Launch(Game, LessonB)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new LetterCatchPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.PutAwayHowToPlay();
            player.MissBothWays();
            player.PlayToTheEnd(6);
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Letter catch: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Letter catch: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Letter catch: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
