namespace Tilvoro.Engine.Input;

/// <summary>The one logical screen that the app sees, whatever the size of the window.</summary>
public static class Screen
{
    public static Vec2 Size => World.Current.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>A picture of the screen at its logical size; after a wait for the end of the frame, of that very frame.</summary>
    /// <param name="part">Whole pixels of the screen, which cost less than all of it.</param>
    public static Texture Capture(Rect? part = null) => World.Current.Service<Renderer>().Capture(Width, Height, part: part);
}
