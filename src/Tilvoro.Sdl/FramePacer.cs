using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>Keeps frames to a steady beat by sleeping, never by spinning, so that a still screen costs next to nothing.</summary>
internal sealed unsafe class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const ulong Millisecond = 1_000_000;

    private ulong lastStart = SDL_GetTicksNS() - Second / Pace.FullRate;
    private ulong due;

    /// <summary>
    /// Waits for the next beat, or at a slower one for the first input, which is then taken at once. A sleeping screen waits
    /// for input alone, or until its next timer.
    /// </summary>
    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitNextFrame(int framesPerSecond, double? sleepSeconds)
    {
        var beat = Second / (ulong)framesPerSecond;
        var now = SDL_GetTicksNS();
        due = Math.Min(due, lastStart + beat);
        if (sleepSeconds is { } sleep)
            Sleep(lastStart + (ulong)Math.Min(sleep * Second, ulong.MaxValue / 2.0), now);
        else if (now < due && framesPerSecond < Pace.FullRate)
            SDL_WaitEventTimeout(null, (int)((due - now + Millisecond - 1) / Millisecond));
        else if (now < due)
            SDL_DelayNS(due - now);

        // A late frame moves the beat; there is no hurrying to catch up. Nor is there after input that came early.
        due = Math.Max(due, now) + beat;
        now = SDL_GetTicksNS();
        var elapsed = now - lastStart;
        lastStart = now;
        return (float)elapsed / Second;
    }

    private static void Sleep(ulong until, ulong now)
    {
        if (until <= now)
            return;

        var milliseconds = (until - now + Millisecond - 1) / Millisecond;
        SDL_WaitEventTimeout(null, milliseconds > int.MaxValue ? -1 : (int)milliseconds);
    }
}
