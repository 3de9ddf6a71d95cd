using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.LetterCatch;

namespace Tilvoro.Bench.Exercises;

/// <summary>The letter catch of the B lesson, past its how-to-play card and a miss of each kind.</summary>
internal sealed class LetterCatchBenchmark() : PlayedGame("Letter catch", Game, LessonB)
{
    public const ExerciseType Game = ExerciseType.morvik_phonics_letter_catch;
    public const int LessonB = 2;

    protected override void Play(TestApp app)
    {
        var player = new LetterCatchPlayer(app);
        app.HearIntro();
        player.PutAwayHowToPlay();
        player.MissBothWays();
        player.PlayToTheEnd(6);
        app.AwaitOutro();
    }
}
