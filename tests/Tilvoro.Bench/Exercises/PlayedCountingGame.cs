using Tilvoro.Learning.Progress;
using Tilvoro.Tests;

namespace Tilvoro.Bench.Exercises;

/// <summary>A counting game: the intro, the player's part, and the End button on the outro.</summary>
internal abstract class PlayedCountingGame(string name, int id) : PlayedGame(name, ExerciseType.morvik_counting, id)
{
    protected sealed override void Play(TestApp app)
    {
        app.HearIntro();
        Count(app);
        app.EndExercise();
    }

    /// <summary>From the end of the intro to the outro.</summary>
    protected abstract void Count(TestApp app);
}
