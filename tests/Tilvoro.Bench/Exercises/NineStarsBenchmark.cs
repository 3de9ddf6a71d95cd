/*
 * Taps the big star as on a first play, misses with 3, then puts up all nine, numbered from 0.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.NineStars;

namespace Tilvoro.Bench.Exercises;

internal sealed class NineStarsBenchmark() : PlayedCountingGame("Nine stars", 9)
{
    protected override void Count(TestApp app)
    {
        var player = new NineStarsPlayer(app);
        player.TapBigStar(isFirstPlay: true);
        player.Miss(3);
        player.PutAllUp(0, 1, 2, 3, 4, 5, 6, 7, 8);
    }
}
