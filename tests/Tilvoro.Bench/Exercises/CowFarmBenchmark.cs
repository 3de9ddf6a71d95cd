using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.CowFarm;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The cow farm, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured on the
/// published program, with every other exercise.
/// </summary>
internal sealed class CowFarmBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Three = 3;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Three);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Three));
        var opening = run.Time(() => app.Launch(Game, Three)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new CowFarmPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.TapWordCow(isFirstPlay: true);
            player.Miss(2);
            player.TakeAllIn(1, 2, 3);
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Cow farm: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Cow farm: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Cow farm: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
