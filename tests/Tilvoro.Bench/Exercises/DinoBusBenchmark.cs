using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.DinoBus;

namespace Tilvoro.Bench.Exercises;

internal sealed class DinoBusBenchmark : PlayedCountingGame
{
    protected override string Name => "Dino bus";

    protected override int Id => DinoBusPlayer.Id;

    protected override void Play(TestApp app)
    {
        var player = new DinoBusPlayer(app);
        player.TapFirstDino(isFirstPlay: true);
        player.PutAllInPen();
    }
}
