/*
 * Taps the first dino as on a first play, then puts all of them in the pen, without a miss.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.DinoBus;

namespace Tilvoro.Bench.Exercises;

internal sealed class DinoBusBenchmark() : PlayedCountingGame("Dino bus", DinoBusPlayer.Id)
{
    protected override void Count(TestApp app)
    {
        var player = new DinoBusPlayer(app);
        player.TapFirstDino(isFirstPlay: true);
        player.PutAllInPen();
    }
}
