using Tilvoro.App;
using Tilvoro.Sdl;
using Tilvoro.Testing;

namespace Tilvoro.Tests.Desktop;

/// <summary>The sky that a real window shows before the first frame, while the first scene starts up.</summary>
public sealed class FirstPictureTests
{
    private const int Width = 1280, Height = 800;

    [IsolatedFact]
    public void The_start_background_fills_the_letterboxed_screen_before_any_frame()
    {
        using var display = new VirtualDisplay(Width, Height);
        display.Enter();
        using var window = new GameWindow("Tilvoro", Width, Height);
        using var host = new TestHost(engine => window.Serve(engine));
        using var screen = new XConnection(display.Name);
        display.Xdotool("search --sync --name ^Tilvoro$");

        host.World.Service<Renderer>().ShowBackground(AppManager.StartBackground);

        // A 16:9 screen in a 1280x800 window leaves a black bar of 40 pixels above it and below it.
        var view = screen.Grab(Width, Height);
        (byte, byte, byte) At(int x, int y) => view[(Height - 1 - y) * Width + x] is var (r, g, b, _) ? (r, g, b) : default;
        var sky = AppManager.StartBackground.ToPixel() is var (r, g, b, _) ? (r, g, b) : default;
        Assert.Equal([sky, sky, sky, (0, 0, 0), (0, 0, 0)], [At(640, 400), At(5, 45), At(1274, 754), At(640, 20), At(640, 780)]);
    }
}
