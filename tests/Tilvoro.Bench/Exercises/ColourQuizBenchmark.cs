/*
 * Plays the colour sticker quiz from intro to outro, waiting for the tray and dropping Twin on the
 * current part once before every part is filled.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.StickerQuiz.Colours;

namespace Tilvoro.Bench.Exercises;

internal sealed class ColourQuizBenchmark() : PlayedGame("Colour sticker quiz", ExerciseType.morvik_color_sticker_quiz, 1)
{
    protected override void Play(TestApp app)
    {
        var player = new ColourQuizPlayer(app);
        app.HearIntro();
        player.AwaitTray();
        player.Drop(ColourQuizPlayer.Twin, ColourQuizPlayer.On(ColourQuizPlayer.Unit.CurrentPart));
        player.FillAll();
        app.AwaitOutro();
    }
}
