namespace Tilvoro.Engine.Physics;

/// <summary>A rod with round ends, along the object's y axis.</summary>
public sealed class HitCapsule : Collider
{
    [Content] public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Content] public float Height { get; set; } = 2;

    internal override Volume Volume
    {
        get
        {
            var radius = Radius * MathF.Max(Stretch.X, Stretch.Z);
            return new(WorldCentre, Owner.Rotation, Vec3.Up * MathF.Max(Height * Stretch.Y / 2 - radius, 0), radius);
        }
    }
}
