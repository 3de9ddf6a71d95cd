using System.Diagnostics;
using Tilvoro.Sdl;
using Tilvoro.Testing;
using Tilvoro.Tests;

namespace Tilvoro.Bench.Exercises;

/// <summary>The whole app in a real 1280x720 window of a virtual display, for the games' players to play.</summary>
internal sealed class AppRun : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly GameWindow window;
    private List<double>? frames;

    public AppRun(ISoundOutput? speaker = null)
    {
        display.Enter();
        window = new GameWindow("Tilvoro", 1280, 720);
        App = TestApp.In(window, speaker);
        App.FrameTaken += taken => frames?.Add(taken.TotalMilliseconds);
    }

    public TestApp App { get; }

    /// <summary>
    /// The milliseconds of each frame that the play takes, shortest first: the app's own work, from a frame's input to its end.
    /// Frames run as fast as they come.
    /// </summary>
    public List<double> Time(Action play)
    {
        frames = [];
        play();
        (var timed, frames) = (frames, null);
        return [.. timed.Order()];
    }

    /// <inheritdoc cref="PacedLoop.MeasureProcessor"/>
    public double MeasureProcessor(double seconds) => window.MeasureProcessor(App.World, seconds);

    /// <summary>Resident bytes, once the pictures that are no longer shown have been let go.</summary>
    public double SettledMemory()
    {
        App.Run(6);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        return Environment.WorkingSet;
    }

    public void Dispose()
    {
        App.Dispose();
        window.Dispose();
        display.Dispose();
    }
}
