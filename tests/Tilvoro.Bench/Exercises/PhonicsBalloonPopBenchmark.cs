namespace Tilvoro.Bench.Exercises;

internal sealed class PhonicsBalloonPopBenchmark : PlayedBalloonPop
{
    protected override string Name => "Phonics balloon pop";

    protected override int Id => 102;
}
