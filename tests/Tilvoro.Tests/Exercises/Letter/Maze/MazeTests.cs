using Tilvoro.Exercises.Letter.Maze;
using Tilvoro.Tests.Exercises.Number;
using static Tilvoro.Tests.Exercises.Letter.Maze.MazePlayer;

namespace Tilvoro.Tests.Exercises.Letter.Maze;

public sealed class MazeTests
{
    private const ExerciseType Game = ExerciseType.morvik_maze;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Fennu_reaches_the_goal_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.FrameTime = 1f / framesPerSecond;
        var player = new MazePlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            if (isFirstPlay)
            {
                app.Run(0.5f);
                Assert.Equal(GameStage.tutorial, MazePlayer.Game.Stage);
                app.Shot($"{app.Scene}-tutorial");
            }

            var start = Fennu.LocalPosition;
            player.WalkToTheGoal(missOnce: true);
            Assert.NotEqual(start, Fennu.LocalPosition);
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, 1);
        }

        Assert.Equal([true, false, true, true, true, true, false, true, true, true], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }
}
