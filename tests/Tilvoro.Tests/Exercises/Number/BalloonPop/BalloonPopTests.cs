using Tilvoro.Exercises.Number.BalloonPop;
using static Tilvoro.Tests.Exercises.Number.BalloonPop.BalloonPopPlayer;

namespace Tilvoro.Tests.Exercises.Number.BalloonPop;

public sealed class BalloonPopTests
{
    private const ExerciseType Kind = ExerciseType.morvik_balloon_pop;
    private const int Three = 3;
    private const int LetterB = 102;

    [IsolatedTheory]
    [InlineData(Three, 60)]
    [InlineData(Three, 20)]
    [InlineData(LetterB, 60)]
    [InlineData(LetterB, 20)]
    public void Each_game_is_finished_by_pointer_after_a_wrong_balloon_and_a_miss_on_first_play_and_on_replay(int id, int framesPerSecond)
    {
        using var app = TestApp.InExercise(Kind, id);
        app.FrameTime = 1f / framesPerSecond;
        var player = new BalloonPopPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            if (isFirstPlay)
                player.FollowTutorial();
            player.AwaitBalloons();
            Assert.Equal(("0", "/5"), (Counter.Require<Label>().Text, Counter.countTextMax.Text));

            var wrong = player.PopWrong();
            Assert.Equal("balloon_wrong_", app.Heard[^1][..^1]);
            Assert.False(wrong.IsTouchable);
            app.RunUntil(() => Game.WaitingBalloons.Contains(wrong), withinSeconds: 3);
            player.TapSky();
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            player.PopAllLeft();
            AssertAskedInTurn(id, player.Asked);
            player.Asked.Clear();

            Assert.Equal((5, 5), (player.MostCounted, player.Total));
            app.AwaitOutro();
            Assert.Matches(@"in 00:\d\d!|took 00:\d\d\.", OutroText());
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Kind, id);
        }

        bool[] play = [false, true, true, true, true, true];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
        Assert.True(app.Item(Kind, id).IsSuccess);
    }

    /// <summary>Numbers ask both targets in every two questions; letters always ask the lesson's letter.</summary>
    private static void AssertAskedInTurn(int id, List<int> asked)
    {
        if (id == Three)
            Assert.All(asked.Chunk(2).Where(pair => pair.Length == 2), pair => Assert.Equal([3, 4], pair.Order()));
        else
            Assert.All(asked, letter => Assert.Equal(2, letter));
    }

    private static string OutroText() =>
        string.Join(' ', Find.All<Label>().Where(label => label.IsRunning).Select(label => label.Text));
}
