namespace Tilvoro.Tests;

/// <summary>What a screen did while it was watched at rest.</summary>
/// <param name="Frames">The frames stepped.</param>
/// <param name="Asleep">The frames after which the screen slept.</param>
/// <param name="Woken">The frames in which it did not rest.</param>
/// <param name="Reminders">The reminders that games gave meanwhile.</param>
/// <param name="Drawn">The frames that the window would draw at its own pace: each frame that changes the picture.</param>
/// <param name="KeptBusyBy">What kept it busy, if anything did.</param>
public sealed record RestWatch(int Frames, int Asleep, int Woken, int Reminders, double Drawn, IReadOnlySet<string> KeptBusyBy)
{
    public override string ToString() =>
        $"Asleep {Asleep} of {Frames} frames, woken {Woken}, {Reminders} reminders; kept busy by {string.Join(", ", KeptBusyBy)}.";
}

public sealed partial class TestApp
{
    /// <summary>Steps so many seconds, as the processor at rest is measured, and counts how the screen rested.</summary>
    /// <param name="eachFrame">Looks at each frame, after it is stepped.</param>
    public RestWatch WatchAtRest(float seconds = 60, Action? eachFrame = null)
    {
        var (pace, rest, renderer, reminders) = (World.Service<Pace>(), World.Service<Rest>(), World.Service<Renderer>(),
            World.Service<Reminders>());
        var (frames, asleep, woken, drawn, given, busy) = (0, 0, 0, 0.0, reminders.Given, new HashSet<string>());
        for (var left = seconds; left > 0; left -= FrameTime, frames++)
        {
            var pictures = renderer.PicturesDrawn;
            Step();
            eachFrame?.Invoke();
            asleep += pace.IsAsleep ? 1 : 0;
            woken += rest.IsOn ? 0 : 1;
            drawn += renderer.PicturesDrawn != pictures ? pace.FramesPerSecond * FrameTime : 0;
            if (pace.KeptBusyBy is { } work)
                busy.Add($"{work}");
        }

        return new(frames, asleep, woken, reminders.Given - given, drawn, busy);
    }
}
