/*
 * Times a phonics matching game: the base class opens it and times its frames while Play hears the
 * intro, matches ice creams and then flags, and ends the exercise.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Letter.PhonicsMatch;

namespace Tilvoro.Bench.Exercises;

internal sealed class PhonicsMatchBenchmark() : PlayedGame("Phonics matching", Game, Id)
{
    public const ExerciseType Game = ExerciseType.morvik_phonics_matching;
    public const int Id = 1;

    protected override void Play(TestApp app)
    {
        var player = new PhonicsMatchPlayer(app);
        app.HearIntro();
        player.AwaitPieces(isFirstPlay: true);
        player.MatchIceCreams();
        player.MatchFlags();
        player.Finish();
        app.EndExercise();
    }
}
