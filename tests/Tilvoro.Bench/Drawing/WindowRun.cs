using System.Diagnostics;
using Tilvoro.Sdl;
using Tilvoro.Testing;

namespace Tilvoro.Bench.Drawing;

/// <summary>A world in a real 1280x720 window of a virtual display, and so drawn by OpenGL in software.</summary>
internal sealed class WindowRun : IDisposable
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 400;

    private readonly VirtualDisplay display = new();
    private readonly GameWindow window;

    public WindowRun()
    {
        ContentTypes.Register(typeof(App.AppManager).Assembly);
        display.Enter();
        window = new GameWindow("Tilvoro", 1280, 720);
        Host = new TestHost(host => window.Serve(host).BuiltInBundle = ContentFolder.Find()?.BuiltInBundle);
    }

    public TestHost Host { get; }

    /// <summary>Runs frames as fast as they come, each up to and including its presentation.</summary>
    public (double MedianMilliseconds, double BytesPerFrame) TimeFrames()
    {
        var times = new double[MeasuredFrames];
        for (var i = 0; i < WarmUpFrames; i++)
            window.Step(Host.World, Host.FrameTime);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Step(Host.World, Host.FrameTime);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[times.Length / 2], (double)allocated / times.Length);
    }

    /// <inheritdoc cref="PacedLoop.MeasureProcessor"/>
    public double MeasureProcessor(double seconds) => window.MeasureProcessor(Host.World, seconds);

    public void Dispose()
    {
        Host.Dispose();
        window.Dispose();
        display.Dispose();
    }
}
