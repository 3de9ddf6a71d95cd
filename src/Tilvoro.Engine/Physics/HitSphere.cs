namespace Tilvoro.Engine.Physics;

/// <summary>Stays round under an uneven scale, of which it takes the largest.</summary>
public sealed class HitSphere : Collider
{
    [Content] public float Radius { get; set; } = 0.5f;

    internal override Volume Volume =>
        new(WorldCentre, Rotation.None, Vec3.Zero, Radius * MathF.Max(Stretch.X, MathF.Max(Stretch.Y, Stretch.Z)));
}
