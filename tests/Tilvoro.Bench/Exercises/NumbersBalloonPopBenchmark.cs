/*
 * Leaves the whole play to PlayedBalloonPop, passing a name and 3.
 */
namespace Tilvoro.Bench.Exercises;

internal sealed class NumbersBalloonPopBenchmark() : PlayedBalloonPop("Numbers balloon pop", 3);
