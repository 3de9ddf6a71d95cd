namespace Tilvoro.Engine.Ui.Events;

/// <summary>A graphic or a collider under the pointer.</summary>
/// <param name="Target">The object that carries it.</param>
/// <param name="Point">Where it was hit, in the world.</param>
/// <param name="Camera">The camera it was seen through; none on an overlay.</param>
/// <param name="Canvas">The canvas that draws it; none for a collider.</param>
/// <param name="Caster">The caster that found it; none on a canvas that has no caster of its own.</param>
public readonly record struct UiHit(SceneObject Target, Vec3 Point, Camera? Camera, Canvas? Canvas, RayCaster? Caster)
{
    /// <summary>Orders colliders among graphics as they are drawn: by camera, sort order, then nearness.</summary>
    internal (float, int, float) Rank =>
        (Camera?.Depth ?? float.MaxValue, Canvas?.SortOrder ?? 0, -Camera?.WorldToViewport(Point).Z ?? 0);
}
