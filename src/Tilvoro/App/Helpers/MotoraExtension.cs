using System.Diagnostics.CodeAnalysis;

namespace Tilvoro.App.Helpers;

/// <summary>
/// Small helpers for scene objects, waits and sounds. Those that take none do nothing for a missing or destroyed one.
/// </summary>
public static partial class MotoraExtension
{
    public static void SetActive(this SceneObject? target, bool isActive) => target.IfAlive()?.IsActive = isActive;

    public static void SetActive(this Component? component, bool isActive) => component.IfAlive()?.Owner.SetActive(isActive);

    public static void Activate(this SceneObject? target) => target.SetActive(true);

    public static void Activate(this Component? component) => component.SetActive(true);

    public static void Deactivate(this SceneObject? target) => target.SetActive(false);

    public static void Deactivate(this Component? component) => component.SetActive(false);

    public static bool IsNull([NotNullWhen(false)] this Entity? entity) => !entity.Exists();

    public static bool IsNotNull([NotNullWhen(true)] this Entity? entity) => entity.Exists();

    /// <summary>The first object of that name anywhere below, depth first, active or not.</summary>
    public static SceneObject? FindTrasnform(this SceneObject root, string name) =>
        root.Subtree(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);

    public static List<SceneObject> FindContainsAll(this SceneObject root, string text) =>
        root.Subtree(includeInactive: true).FindAll(each => each.Name.Contains(text));

    public static void ResetTransform(this SceneObject target) => target.ResetTransform(Vec3.Zero, Vec3.Zero, Vec3.One);

    public static void ResetTransform(this SceneObject target, Vec3 position, Vec3 angles, Vec3 scale) =>
        (target.LocalPosition, target.LocalAngles, target.LocalScale) = (position, angles, scale);

    public static void SetLossyScale(this SceneObject target, Vec3 worldScale) => target.Scale = worldScale;

    public static void CopyLocalTransform(this SceneObject target, SceneObject model) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) =
            (model.LocalPosition, model.LocalRotation, model.LocalScale);

    public static void CopyTransform(this SceneObject target, SceneObject model) =>
        (target.Position, target.Rotation, target.LocalScale) = (model.Position, model.Rotation, model.LocalScale);

    /// <summary>Where a point of the screen lies on a canvas, measured from the canvas's centre.</summary>
    public static Vec2 ScreenToCanvasPosition(this UiRect canvas, Vec2 screenPosition) =>
        (screenPosition - new Vec2(Screen.Width / 2, Screen.Height / 2)) / Screen.Size * canvas.Size;

    /// <summary>The differences keep their sign, so this holds whenever <paramref name="a"/> is the lesser on every axis.</summary>
    public static bool IsApproximate(this Vec3 a, Vec3 b, float epsilon) =>
        a.X - b.X < epsilon && a.Y - b.Y < epsilon && a.Z - b.Z < epsilon;

    public static void GetComponentIfNull<T>(this Component? component, ref T? cached) where T : Component
    {
        if (cached.Exists())
            return;

        cached = component.IfAlive()?.Get<T>();
        if (!component.Exists())
            Debug.LogWarning("GetComponent of Component failed on Component");
        else if (cached is null)
            Debug.LogWarning($"GetComponent of type {typeof(T).Name} failed on {component.Name}");
    }

    public static T GetRandom<T>(this IReadOnlyList<T> items) => Chance.Pick(items);
}
