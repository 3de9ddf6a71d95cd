/*
 * Taps the ball as on a first play and misses once before shooting all, so both outcomes are
 * played.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.FiveBalls;

namespace Tilvoro.Bench.Exercises;

internal sealed class FiveBallsBenchmark() : PlayedCountingGame("Five balls", 5)
{
    protected override void Count(TestApp app)
    {
        var player = new FiveBallsPlayer(app);
        player.TapBall(isFirstPlay: true);
        player.Miss();
        player.ShootAll();
    }
}
