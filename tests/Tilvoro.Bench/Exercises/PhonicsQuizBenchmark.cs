using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Phonics;

namespace Tilvoro.Bench.Exercises;

/// <summary>The phonics sticker quiz of the B lesson, played to its end past a wrong sticker.</summary>
internal sealed class PhonicsQuizBenchmark() : PlayedGame("Phonics sticker quiz", ExerciseType.morvik_phonics_sticker_quiz, 2)
{
    protected override void Play(TestApp app)
    {
        var player = new PhonicsQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        player.OfferWrong();
        player.AnswerAll();
        app.AwaitOutro();
    }
}
