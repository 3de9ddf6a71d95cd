/*
 * Turns one channel of an object into plain numbers or a sprite, and turns them back, so that
 * poses can be mixed without knowing what they move. Of and WriteTo must agree on how each channel
 * lays out its numbers. Where an object lacks the component a channel needs, Of gives a fallback
 * and WriteTo does nothing.
 */
using System.Numerics;

namespace Tilvoro.Engine.Animation;

/// <summary>The value of any <see cref="Channel"/>, in a form that mixes without allocating. Angles are held as a quaternion.</summary>
internal readonly record struct Setting(Vector4 Numbers, Sprite? Sprite = null)
{
    /// <summary>
    /// A failed guard falls through to the last arm, so a missing rectangle or drawable reads as
    /// zeros, while a missing alpha or fill reads as 1. A lone number fills all four places, of
    /// which WriteTo uses the first.
    /// </summary>
    public static Setting Of(SceneObject target, Channel channel) => channel switch
    {
        Channel.Offset => new(target.Offset.Raw.AsVector4()),
        Channel.Angles => new(target.LocalRotation.Raw.AsVector4()),
        Channel.Scale => new(target.LocalScale.Raw.AsVector4()),
        Channel.Size when target.Rect is { ExtraSize: var size } => new(new(size.X, size.Y, 0, 0)),
        Channel.Active => new(new(target.IsActive ? 1 : 0)),
        Channel.Colour when target.Get<Drawable>() is { Colour: var colour } => new(new(colour.R, colour.G, colour.B, 0)),
        Channel.Alpha => new(new(target.Get<UiGroup>()?.Alpha ?? target.Get<Drawable>()?.Alpha ?? 1)),
        Channel.Fill => new(new(target.Get<Image>()?.FillAmount ?? 1)),
        Channel.Sprite => new(default, target.Get<Image>()?.Sprite ?? target.Get<SpriteVisual>()?.Sprite),
        _ => default,
    };

    public void WriteTo(SceneObject target, Channel channel)
    {
        var value = Vec3.From(Numbers.AsVector3());
        switch (channel)
        {
            case Channel.Offset:
                target.Offset = value;
                break;
            case Channel.Angles:
                target.LocalRotation = new Rotation(Numbers.AsQuaternion());
                break;
            case Channel.Scale:
                target.LocalScale = value;
                break;
            case Channel.Size:
                target.Rect?.ExtraSize = value.XY;
                break;
            // A half counts as on: an even mix of off and on gives 0.5 and switches the object on.
            case Channel.Active:
                target.IsActive = value.X >= 0.5f;
                break;
            // Keeps the drawable's present alpha, so that Colour and Alpha can be written in
            // either order.
            case Channel.Colour when target.Get<Drawable>() is { } drawable:
                drawable.Colour = new Colour(value.X, value.Y, value.Z, drawable.Alpha);
                break;
            // A group wins over a drawable, as in Of, and takes the number unclamped.
            case Channel.Alpha when target.Get<UiGroup>() is { } group:
                group.Alpha = value.X;
                break;
            case Channel.Alpha:
                target.Get<Drawable>()?.Alpha = Mix.Clamp01(value.X);
                break;
            case Channel.Fill:
                target.Get<Image>()?.FillAmount = value.X;
                break;
            case Channel.Sprite:
                target.Get<Image>()?.Sprite = Sprite;
                target.Get<SpriteVisual>()?.Sprite = Sprite;
                break;
        }
    }
}
