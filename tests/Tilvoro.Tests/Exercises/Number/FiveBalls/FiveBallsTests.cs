using Tilvoro.Exercises.Number.FiveBalls;
using static Tilvoro.Tests.Exercises.Number.FiveBalls.FiveBallsPlayer;

namespace Tilvoro.Tests.Exercises.Number.FiveBalls;

public sealed class FiveBallsTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Five = 5;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Five_baskets_are_counted_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Five);
        app.FrameTime = 1f / framesPerSecond;
        var player = new FiveBallsPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapBall(isFirstPlay);
            player.Miss();
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            player.ShootAll();
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, Five);
        }

        bool[] oneGame = [false, true, true, true, true, true];
        Assert.Equal([.. oneGame, .. oneGame], app.Verdicts());
        string[] words = ["ball", "one", "two", "three", "four", "five"];
        Assert.Equal([.. words, .. words], app.WordsPlayed().Where(word => !word.Contains(' ')));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }
}
