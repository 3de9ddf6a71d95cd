/*
 * Plays the number sticker quiz from intro to outro over two papers, with a wrong offer on the
 * first only.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Number;

namespace Tilvoro.Bench.Exercises;

internal sealed class NumberQuizBenchmark() : PlayedGame("Number sticker quiz", ExerciseType.morvik_number_sticker_quiz, 4)
{
    protected override void Play(TestApp app)
    {
        var player = new NumberQuizPlayer(app);
        app.HearIntro();
        player.AwaitPaper();
        player.OfferWrong();
        player.FillPaper();
        // The second paper has to arrive before it can be filled.
        player.AwaitPaper();
        player.FillPaper();
        app.AwaitOutro();
    }
}
