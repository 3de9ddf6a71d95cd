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
    public double MeasureProcessor(double seconds) => MeasureProcessor(settling: seconds, seconds);

    /// <summary>Waits, then gives its share of one core in per cent over so many seconds, its children's included.</summary>
    public double MeasureProcessor(double settling, double seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(settling));
        var (used, watch) = (ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return 100 * (ProcessorTime - used) / watch.Elapsed;
    }

    /// <summary>
    /// Presses there and gives the seconds until the picture around that point changes, then lets go. Only that part of the
    /// screen is looked at, since copying the whole of it takes longer than a frame on a busy machine.
    /// </summary>
    public double SecondsToAnswer(int x, int y, int reach = 60)
    {
        var (left, top) = (Math.Max(0, x - reach), Math.Max(0, y - reach));
        var (width, height) = (Math.Min(Width, x + reach) - left, Math.Min(Height, y + reach) - top);
        var before = screen.Grab(left, top, width, height);
        var watch = Stopwatch.StartNew();
        screen.Press(x, y);
        while (screen.Grab(left, top, width, height).AsSpan().SequenceEqual(before))
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The published app did not answer the press.");
        }

        var seconds = watch.Elapsed.TotalSeconds;
        screen.Release();
        return seconds;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        display.Dispose();
    }

    private TimeSpan ProcessorTime
    {
        get
        {
            var children = Processes.ChildrenOf(process.Id).Sum(child => Processes.ProcessorTimeOf(child).TotalSeconds);
            return Processes.ProcessorTimeOf(process.Id) + TimeSpan.FromSeconds(children);
        }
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
