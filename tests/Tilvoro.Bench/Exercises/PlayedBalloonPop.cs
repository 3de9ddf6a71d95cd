using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.BalloonPop;

namespace Tilvoro.Bench.Exercises;

/// <summary>A balloon pop, played to its end past its tutorial and a wrong balloon.</summary>
internal abstract class PlayedBalloonPop(string name, int id) : PlayedGame(name, ExerciseType.morvik_balloon_pop, id)
{
    protected sealed override void Play(TestApp app)
    {
        var player = new BalloonPopPlayer(app);
        app.HearIntro();
        player.FollowTutorial();
        player.AwaitBalloons();
        player.PopWrong();
        player.PopAllLeft();
        app.AwaitOutro();
    }
}
