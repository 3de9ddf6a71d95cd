namespace Tilvoro.Engine.Rendering;

/// <summary>A window that shows the default frame buffer of the host's OpenGL context.</summary>
public interface IDisplay
{
    Vec2 PixelSize { get; }

    /// <summary>False while nobody can see it.</summary>
    bool IsVisible { get; }

    /// <summary>Its picture is lost, and must be drawn again even though nothing has changed.</summary>
    bool IsStale { get; }

    /// <summary>
    /// Whether it can show parts of its frame buffer, which then keeps its picture: so a frame need draw only what changed.
    /// </summary>
    bool CanPresentParts => false;

    void Present();

    /// <summary>Shows these parts of the frame buffer, in pixels from the bottom left, and keeps all of it as it is.</summary>
    void Present(IReadOnlyList<Rect> parts) => Present();
}
