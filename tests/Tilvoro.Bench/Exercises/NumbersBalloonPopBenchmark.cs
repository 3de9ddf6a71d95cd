namespace Tilvoro.Bench.Exercises;

internal sealed class NumbersBalloonPopBenchmark : PlayedBalloonPop
{
    protected override string Name => "Numbers balloon pop";

    protected override int Id => 3;
}
