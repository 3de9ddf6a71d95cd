namespace Tilvoro.Engine.Ui.Events;

/// <summary>Lets pointer events reach the colliders that the camera on its object sees.</summary>
public sealed class CameraRayCaster : RayCaster
{
    /// <summary>Narrows the camera's own layers.</summary>
    [Content] public LayerSet Layers { get; set; }

    /// <summary>Puts each hit in its place among those that the list holds already.</summary>
    public override void Cast(Vec2 screenPoint, List<UiHit> hits)
    {
        if (Get<Camera>() is not { IsRunning: true } camera)
            return;

        var ray = camera.RayThrough(screenPoint);
        foreach (var collider in World.Current.Service<ColliderSet>().Running)
        {
            var layer = collider.Owner.Layer;
            if (Layers.Contains(layer) && camera.Layers.Contains(layer) && collider.Cast(ray, camera.Far) is { } met)
                Insert(new UiHit(collider.Owner, met.Point, camera, Canvas: null, this), hits);
        }
    }

    protected override void OnEnable() => World.Current.Service<PointerRouter>().CameraCasters.Add(this);

    protected override void OnDisable() => World.Current.Service<PointerRouter>().CameraCasters.Remove(this);

    private static void Insert(UiHit hit, List<UiHit> hits)
    {
        var place = 0;
        while (place < hits.Count && hits[place].Rank.CompareTo(hit.Rank) >= 0)
            place++;
        hits.Insert(place, hit);
    }
}
