using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.Snacks;

namespace Tilvoro.Bench.Exercises;

internal sealed class SnacksBenchmark : PlayedCountingGame
{
    protected override string Name => "Snacks";

    protected override int Id => SnacksPlayer.Id;

    protected override void Play(TestApp app)
    {
        var player = new SnacksPlayer(app);
        player.TapFirstSnack(isFirstPlay: true);
        player.PutAllOnPlate();
    }
}
