/*
 * Plays colour matching from intro to outro, drawing the first colour to a wrong picture before
 * matching all, so that a miss is part of the play.
 */
using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.ColourMatch;

namespace Tilvoro.Bench.Exercises;

internal sealed class ColourMatchBenchmark() : PlayedGame("Colour matching", ExerciseType.morvik_match, 1)
{
    protected override void Play(TestApp app)
    {
        var player = new ColourMatchPlayer(app);
        app.HearIntro();
        var colour = ColourMatchPlayer.ColourCards[0];
        player.Draw(colour, ColourMatchPlayer.WrongPictureFor(colour));
        player.MatchAll();
        app.AwaitOutro();
    }
}
