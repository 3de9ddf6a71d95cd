/*
 * Taps the word cow as on a first play, misses once with 2, then takes in 1 to 3.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.CowFarm;

namespace Tilvoro.Bench.Exercises;

internal sealed class CowFarmBenchmark() : PlayedCountingGame("Cow farm", 3)
{
    protected override void Count(TestApp app)
    {
        var player = new CowFarmPlayer(app);
        player.TapWordCow(isFirstPlay: true);
        player.Miss(2);
        player.TakeAllIn(1, 2, 3);
    }
}
