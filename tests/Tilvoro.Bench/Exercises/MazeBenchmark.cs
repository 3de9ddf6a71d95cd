using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.Maze;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The maze of the red lesson, opened from its lesson once it is stored, and walked to its end with a miss. Its memory is
/// measured on the published program, with every other exercise.
/// </summary>
internal sealed class MazeBenchmark : IBenchmark
{
    private const ExerciseType Game = ExerciseType.morvik_maze;
    private const int Red = 1;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(Game, Red);
        app.Tap("BackButton");
        app.Reach(app.Item(Game, Red));
        var opening = run.Time(() => app.Launch(Game, Red)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new MazePlayer(app);
        var frames = run.Time(() =>
        {
            app.HearIntro();
            player.WalkToTheGoal(missOnce: true);
            app.AwaitOutro();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Maze: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Maze: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Maze: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
