/*
 * Each tween reads its start value once, when it begins after any delay, and then writes a blend
 * from there to the end at each eased share.
 */
namespace Tilvoro.Engine.Tweening;

/// <summary>Tweens of colour and opacity.</summary>
public static class ColourTweens
{
    public static Tween ColourTo(this Drawable target, Colour end, float seconds) => new ChangeTween(target, seconds, () =>
    {
        var start = target.Colour;
        // The end itself is assigned at ratio 1, so rounding in the blend can't leave the colour
        // just off its goal.
        return ratio => target.Colour = ratio == 1 ? end : Colour.Lerp(start, end, ratio);
    });

    public static Tween FadeTo(this Drawable target, float alpha, float seconds) =>
        Fade(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this UiGroup target, float alpha, float seconds) =>
        Fade(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    private static Tween Fade(Entity target, Func<float> read, Action<float> write, float end, float seconds) =>
        new ChangeTween(target, seconds, () =>
        {
            var start = read();
            return ratio => write(ratio == 1 ? end : Mix.Lerp(start, end, ratio));
        });
}
