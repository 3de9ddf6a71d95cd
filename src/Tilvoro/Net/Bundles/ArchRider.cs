namespace Tilvoro.Net.Bundles;

/// <summary>Keeps its object on the growing end of an image that fills as an arch about their parent's origin.</summary>
public sealed class ArchRider : Component
{
    [Content] public Image arch = null!;
    [Content] public float radius;

    private Vec2 Place => Vec2.FromAngle(180 * (1 - arch.FillAmount)) * radius;

    protected override bool MaySleep => Owner.LocalPosition.XY == Place;

    protected override void OnLateFrame() => Owner.LocalPosition = Place;
}
