namespace Tilvoro.Engine.Rendering;

/// <summary>A window that shows the default frame buffer of the host's OpenGL context.</summary>
public interface IDisplay
{
    Vec2 PixelSize { get; }

    /// <summary>False while nobody can see it.</summary>
    bool IsVisible { get; }

    /// <summary>Its picture is lost, and must be drawn again even though nothing has changed.</summary>
    bool IsStale { get; }

    void Present();
}
