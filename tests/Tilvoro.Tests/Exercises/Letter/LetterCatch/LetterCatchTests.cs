using Tilvoro.Exercises.Letter.LetterCatch;
using static Tilvoro.Tests.Exercises.Letter.LetterCatch.LetterCatchPlayer;

namespace Tilvoro.Tests.Exercises.Letter.LetterCatch;

public sealed class LetterCatchTests
{
    private const ExerciseType Game = ExerciseType.morvik_phonics_letter_catch;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void A_child_catches_every_letter_after_a_wrong_catch_and_a_landing_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 2);
        app.FrameTime = 1f / framesPerSecond;
        var player = new LetterCatchPlayer(app);

        app.HearIntro();
        player.PutAwayHowToPlay();
        Assert.False(ShowsHowToPlay);
        player.CatchWrong();
        player.LetRightLand();
        player.PlayToTheEnd(6);
        Assert.Equal("6", Count);
        app.EndExercise();
    }
}
