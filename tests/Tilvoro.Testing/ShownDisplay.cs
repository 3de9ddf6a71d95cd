namespace Tilvoro.Testing;

/// <summary>
/// The offscreen context's own frame buffer, always in view, so that a world's changes are drawn and counted, as a window's
/// are, and its pace can be followed.
/// </summary>
public sealed class ShownDisplay : IDisplay
{
    public Vec2 PixelSize => (320, 180);

    public bool IsVisible => true;

    public bool IsStale => false;

    public void Present()
    {
    }
}
