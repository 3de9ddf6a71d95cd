using static Tilvoro.Authoring.Art.Scenery;

namespace Tilvoro.Authoring.Exercises.Letter.PhonicsMatch;

/// <summary>The ice-cream stand on the beach, and its cones, scoops and flags.</summary>
internal static class IceCreamStand
{
    public static readonly Colour Waffle = Rgb(0xE8A85C);

    private static readonly Colour Sand = Rgb(0xFBE3AE);
    private static readonly Colour Water = Rgb(0x55C5EC);

    /// <summary>Where the cart's display holds the scoops, from the centre of the screen.</summary>
    /// <summary>Far enough in that the awning clears the back button in the corner.</summary>
    public const float CartX = -520;

    /// <summary>The beach, and the cart whose display case holds the scoops, with room in it for three.</summary>
    public static Shape Beach => Stack(
        Sky(),
        Sun.At(1560, 140),
        Cloud.Scaled(0.8f).At(1180, 190),
        Cloud.Scaled(0.6f).At(640, 120),
        Box(0, 470, 1920, 260, 0, Paint.Down(Water.Lightened(0.25f), Water)),
        Books.Places.Ripples(new Rect(560, 500, 1320, 180), 12),
        Fill("M0,700 Q480,650 960,705 T1920,690 V1080 H0Z", White.WithAlpha(0.7f)),
        Fill("M0,722 Q480,672 960,727 T1920,712 V1080 H0Z", Sand),
        Strewn(new Rect(600, 860, 1280, 60), 7, i => Oval(0, 0, 8 + i % 3 * 3, 4, Sand.Shaded(0.12f))),
        Parasol.At(1800, 700),
        Cart.At(960 + CartX, 540));

    /// <summary>A waffle cone, point down, 200 across.</summary>
    public static Shape Cone => Stack(
        Fill("M-92,-112 H92 L0,132 Z", White, 26),
        Fill("M-84,-104 H84 L0,118 Z", Waffle, 18),
        Stroke("M-84,-104 L40,112 M-40,-104 L62,40 M4,-104 L80,-40 M84,-104 L-40,112 M40,-104 L-62,40 M-4,-104 L-80,-40",
            Waffle.Shaded(0.2f), 7).ClippedTo(Fill("M-84,-104 H84 L0,118 Z", White, 18)),
        Box(-102, -134, 204, 46, 23, White),
        Box(-95, -128, 190, 34, 17, Waffle.Lightened(0.2f))).Raised(8);

    /// <summary>A round tag for the cone, with a small letter.</summary>
    public static Shape Tag(char small) => Stack(Disc(0, 0, 58, White), Disc(0, 0, 51, Cream), Letters($"{small}", 84, Ink));

    /// <summary>A scoop in the lesson's flavour, 200 across, with its capital where it has one.</summary>
    public static Shape Scoop(char? capital, Colour colour)
    {
        var flavour = colour.Lightened(0.45f);
        const string Drips = "M-98,6 Q-98,58 -74,58 Q-56,58 -52,80 Q-44,98 -30,80 Q-22,60 0,62 Q24,62 30,90 Q40,108 52,86 Q60,62 78,60 Q98,56 98,6 Z";
        return Stack(
            Fill(Drips, White, 8).Scaled(1.08f),
            Oval(0, -6, 104, 96, White),
            Fill(Drips, flavour.Shaded(0.12f), 8),
            Oval(0, -6, 96, 88, flavour),
            Oval(-42, -52, 26, 13, White.WithAlpha(0.55f), -32),
            capital is { } letter ? Letters($"{letter}", 112, Ink, rim: 8).At(0, -4) : Shape.None).Raised(8);
    }

    /// <summary>A swallow-tailed flag with a white card for its picture.</summary>
    public static Shape Pennant(Colour colour) => Stack(
        Fill("M-114,-94 H114 L86,0 L114,94 H-114 Z", White, 20),
        Fill("M-106,-86 H100 L74,0 L100,86 H-106 Z", colour, 14),
        Tile(156, 156, 26, White).At(-14, 0)).Raised(8);

    /// <summary>The flag's pole, from its knob at the top down to the point that goes into a scoop.</summary>
    public static Shape Pole => Stack(Box(-7, -100, 14, 200, 7, Wood), Disc(0, -100, 12, Amber));

    /// <summary>The wooden rack that holds the cones upright, low enough to stand clear of the bottom edge.</summary>
    public static Shape ConeRack(float width) => Stack(
        Box(-width / 2, -42, width, 84, 24, White),
        Box(-width / 2 + 8, -34, width - 16, 68, 18, Wood.Lightened(0.25f)),
        Stroke($"M{-width / 2 + 30},0 H{width / 2 - 30}", Wood, 6)).Raised(10);

    private static Shape Parasol => Stack(
        Stroke("M0,-40 V260", Wood, 14),
        Fill("M-190,0 Q0,-150 190,0 Q140,-20 95,0 Q48,-20 0,0 Q-48,-20 -95,0 Q-140,-20 -190,0 Z", Red),
        Fill("M-95,0 Q-48,-20 0,0 Q-30,-110 0,-136 Q-80,-118 -95,0 Z", White),
        Fill("M95,0 Q48,-20 0,0 Q30,-110 0,-136 Q80,-118 95,0 Z", White)).At(0, -200);

    /// <summary>A cart with a striped awning over a glass case, centred on the case.</summary>
    private static Shape Cart => Stack(
        Oval(0, 470, 230, 30, Ink.WithAlpha(0.12f)),
        Disc(-110, 420, 48, Ink.Lightened(0.2f)) + Disc(-110, 420, 20, Cream),
        Disc(110, 420, 48, Ink.Lightened(0.2f)) + Disc(110, 420, 20, Cream),
        Box(-190, -360, 380, 770, 36, White),
        Box(-178, -348, 356, 746, 28, Pink.Lightened(0.35f)),
        Box(-152, -334, 304, 690, 22, Blue.Lightened(0.78f)),
        Stroke("M-152,-110 H152 M-152,110 H152", White, 10),
        Stroke("M-200,-380 V-470 M200,-380 V-470", Wood, 14),
        Repeat(6, i => Fill($"M{-210 + 70 * i},-470 h70 v60 q-35,30 -70,0 Z", i % 2 == 0 ? Pink : White)),
        Box(-220, -490, 440, 30, 15, Pink.Shaded(0.15f)));
}
