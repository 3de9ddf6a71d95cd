using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Number.KittensMittens;

namespace Tilvoro.Bench.Exercises;

internal sealed class KittensMittensBenchmark : PlayedCountingGame
{
    protected override string Name => "Kittens and mittens";

    protected override int Id => KittensMittensPlayer.Seven;

    protected override void Play(TestApp app)
    {
        var player = new KittensMittensPlayer(app);
        player.TapIntroMitten(isFirstPlay: true);
        player.MissOnSky(1);
        player.GiveTheRest();
    }
}
