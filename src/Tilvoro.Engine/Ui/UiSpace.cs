namespace Tilvoro.Engine.Ui;

/// <summary>Converts between an object and the screen, through its canvas or else the camera that sees it.</summary>
public static class UiSpace
{
    public static Vec2 WorldToScreen(SceneObject seen, Vec3 point) =>
        seen.GetAbove<Canvas>()?.WorldToScreen(point) ?? (CameraSeeing(seen)?.WorldToScreen(point) ?? point).XY;

    /// <summary>The point of a UI object's plane that lies under a screen point, in that object's own space.</summary>
    public static Vec2? ScreenToLocal(SceneObject space, Vec2 screenPoint) => space.GetAbove<Canvas>()?.ScreenToLocal(screenPoint, space);

    /// <summary>The upright screen rectangle between two opposite corners of a UI rectangle.</summary>
    public static Rect ScreenArea(UiRect rect) =>
        Rect.Between(WorldToScreen(rect.Owner, rect.WorldPoint(Vec2.Zero)), WorldToScreen(rect.Owner, rect.WorldPoint(Vec2.One)));

    private static Camera? CameraSeeing(SceneObject seen) => Camera.Main is { } main && main.Layers.Contains(seen.Layer)
        ? main
        : Stage.Current.CamerasByDepth().FindLast(camera => camera.Target is null && camera.Layers.Contains(seen.Layer));
}
