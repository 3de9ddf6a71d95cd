namespace Tilvoro.Engine.Rendering;

public static class Letterbox
{
    /// <summary>The largest part of a window, centred and in whole pixels, that has the shape of the logical screen.</summary>
    public static Rect Fit(Vec2 screen, Vec2 window)
    {
        var size = screen * MathF.Min(window.X / screen.X, window.Y / screen.Y);
        size = Vec2.Max(new Vec2(MathF.Round(size.X), MathF.Round(size.Y)), Vec2.One);
        return new Rect(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2), size.X, size.Y);
    }
}
