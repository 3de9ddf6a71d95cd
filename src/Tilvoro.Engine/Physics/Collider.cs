namespace Tilvoro.Engine.Physics;

/// <summary>A volume that rays hit and that reports contacts. Nothing bounces off it.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>In the object's own space.</summary>
    [Content] public Vec3 Centre { get; set; }

    /// <summary>Two colliders are in contact only if at least one is a trigger. Rays hit both kinds.</summary>
    [Content] public bool IsTrigger { get; set; }

    public Vec3 WorldCentre => Owner.ToWorld(Centre);

    private protected Vec3 Stretch => Vec3.Max(Owner.Scale, -Owner.Scale);

    internal abstract Volume Volume { get; }

    /// <summary>Casts a ray against this collider alone; none while it is off.</summary>
    public RayHit? Cast(Ray ray, float length = float.PositiveInfinity) =>
        IsRunning && Volume.Meet(ray) is { } distance && distance <= length ? new RayHit(this, ray.At(distance), distance) : null;

    protected override void OnEnable() => World.Current.Service<ColliderSet>().Running.Add(this);

    protected override void OnDisable() => World.Current.Service<ColliderSet>().Running.Remove(this);
}
