/*
 * Touches the first owl as on a first play, misses once with 1, then puts both in the nest.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.OwlNest;

namespace Tilvoro.Bench.Exercises;

internal sealed class OwlNestBenchmark() : PlayedCountingGame("Owl nest", 2)
{
    protected override void Count(TestApp app)
    {
        var player = new OwlNestPlayer(app);
        player.TouchFirstOwl(isFirstPlay: true);
        player.Miss(1);
        player.PutBothIn();
    }
}
