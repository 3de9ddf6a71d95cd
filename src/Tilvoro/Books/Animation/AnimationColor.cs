namespace Tilvoro.Books.Animation;

/// <summary>Blends the colour of the graphic on its object.</summary>
public sealed class AnimationColor : AnimationBase
{
    [Content] public Colour colorFrom = Colour.White;
    [Content] public Colour colorTo = Colour.White;

    protected override void UpdateAnimation(float value) => Require<Graphic>().Colour = Colour.Lerp(colorFrom, colorTo, value);
}
