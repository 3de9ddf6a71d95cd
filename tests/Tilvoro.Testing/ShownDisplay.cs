using SDL;
using Tilvoro.Sdl;
namespace Tilvoro.Testing;

/// <summary>
/// The offscreen context's own frame buffer, always in view, so that a world's changes are drawn and counted, as a window's
/// are, and its pace can be followed.
/// </summary>
public sealed class ShownDisplay : IDisplay
{
    public Vec2 PixelSize => (320, 180);

    public bool IsVisible => true;

    /// <summary>A context whose own frame buffer is of the display's size, for a display that keeps what it is shown.</summary>
    public static IGlContext Context() =>
        new GlWindow("", 320, 180, SDL_WindowFlags.SDL_WINDOW_HIDDEN, OperatingSystem.IsLinux() ? "offscreen" : null);

    public bool IsStale => false;

    /// <summary>As a window that shows only the parts drawn, and keeps the rest of its picture.</summary>
    public bool CanPresentParts { get; init; }

    public void Present()
    {
    }
}
