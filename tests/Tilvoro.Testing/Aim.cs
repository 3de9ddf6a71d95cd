/*
 * Finds a screen point where a press would reach a given object, or a phrase saying why there is
 * none. At first rules out objects that cannot be used at all, then tries candidate points in turn
 * and returns the first that nothing blocks. UI in front at a point decides alone; only where
 * there is none is a ray cast into the 3D scene.
 */
namespace Tilvoro.Testing;

/// <summary>Where on the screen a person could press an object now, or why nowhere.</summary>
public readonly record struct Aim(Vec2? Point, string Obstacle = "")
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>
    /// Fractions of a rectangle's width and height, paired into 25 points. 0.5 has to stay first:
    /// CentreOf takes the first point as the middle, and At prefers it.
    /// </summary>
    private static readonly float[] Spread = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The middle of a UI object's rectangle or a 3D object's collider, or else its origin.</summary>
    public static Vec2 CentreOf(SceneObject target) => ScreenPoints(target).First();

    public static Aim At(SceneObject target)
    {
        if (WhyUnusable(target) is { } reason)
            return new(null, reason);

        string? firstObstacle = null;
        foreach (var point in ScreenPoints(target))
        {
            if (WhyMissed(target, point) is not { } obstacle)
                return new(point);
            // Keeps the reason found at the first point, the middle if there is a rectangle,
            // rather than that of the last one tried.
            firstObstacle ??= obstacle;
        }

        return new(null, firstObstacle!);
    }

    /// <summary>
    /// An object with neither rectangle nor collider yields its own position, so there is at least
    /// one point. CentreOf's First and the firstObstacle! in At rely on that.
    /// </summary>
    private static IEnumerable<Vec2> ScreenPoints(SceneObject target) =>
        WorldPoints(target).DefaultIfEmpty(target.Position).Select(point => UiSpace.WorldToScreen(target, point));

    private static IEnumerable<Vec3> WorldPoints(SceneObject target)
    {
        var ofColliders = target.GetAllBelow<Collider>().Select(collider => collider.WorldCentre);
        var rect = target.Rect ?? target.GetBelow<UiRect>();
        return rect is null ? ofColliders : Spread.SelectMany(x => Spread.Select(y => rect.WorldPoint((x, y)))).Concat(ofColliders);
    }

    private static string? WhyUnusable(SceneObject target) =>
        !target.IsActiveInScene ? "it is not active"
        : !UiInput.IsEnabled && target.GetAbove<Canvas>() is not null ? "UI input is switched off"
        : UiGroup.AlphaOf(target) < FaintestAlpha ? "it is faded out"
        : target.GetAbove<Control>() is { IsUsable: false } ? "it is not interactable"
        : null;

    private static string? WhyMissed(SceneObject target, Vec2 point)
    {
        if (!new Rect(Vec2.Zero, Screen.Size).Contains(point))
            return $"it is off the screen, at {point}";
        if (UiInput.FrontAt(point) is { } front)
            return Reaches(front.Target, target) ? null : $"a press there hits \"{front.Target.Path}\"";

        // Without a ray caster, a 3D object is pressed by the game's own polling.
        var met = target.GetBelow<Collider>() is not { } collider || Camera.Main is null
            ? null
            : RayCasts.Nearest(Camera.Main.RayThrough(point), LayerSet.Only(collider.Owner.Layer));
        return met is not { Object: var nearest } ? "nothing there catches the pointer"
            : nearest.IsWithin(target) ? null
            : $"it is behind \"{nearest.Path}\"";
    }

    /// <summary>
    /// A hit counts if it leads to the same listener as the target. If the target's listener is
    /// another object, a hit inside the target counts too; if the target listens itself, a child
    /// with its own listener takes the press away.
    /// </summary>
    private static bool Reaches(SceneObject hit, SceneObject target) => ListenerOf(target) is { } listener
        ? ListenerOf(hit) == listener || (listener != target && hit.IsWithin(target))
        : hit.IsWithin(target);

    /// <summary>
    /// Of the receivers for tap and press, the one with the longer path is taken, which among
    /// ancestors is the one nearest to the node.
    /// </summary>
    private static SceneObject? ListenerOf(SceneObject node) =>
        new[] { Gesture.Tap, Gesture.Press }.Select(gesture => PointerDelivery.Receiver(node, gesture)).MaxBy(each => each?.Path.Length);
}
