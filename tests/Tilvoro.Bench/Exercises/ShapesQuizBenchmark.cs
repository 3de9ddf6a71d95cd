using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Shapes;

namespace Tilvoro.Bench.Exercises;

/// <summary>The shapes sticker quiz of the circle lesson, played to its end past a wrong sticker.</summary>
internal sealed class ShapesQuizBenchmark() : PlayedGame("Shapes sticker quiz", ExerciseType.morvik_shape_sticker_quiz, 101)
{
    protected override void Play(TestApp app)
    {
        var player = new ShapesQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        player.OfferWrong();
        player.AnswerAll();
        app.AwaitOutro();
    }
}
