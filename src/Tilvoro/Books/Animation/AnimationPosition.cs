/*
 * Moves the object along a straight line between two points, in world space or relative to its
 * parent.
 */
namespace Tilvoro.Books.Animation;

public sealed class AnimationPosition : AnimationBase
{
    [Content] public bool worldPosition;
    [Content] public Vec3 positionFrom;
    [Content] public Vec3 positionTo;

    protected override void UpdateAnimation(float value)
    {
        // Unclamped, so that an overshooting curve carries past the end: 1.1 between 0 and 10
        // gives 11.
        var position = Vec3.LerpUnclamped(positionFrom, positionTo, value);
        if (worldPosition)
            Owner.Position = position;
        else
            Owner.LocalPosition = position;
    }
}
