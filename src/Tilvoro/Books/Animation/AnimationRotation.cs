/*
 * Turns the object by blending its angles as plain numbers: halfway from 350 to 10 is 180, and 0
 * to 720 makes two turns.
 */
namespace Tilvoro.Books.Animation;

/// <summary>In degrees about each axis.</summary>
public sealed class AnimationRotation : AnimationBase
{
    [Content] public Vec3 rotateFrom;
    [Content] public Vec3 rotateTo;

    protected override void UpdateAnimation(float value) => Owner.LocalAngles = Vec3.LerpUnclamped(rotateFrom, rotateTo, value);
}
