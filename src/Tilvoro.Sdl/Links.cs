using static SDL.SDL3;

namespace Tilvoro.Sdl;

public static class Links
{
    /// <summary>Leaves the address to the program that the system has for its kind. An empty one opens nothing.</summary>
    public static void Open(string address)
    {
        if (address is not "" && !SDL_OpenURL(address))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }
}
