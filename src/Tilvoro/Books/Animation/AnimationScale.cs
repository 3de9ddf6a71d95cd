/*
 * Resizes the object between two scales, unclamped, so a curve above 1 carries it past scaleTo.
 */
namespace Tilvoro.Books.Animation;

public sealed class AnimationScale : AnimationBase
{
    [Content] public Vec3 scaleFrom;
    [Content] public Vec3 scaleTo;

    protected override void UpdateAnimation(float value) => Owner.LocalScale = Vec3.LerpUnclamped(scaleFrom, scaleTo, value);
}
