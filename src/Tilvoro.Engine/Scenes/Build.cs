using System.Diagnostics.CodeAnalysis;

namespace Tilvoro.Engine.Scenes;

/// <summary>Writes object trees as nested expressions.</summary>
public static class Build
{
    /// <summary>A dormant object; the components among <paramref name="parts"/> go on it and the objects under it.</summary>
    public static SceneObject Node(string name, params IEnumerable<Entity> parts) => new SceneObject(name).With(parts);

    /// <summary>Adds components and children, which keep their local pose.</summary>
    public static SceneObject With(this SceneObject node, params IEnumerable<Entity> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.SetParent(node, keepWorldPose: false);
            else
                node.Add((Component)part);
        }

        return node;
    }

    public static SceneObject At(this SceneObject node, float x, float y, float z = 0) => node.At(new Vec3(x, y, z));

    /// <summary>Sets its offset from its anchor.</summary>
    public static SceneObject At(this SceneObject node, Vec3 offset) => node.Change(it => it.Offset = offset);

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Scaled(Vec3.One * scale);

    public static SceneObject Scaled(this SceneObject node, Vec3 scale) => node.Change(it => it.LocalScale = scale);

    public static SceneObject Turned(this SceneObject node, float x = 0, float y = 0, float z = 0) =>
        node.Change(it => it.LocalAngles = (x, y, z));

    public static SceneObject Named(this SceneObject node, string name) => node.Change(it => it.Name = name);

    public static SceneObject Tagged(this SceneObject node, string tag) => node.Change(it => it.Tag = tag);

    /// <summary>Puts it on a layer, with everything that is under it so far.</summary>
    public static SceneObject OnLayer(this SceneObject node, string layer) =>
        node.Change(it => it.Subtree(includeInactive: true).ForEach(each => each.Layer = layer));

    public static SceneObject Inactive(this SceneObject node) => node.Change(it => it.IsActive = false);

    public static SceneObject Sized(this SceneObject node, float width, float height) =>
        node.Change(it => it.GetOrAdd<UiRect>().ExtraSize = (width, height));

    /// <summary>Ties its centre to a point of the parent, given in fractions from the bottom left.</summary>
    public static SceneObject Anchored(this SceneObject node, float x, float y) => node.Anchored((x, y), (x, y));

    public static SceneObject Anchored(this SceneObject node, Vec2 min, Vec2 max)
    {
        var rect = node.GetOrAdd<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        return node;
    }

    public static SceneObject Pivoted(this SceneObject node, float x, float y) => node.Change(it => it.GetOrAdd<UiRect>().Pivot = (x, y));

    /// <summary>Fills its parent, less a margin on each side.</summary>
    public static SceneObject Stretched(this SceneObject node, float marginX = 0, float marginY = 0) =>
        node.Anchored(Vec2.Zero, Vec2.One).Sized(-2 * marginX, -2 * marginY);

    /// <summary>Hands the value to a variable or field in passing: <c>Node("Card").As(out game.card)</c>.</summary>
    public static T As<T>(this T value, [NotNull] out T? variable) where T : Entity => variable = value;

    /// <summary>Hands the object's component of the field's type to that field in passing.</summary>
    public static SceneObject Its<T>(this SceneObject node, out T component) where T : Component
    {
        component = node.Require<T>();
        return node;
    }

    /// <summary>Adjusts one of the object's components in passing.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> change) where T : Component =>
        node.Change(it => change(it.Require<T>()));

    private static SceneObject Change(this SceneObject node, Action<SceneObject> change)
    {
        change(node);
        return node;
    }
}
