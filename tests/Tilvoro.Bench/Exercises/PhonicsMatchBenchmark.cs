using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.PhonicsMatch;

namespace Tilvoro.Bench.Exercises;

/// <summary>Phonics matching played to its end by its player: the tap that opens it and its frames.</summary>
internal sealed class PhonicsMatchBenchmark : IBenchmark
{
    public const ExerciseType Game = ExerciseType.morvik_phonics_matching;
    public const int Id = 1;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        List<double> opening, playing;
        using (var run = new AppRun())
        {
            var app = run.App.ReachHub();
            app.OpenExercise(Game, Id);
            app.Tap("BackButton");
            opening = run.Time(() => app.Launch(Game, Id));
            playing = run.Time(() => Play(app));
        }

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Phonics matching: tap to first frame", opening.Sum(frame => Math.Max(frame, ShortestFrame)) / 1000, "s") { AtMost = 0.5 },
            new("Phonics matching: median frame of a whole game", playing[playing.Count / 2], "ms") { AtMost = 8 },
            new("Phonics matching: 99th percentile frame", playing[playing.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }

    private static void Play(TestApp app)
    {
        var player = new PhonicsMatchPlayer(app);
        app.HearIntro();
        player.AwaitPieces(isFirstPlay: true);
        player.MatchIceCreams();
        player.MatchFlags();
        player.Finish();
        app.EndExercise();
    }
}
