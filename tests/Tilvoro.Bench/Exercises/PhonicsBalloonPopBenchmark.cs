/*
 * Runs exercise 102 through the balloon-pop play script it inherits.
 */
namespace Tilvoro.Bench.Exercises;

internal sealed class PhonicsBalloonPopBenchmark() : PlayedBalloonPop("Phonics balloon pop", 102);
