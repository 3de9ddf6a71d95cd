using SDL;
using static SDL.SDL3;

namespace Tilvoro.Sdl;

public static class Power
{
    /// <summary>
    /// The battery's charge from 0 to 1, or -1 where the system cannot tell, and whether the mains feed it; none on a computer
    /// without a battery.
    /// </summary>
    public static unsafe (float Level, bool IsPluggedIn)? ReadBattery()
    {
        int percent;
        var state = SDL_GetPowerInfo(null, &percent);
        return state == SDL_PowerState.SDL_POWERSTATE_NO_BATTERY ? null
            : (percent < 0 ? -1 : percent / 100f, state != SDL_PowerState.SDL_POWERSTATE_ON_BATTERY);
    }
}
