using System.Numerics;

namespace Tilvoro.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool isPoseCached;

    /// <summary>Its position from its anchor: the parent's origin, or for UI the point its <see cref="Rect"/> is anchored to.</summary>
    [Content]
    public Vec3 Offset
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    [Content]
    public Rotation LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Rotation.None;

    [Content]
    public Vec3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vec3.One;

    /// <summary>Its position from the parent's origin.</summary>
    public Vec3 LocalPosition
    {
        get => Offset + Anchor;
        set => Offset = value - Anchor;
    }

    public Vec3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Rotation.FromAngles(value);
    }

    public Vec3 Position
    {
        get => Vec3.From(LocalToWorld.Translation);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rotation Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    public Vec3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Rotation.FromAngles(value);
    }

    /// <summary>The product of the scales from the root to here; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vec3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : value * Reciprocal(Parent.Scale);
    }

    public Vec3 Forward => Rotation * Vec3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isPoseCached)
            {
                localToWorld = Matrix4x4.CreateScale(LocalScale.Raw) * Matrix4x4.CreateFromQuaternion(LocalRotation.Raw);
                localToWorld.Translation = LocalPosition.Raw;
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                isPoseCached = true;
            }

            return ref localToWorld;
        }
    }

    private Vec3 Anchor => Rect?.AnchorPoint ?? Vec2.Zero;

    public Vec3 ToWorld(Vec3 localPoint) => localPoint.AsPointIn(LocalToWorld);

    /// <summary>Along an axis whose scale is zero, every point maps to 0.</summary>
    public Vec3 ToLocal(Vec3 worldPoint) =>
        LocalRotation.Inverse * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition) * Reciprocal(LocalScale);

    /// <summary>A cached pose implies cached poses all the way up, so the walk can stop at the first stale one.</summary>
    internal void InvalidatePose()
    {
        if (!isPoseCached)
            return;

        isPoseCached = false;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private static Vec3 Reciprocal(Vec3 scale) =>
        new(scale.X == 0 ? 0 : 1 / scale.X, scale.Y == 0 ? 0 : 1 / scale.Y, scale.Z == 0 ? 0 : 1 / scale.Z);
}
