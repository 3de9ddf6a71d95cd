using Tilvoro.Exercises.Colours.Sorting;
using Tilvoro.Tests.Exercises.Number;
using static Tilvoro.Tests.Exercises.Colours.Sorting.SortingPlayer;

namespace Tilvoro.Tests.Exercises.Colours.Sorting;

public sealed class SortingTests
{
    private const ExerciseType Game = ExerciseType.morvik_sorting_box;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_ball_is_sorted_after_a_demonstration_a_wrong_box_and_a_release_in_the_sky_and_again_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 1);
        app.FrameTime = 1f / framesPerSecond;
        var player = new SortingPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            Assert.Equal(isFirstPlay, SortingPlayer.Game.IsTutorial);
            app.RunUntil(() => SortingPlayer.Game.CanSort, withinSeconds: 15);
            Assert.False(SortingPlayer.Game.IsTutorial);
            player.PlayThrough(withMisses: true);
            var clock = Find.First<ExerciseTimer>()!.TimeText;
            app.AwaitOutro();
            Assert.Contains($"{clock}", OutroText());
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, 1);
        }

        List<bool> play = [false, .. Enumerable.Repeat(true, 6)];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    private static string OutroText() =>
        string.Join(' ', Find.All<Label>().Where(label => label.IsRunning).Select(label => label.Text));
}
