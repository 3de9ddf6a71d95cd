/*
 * Times the snacks counting game. Count holds just the player's part, as the base class plays
 * intro and ending.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.Snacks;

namespace Tilvoro.Bench.Exercises;

internal sealed class SnacksBenchmark() : PlayedCountingGame("Snacks", SnacksPlayer.Id)
{
    protected override void Count(TestApp app)
    {
        var player = new SnacksPlayer(app);
        player.TapFirstSnack(isFirstPlay: true);
        player.PutAllOnPlate();
    }
}
