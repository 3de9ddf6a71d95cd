namespace Tilvoro.Authoring.Art;

/// <summary>Drawings that many screens share, centred on the origin unless they say otherwise.</summary>
public static class Props
{
    private const string Glove =
        "M-16,16 A16,16 0 0 1 16,16 V62 Q30,50 44,66 Q60,58 70,76 Q94,70 96,98 V128 Q94,172 50,176 H26 Q2,174 -14,152 "
        + "L-52,106 Q-60,90 -46,82 Q-34,78 -16,102 Z";

    /// <summary>The hint hand, with its fingertip at the origin. It reaches 100 to the right and 205 down.</summary>
    public static Shape Hand { get; } = Stack(
        Fill(Glove, Ink, 14),
        Fill(Glove, White),
        Stroke("M16,64 V92 M44,70 V96 M70,80 V100", Grey, 5),
        Box(-5, 162, 92, 42, 19, Ink),
        Box(2, 169, 78, 28, 13, Yellow));

    /// <summary>The name, about 1000 by 250.</summary>
    public static Shape Logo { get; } = Repeat(7, i => LogoLetter(i, rimOnly: true)).Raised(12) + Repeat(7, i => LogoLetter(i, rimOnly: false));

    /// <summary>A glossy round button face, 144 across, with its shadow 10 below.</summary>
    public static Shape RoundFace(Colour colour, Shape glyph) => Stack(
        Disc(0, 10, 72, Ink.WithAlpha(0.18f)),
        Disc(0, 0, 72, White),
        Disc(0, 0, 63, colour.Shaded(0.25f)),
        Oval(0, -4, 61, 58, colour),
        Oval(-18, -38, 26, 11, White.WithAlpha(0.35f), -22),
        glyph);

    /// <summary>A rounded plate with a white rim, and its shadow a little below.</summary>
    public static Shape Plate(float width, float height, float rounding, Paint fill, float rim = 10) => Stack(
        Tile(width, height, rounding, Ink.WithAlpha(0.16f)).At(0, rim * 1.4f),
        Tile(width, height, rounding, White),
        Tile(width - 2 * rim, height - 2 * rim, rounding - rim, fill));

    /// <summary>A speech bubble whose tail points down and to the left, 50 beyond its side and 90 below it.</summary>
    public static Shape Bubble(float width, float height) =>
        (Tile(width, height, 110, White) + Fill("M50,-70 L-40,80 L190,-10 Z", White, 16).At(-width / 2, height / 2)).Raised(12);

    /// <summary>One letter of <see cref="Logo"/> in its place, for letting them hop one by one.</summary>
    public static Shape LogoLetter(int index, bool rimOnly)
    {
        (float X, float Y)[] places = [(-392, 0), (-266, -6), (-180, -4), (-56, 26), (104, 28), (250, 26), (394, 28)];
        Colour[] colours = [Red, Orange, Yellow, Green, Teal, Blue, Violet];
        var letter = "Tilvoro"[index..(index + 1)];
        return Letters(letter, 290, rimOnly ? White : colours[index], rimOnly ? 32 : 0).Turned(index % 2 == 0 ? -4 : 4).At(places[index]);
    }
}
