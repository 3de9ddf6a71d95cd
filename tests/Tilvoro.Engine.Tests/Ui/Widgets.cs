/*
 * Builds small canvas trees for UI tests and reads back, by path, where a part ended up on the
 * screen.
 */
namespace Tilvoro.Engine.Tests.Ui;

/// <summary>Plain UI for tests. Positions are offsets from <see cref="Middle"/>.</summary>
internal static class Widgets
{
    public static Vec2 Middle => new(960, 540);

    public static SceneObject Overlay(params IEnumerable<Entity> parts) => Node("Canvas", new Canvas()).With(parts);

    public static SceneObject Box(string name, float width, float height, params IEnumerable<Entity> parts) =>
        Node(name, new Image()).With(parts).Sized(width, height);

    public static T The<T>(string path) where T : class => Find.Named(path, includeInactive: true)!.Require<T>();

    public static Rect AreaOf(string path)
    {
        var area = UiSpace.ScreenArea(The<UiRect>(path));
        // Rounding lets tests compare whole numbers: an area that starts at X 910.2 gives -50. The
        // size is rounded but not shifted.
        return new Rect(MathF.Round(area.X - Middle.X), MathF.Round(area.Y - Middle.Y), MathF.Round(area.Width), MathF.Round(area.Height));
    }
}
