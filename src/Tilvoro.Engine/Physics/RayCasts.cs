namespace Tilvoro.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vec3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>Finds the colliders along a ray, as they stand at this moment. Without a choice of layers, all count.</summary>
public static class RayCasts
{
    private static List<Collider> Colliders => World.Current.Service<ColliderSet>().Running;

    public static RayHit? Nearest(Ray ray, LayerSet layers = default, float length = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.Cast(ray, nearest?.Distance ?? length) is { } hit)
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> All(Ray ray, LayerSet layers = default, float length = float.PositiveInfinity) =>
    [
        .. Colliders.Where(collider => layers.Contains(collider.Owner.Layer))
            .Select(collider => collider.Cast(ray, length))
            .OfType<RayHit>()
            .OrderBy(hit => hit.Distance),
    ];
}
