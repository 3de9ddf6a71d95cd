using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.ColourMatch;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// Colour matching of the red lesson, opened from its lesson once it is stored, and matched to its end with a wrong line. Its
/// memory is measured on the published program, with every other exercise.
/// </summary>
internal sealed class ColourMatchBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_match;
    private const int Red = 1;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Red);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Red));
        var opening = run.Time(() => app.Launch(Game, Red)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new ColourMatchPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            var colour = ColourMatchPlayer.ColourCards[0];
            player.Draw(colour, ColourMatchPlayer.WrongPictureFor(colour));
            player.MatchAll();
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Colour matching: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Colour matching: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Colour matching: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
