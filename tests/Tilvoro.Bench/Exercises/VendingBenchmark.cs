using Tilvoro.Learning.Progress;
using Tilvoro.Tests;
using Tilvoro.Tests.Exercises.Colours.VendingMachine;

namespace Tilvoro.Bench.Exercises;

/// <summary>
/// The vending machine of the red lesson, opened from its item once it is stored, and played to its end with a miss. Its memory
/// is measured on the published program, with every other exercise.
/// </summary>
internal sealed class VendingBenchmark : IBenchmark
{
    private const int Red = 1;
    private const double ShortestFrame = 1000 / 60.0;

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        using var run = new AppRun();
        var app = run.App.ReachHub().OpenExercise(VendingPlayer.Game, Red);
        app.Tap("BackButton");
        app.Reach(app.Item(VendingPlayer.Game, Red));
        var opening = run.Time(() => app.Launch(VendingPlayer.Game, Red)).Sum(frame => Math.Max(frame, ShortestFrame));

        var player = new VendingPlayer(app);
        var frames = run.Time(() =>
        {
            player.AwaitCoins();
            player.DropBeside(VendingPlayer.Waiting[0]);
            player.SpendAll();
        });

        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new("Vending machine: tap on its item to its first frame", opening / 1000, "s") { AtMost = 0.5 },
            new("Vending machine: median frame", frames[frames.Count / 2], "ms") { AtMost = 8 },
            new("Vending machine: 99th-percentile frame", frames[frames.Count * 99 / 100], "ms") { AtMost = 16 },
        ]);
    }
}
