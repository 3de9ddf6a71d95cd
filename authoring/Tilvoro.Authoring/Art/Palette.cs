/*
 * Holds the colours that the drawings share, and the two mixes that derive darker and paler tones
 * from them. Because the tones are computed, a change to Ink or White also shifts what is mixed
 * with it.
 */
namespace Tilvoro.Authoring.Art;

/// <summary>Tilvoro's colours. Nothing is black: dark is <see cref="Ink"/>, and shading mixes towards it.</summary>
public static class Palette
{
    public static readonly Colour Ink = Rgb(0x3B2F5C);
    public static readonly Colour Cream = Rgb(0xFFF8E7);
    public static readonly Colour White = Colour.White;
    public static readonly Colour Red = Rgb(0xF2575D);
    public static readonly Colour Orange = Rgb(0xFF9147);
    public static readonly Colour Yellow = Rgb(0xFFC93C);
    public static readonly Colour Green = Rgb(0x4DC45F);
    public static readonly Colour Teal = Rgb(0x35C4A8);
    public static readonly Colour Blue = Rgb(0x35B8E8);
    public static readonly Colour Violet = Rgb(0x8E6BE8);
    public static readonly Colour Pink = Rgb(0xFF6F9C);
    public static readonly Colour Amber = Rgb(0xFFB92E);
    public static readonly Colour Wood = Rgb(0xA5714B);
    public static readonly Colour Grey = Rgb(0xA9A5BC);
    public static readonly Colour Blush = Rgb(0xFF7B8A);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in textual order, and one
    /// declared further down would enter the list as a default value.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Rainbow = [Red, Orange, Yellow, Green, Teal, Blue, Violet, Pink];

    public static Colour Rgb(int rgb) => Colour.FromRgb(rgb);

    /// <summary>
    /// An amount of 0 keeps the colour and 1 gives Ink.
    /// </summary>
    public static Colour Shaded(this Colour colour, float amount = 0.14f) => Colour.Lerp(colour, Ink, amount);

    public static Colour Lightened(this Colour colour, float amount = 0.5f) => Colour.Lerp(colour, White, amount);
}
