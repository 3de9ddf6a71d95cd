using SDL;
using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>The resizable window that a world is seen in and takes its input from.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private readonly GlWindow window;
    private readonly PartialPresenter? partial;
    private Rect? textArea;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height, bool isFullScreen = false)
    {
        SDL_SetAppMetadata(title, (Utf8String)(string?)null, title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        window = new GlWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isFullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        partial = PartialPresenter.Find(window);
    }

    public Vec2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new Vec2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsVisible => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    public bool IsStale { get; private set; } = true;

    public bool CanPresentParts => partial is not null;

    private float PixelsPerPoint => SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>
    /// Makes it the display of the world that will be made from the host. The window lends its context and keeps it, so that
    /// the world's end leaves it to the window's own.
    /// </summary>
    public EngineHost Serve(EngineHost host)
    {
        (host.Display, host.OpenGl) = (this, () => new LentContext(window));
        return host;
    }

    public void SetIcon(Texture picture)
    {
        fixed (Pixel* pixels = picture.Pixels.ToArray())
        {
            var icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * sizeof(Pixel));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>
    /// Runs the world at the pace it asks for, 60 frames a second or fewer at rest (see <see cref="Pace"/>), until it asks to
    /// quit, the window is closed or the process is told to end. Then the window leaves the screen at once: what follows the
    /// last frame, the world's last saves waiting for a busy disk and the server's end, does not keep it there.
    /// </summary>
    public void Run(World world)
    {
        using (var signals = new QuitSignals(Wake))
        {
            var (pacer, pace) = (new FramePacer(), world.Service<Pace>());
            while (!world.WantsToQuit && !signals.WereRaised)
                Step(world, pacer.AwaitNextFrame(pace.FramesPerSecond, pace.SleepSeconds));
        }

        SDL_HideWindow(window.Handle);
    }

    /// <summary>Brings on the next frame at once, even where the screen sleeps. Any thread may call it.</summary>
    public static void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    /// <summary>Takes what the user has done and runs one frame.</summary>
    public void Step(World world, float elapsed)
    {
        world.Service<Renderer>();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Take(happening, world);
        world.Step(elapsed);
        FollowTextEntry();
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window.Handle);
        IsStale = false;
    }

    /// <summary>
    /// A whole picture is swapped in as usual, which also follows a change of size; software GLX copies at a swap, and the back
    /// buffer keeps the picture for the parts that follow.
    /// </summary>
    public void Present(IReadOnlyList<Rect> parts)
    {
        if (partial is null || parts is [var only] && only == new Rect(Vec2.Zero, PixelSize))
        {
            Present();
            return;
        }

        partial.Present(parts);
        IsStale = false;
    }

    public void Dispose() => window.Dispose();

    private sealed class LentContext(GlWindow owner) : IGlContext
    {
        public nint FindFunction(string name) => owner.FindFunction(name);

        public void Dispose()
        {
        }
    }

    /// <summary>From the window's points, counted from its top left, to logical pixels.</summary>
    internal Vec2 ToScreen(float x, float y)
    {
        var area = Letterbox.Fit(Screen.Size, PixelSize);
        return (new Vec2(x * PixelsPerPoint, PixelSize.Y - y * PixelsPerPoint) - area.Min) / area.Size * Screen.Size;
    }

    private Vec2 ToWindow(Vec2 screenPoint)
    {
        var pixel = Letterbox.Fit(Screen.Size, PixelSize).At(screenPoint / Screen.Size);
        return new Vec2(pixel.X, PixelSize.Y - pixel.Y) / PixelsPerPoint;
    }

    private void Take(in SDL_Event happening, World world)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetPaused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                IsStale = true;
                break;
            default:
                if (InputTranslator.Translate(happening, this) is { } input)
                    world.Service<InputState>().Post(input);
                break;
        }
    }

    private void FollowTextEntry()
    {
        if (TextEntry.Area == textArea)
            return;

        textArea = TextEntry.Area;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var (x, y, width, height) = Rect.Between(ToWindow(area.Min), ToWindow(area.Max));
        var place = new SDL_Rect { x = (int)x, y = (int)y, w = (int)width, h = (int)height };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }
}
