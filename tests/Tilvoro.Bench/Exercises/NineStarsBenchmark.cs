using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.NineStars;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The nine stars, opened from its lesson once it is stored, and played to its end with a miss. Its memory is measured on the
/// published program, with every other exercise.
/// </summary>
internal sealed class NineStarsBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Nine = 9;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Nine);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Nine));
        var opening = run.Time(() => app.Launch(Game, Nine)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new NineStarsPlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.TapBigStar(isFirstPlay: true);
            player.Miss(3);
            player.PutAllUp(0, 1, 2, 3, 4, 5, 6, 7, 8);
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Nine stars: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Nine stars: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Nine stars: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
