using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.Maze;

namespace Tilvoro.Bench.Exercises;

/// <summary>The maze of the red lesson, walked to its end with a miss.</summary>
internal sealed class MazeBenchmark() : PlayedGame("Maze", ExerciseType.morvik_maze, 1)
{
    protected override void Play(TestApp app)
    {
        app.HearIntro();
        new MazePlayer(app).WalkToTheGoal(missOnce: true);
        app.AwaitOutro();
    }
}
