/*
 * Taps the intro mitten as on a first play, misses once on the sky, then gives the rest of the
 * mittens.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.KittensMittens;

namespace Tilvoro.Bench.Exercises;

internal sealed class KittensMittensBenchmark() : PlayedCountingGame("Kittens and mittens", KittensMittensPlayer.Seven)
{
    protected override void Count(TestApp app)
    {
        var player = new KittensMittensPlayer(app);
        player.TapIntroMitten(isFirstPlay: true);
        player.MissOnSky(1);
        player.GiveTheRest();
    }
}
