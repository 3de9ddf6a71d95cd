using System.Diagnostics;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Desktop;

namespace Tilvoro.Bench.WholeApp;

/// <summary>
/// The published program's close after a family's first use of it: the download that every lesson needs, a parent's sign-in
/// and minutes of random play, all in the process that is closed.
/// </summary>
internal sealed class DayOfUseBenchmark : IBenchmark
{
    private const int Days = 3;
    private static readonly TimeSpan Play = TimeSpan.FromMinutes(3);

    public Task<IReadOnlyList<Figure>> RunAsync()
    {
        var closes = Enumerable.Range(1, Days).Select(seed =>
        {
            using var data = new TempFolder();
            var day = DayOfUse.Live(data.Path, arguments => Start(data.Path, arguments), Play, seed);
            Console.Error.WriteLine($"Day {seed}: {day.Events} events, {day.Restarts} restarts, the window left in"
                + $" {day.WindowLeft.TotalSeconds:0.00} s and the program ended in {day.Close.TotalSeconds:0.00} s");
            return (Window: day.WindowLeft.TotalSeconds, Program: day.Close.TotalSeconds);
        }).ToList();
        return Task.FromResult<IReadOnlyList<Figure>>(
        [
            new($"Closing after a download, a sign-in and {Play.TotalMinutes:0} min of play, worst of {Days}",
                closes.Max(close => close.Program), "s")
            {
                AtMost = 1,
            },
            new("  the window leaving the screen, worst", closes.Max(close => close.Window), "s"),
        ]);
    }

    private static RunningProgram Start(string data, string[] arguments) =>
        new(new ProcessStartInfo(Path.GetFullPath($"{TestApp.Content.Root}/../../dist/tilvoro"), arguments), data);
}
