namespace Tilvoro.Engine.Input;

/// <summary>The one logical screen that the app sees, whatever the size of the window.</summary>
public static class Screen
{
    public static Vec2 Size => World.Current.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
