using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>Keeps frames to a steady beat by sleeping, never by spinning, so that a still screen costs next to nothing.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const ulong Beat = Second / 60;

    private ulong lastStart = SDL_GetTicksNS() - Beat;
    private ulong due;

    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitNextFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // A late frame moves the beat; there is no hurrying to catch up.
        due = Math.Max(due, now) + Beat;
        now = SDL_GetTicksNS();
        var elapsed = now - lastStart;
        lastStart = now;
        return (float)elapsed / Second;
    }
}
