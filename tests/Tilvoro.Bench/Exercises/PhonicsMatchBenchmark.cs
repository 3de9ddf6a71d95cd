using Tilvoro.App;
using Tilvoro.Bench.WholeApp;
using Tilvoro.Learning.Progress;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.PhonicsMatch;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Bench.Exercises;

/// <summary>Phonics matching played to its end by its player, and the published program's memory in its scene.</summary>
internal sealed class PhonicsMatchBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_phonics_matching;
    private const int Id = 1;
    private const double ShortestFrame = 1000 / 60.0;
    private const double ExerciseSeconds = 12;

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
            new("Memory in phonics matching, published", PublishedMemory(), "MiB") { AtMost = 300 },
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

    /// <summary>Opened once to store its bundles, then launched straight into its scene.</summary>
    private static double PublishedMemory()
    {
        using var data = new TempFolder();
        using (var app = TestApp.On(data.Path).ReachHub())
        {
            app.Open(SceneLevel.Morvik_Exercise_PhonicsMatch);
            new Adult(app).ReturnToHub();
        }

        using var run = new PublishedRun(data.Path, "--launch", $$$"""{"content":{"contentType":{{{(int)Game}}},"contentId":{{{Id}}}}}""");
        run.ReachTapToStart();
        run.TapToStart();
        Thread.Sleep(TimeSpan.FromSeconds(ExerciseSeconds));
        return run.ResidentMebibytes;
    }
}
