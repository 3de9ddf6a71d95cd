using System.Text.Json;
using Tilvoro.Tests.Exercises.Number;
using static Tilvoro.Tests.Exercises.Letter.PhonicsMatch.PhonicsMatchPlayer;

namespace Tilvoro.Tests.Exercises.Letter.PhonicsMatch;

public sealed class PhonicsMatchTests
{
    private const ExerciseType Game = ExerciseType.morvik_phonics_matching;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_piece_is_matched_after_a_miss_of_each_kind_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 2);
        app.FrameTime = 1f / framesPerSecond;
        var player = new PhonicsMatchPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.AwaitPieces(isFirstPlay);
            player.MissCone();
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            player.MissEverything();
            player.MatchIceCreams();
            player.MissIceCream();
            player.MatchFlags();
            Assert.Equal(6, Seated);
            player.Finish();
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, 2);
        }

        bool[] onePlay = [false, false, true, true, true, false, true, true, true];
        Assert.Equal([.. onePlay, .. onePlay], Verdicts(app));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    /// <summary>Whether each drop that the server holds was a match.</summary>
    private static List<bool> Verdicts(TestApp app) =>
        app.Responses().ConvertAll(json => JsonElement.Parse(json).GetProperty("isCorrecnt").GetBoolean());
}
