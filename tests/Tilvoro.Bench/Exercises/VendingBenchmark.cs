/*
 * Times the vending machine game, from the wait for its coins through one drop beside to spending
 * them all.
 */
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.VendingMachine;

namespace Tilvoro.Bench.Exercises;

internal sealed class VendingBenchmark() : PlayedGame("Vending machine", VendingPlayer.Game, 1)
{
    protected override void Play(TestApp app)
    {
        var player = new VendingPlayer(app);
        player.AwaitCoins();
        player.DropBeside(VendingPlayer.Waiting[0]);
        player.SpendAll();
    }
}
