using System.Diagnostics;
using Tilvoro.Testing;
using Tilvoro.Tests;
using Tilvoro.Tests.Desktop;

namespace Tilvoro.Bench.WholeApp;

/// <summary>dist/tilvoro filling a 1280x720 display of its own, watched from outside.</summary>
internal sealed class PublishedRun : IDisposable
{
    private const int Width = 1280, Height = 720;

    private static readonly (int X, int Y) Arrow = RunningProgram.StartButton(Width, Height);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay display = new(Width, Height);
    private readonly XConnection screen;
    private readonly Stopwatch sinceLaunch;
    private readonly Process process;

    public PublishedRun(string dataRoot, params string[] arguments)
    {
        screen = new XConnection(display.Name);
        display.Xdotool($"mousemove {Arrow.X} {Arrow.Y}");
        var start = new ProcessStartInfo(Path.GetFullPath($"{TestApp.Content.Root}/../../dist/tilvoro"),
            ["--data-dir", dataRoot, .. arguments])
        {
            Environment = { ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        sinceLaunch = Stopwatch.StartNew();
        process = Process.Start(start)!;
        SecondsToFirstPicture = Await(view => At(view, Arrow) is not (0, 0, 0, _));
    }

    public double SecondsToFirstPicture { get; }

    public double ResidentMebibytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / (1024.0 * 1024);
        }
    }

    /// <summary>Skips the film, and gives the seconds from the launch until the start button shows.</summary>
    public double ReachTapToStart() => Await(view =>
    {
        if (RunningProgram.ShowsStartButton(view, Width, Height))
            return true;

        display.Xdotool("key Right");
        return false;
    });

    public void TapToStart() => Click(Arrow.X, Arrow.Y);

    public void Click(int x, int y) => display.Xdotool($"mousemove {x} {y} click 1");

    /// <summary>Lets it settle, then gives its share of one core in per cent.</summary>
    public double MeasureProcessor(double seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var (used, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        process.Refresh();
        return 100 * (process.TotalProcessorTime - used) / watch.Elapsed;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        display.Dispose();
    }

    private static Pixel At(Pixel[] view, (int X, int Y) point) => view[(Height - 1 - point.Y) * Width + point.X];

    private double Await(Func<Pixel[], bool> isShown)
    {
        while (!isShown(screen.Grab(Width, Height)))
        {
            if (sinceLaunch.Elapsed > Patience)
                throw new TimeoutException("The published app did not get there.");
            Thread.Sleep(10);
        }

        return sinceLaunch.Elapsed.TotalSeconds;
    }
}
