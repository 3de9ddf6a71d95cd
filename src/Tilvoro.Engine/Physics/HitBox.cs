/*
 * Gives ray and overlap tests a turned box of scaled half size.
 */
namespace Tilvoro.Engine.Physics;

public sealed class HitBox : Collider
{
    [Content] public Vec3 Size { get; set; } = Vec3.One;

    internal override Volume Volume => new(WorldCentre, Owner.Rotation, Size * Stretch / 2, Radius: 0);
}
