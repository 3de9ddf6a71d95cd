using SDL;
using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>An SDL window with an OpenGL 3.3 core context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IGlContext
{
    /// <summary>SDL is one for the process, while each load context has statics of its own; an interned text is shared by all.</summary>
    private static readonly object SdlLock = string.Intern("Tilvoro.Sdl");

    /// <summary>
    /// OpenGL in software splits each frame between as many threads as there are cores, and wakes them all for every frame however
    /// little of it changes: on a machine of many cores that is most of what a resting screen's stirs cost, while the turning hub
    /// draws nearly as fast on eight. A number that the user's environment gives stands.
    /// </summary>
    private const int MostDrawingThreads = 8;

    private SDL_GLContextState* context;

    /// <param name="drivers">The video drivers to try; by default those that SDL or the user's environment choose.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags, string? drivers = null)
    {
        lock (SdlLock)
        {
            ChooseDrivers(drivers);
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");

            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (context is null)
                throw new DisplayException($"OpenGL 3.3 is needed, but this machine does not offer it ({SDL_GetError()}).");
            if (SDL_GetCurrentVideoDriver() == "x11")
                XErrors.Install();
        }
    }

    public SDL_Window* Handle { get; }

    /// <summary>A context for drawing off screen. On Linux it needs no display at all.</summary>
    public static GlWindow Offscreen() => new("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN, OperatingSystem.IsLinux() ? "offscreen" : null);

    public nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        lock (SdlLock)
        {
            if (context is null)
                return;

            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            context = null;
        }
    }

    private static void ChooseDrivers(string? drivers)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        LimitDrawingThreads();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (drivers is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Without this folder there is no Wayland, and merely looking for it prints errors.
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
    }

    /// <summary>Read where OpenGL is loaded, so before the first context of the process.</summary>
    private static void LimitDrawingThreads()
    {
        if (Environment.ProcessorCount <= MostDrawingThreads)
            return;

        fixed (byte* name = "LP_NUM_THREADS\0"u8, value = System.Text.Encoding.UTF8.GetBytes($"{MostDrawingThreads}\0"))
        {
            if (SDL_setenv_unsafe(name, value, overwrite: 0) != 0)
                Log.Warning($"Drawing on as many threads as there are cores: {SDL_GetError()}");
        }
    }
}
