/*
 * Draws five full-screen backgrounds for the tracing easel, in a space 1920 wide and 1080 high
 * with its origin at the top left and y growing downwards. Each place is a stack painted from back
 * to front, so the order of its layers decides what hides what. The helpers at the end draw props
 * round an origin of their own, which the places then scale, turn and move. TracingContent stores
 * the finished places as screen pictures.
 */
using static Tilvoro.Authoring.Art.Scenery;

namespace Tilvoro.Authoring.Exercises.Letter.Tracing;

/// <summary>Where the easel is set up. The middle of each place stays empty for it.</summary>
internal static class TracePlaces
{
    private static readonly Colour Sand = Rgb(0xFBE3AE);
    private static readonly Colour Water = Rgb(0x55C5EC);
    private static readonly Colour Floor = Rgb(0xF3D2A0);
    private static readonly Colour Snow = Rgb(0xF4F8FF);

    /// <summary>
    /// The order numbers the backgrounds, since TracingContent counts from 1: Garden is 1 and
    /// Snowfield 5. Moving a place changes which number shows it. The shapes are built anew at each
    /// read.
    /// </summary>
    public static IReadOnlyList<Shape> All => [Garden, Beach, ArtRoom, Orchard, Snowfield];

    /// <summary>
    /// The 22 pickets start at 14 and stand 90 apart, so the last one, at 1904, runs off the right
    /// edge and leaves no gap. They end at 850, and the grass has to come after them to cover their
    /// feet.
    /// </summary>
    private static Shape Garden => Stack(
        Sky(),
        Sun.At(1730, 150),
        Cloud.At(270, 380) + Cloud.Scaled(0.7f).At(1600, 330),
        Hills,
        Stroke("M0,730 H1920 M0,785 H1920", Cream.Shaded(0.06f), 18),
        Repeat(22, i => Box(14 + 90 * i, 680, 44, 170, 22, Cream)),
        Fill("M0,850 Q960,790 1920,850 V1080 H0Z", NearGrass),
        Flowers(new Rect(40, 900, 1840, 150), 26),
        TallFlower(Pink).At(1620, 950) + TallFlower(Yellow).Scaled(1.3f).At(1790, 990),
        WordPicture.Of("butterfly", 96).Turned(-18).At(330, 560));

    /// <summary>
    /// The white foam follows the same curve as the sand but 25 higher, and the sand is painted
    /// over it, which leaves a band of surf 25 high. The sea reaches down to 900, behind the sand,
    /// so no gap opens along the shore.
    /// </summary>
    private static Shape Beach => Stack(
        Sky(),
        Sun.At(1720, 170),
        Cloud.At(260, 370),
        Box(0, 560, 1920, 340, 0, Paint.Down(Water.Lightened(0.25f), Water)),
        Strewn(new Rect(40, 590, 1840, 150), 18, _ => Stroke("M-36,0 q18,14 36,0 t36,0", White.WithAlpha(0.5f), 6)),
        WordPicture.Of("sailboat", 170).At(1690, 530),
        Fill("M0,780 Q480,720 960,790 T1920,760 V1080 H0Z", White.WithAlpha(0.7f)),
        Fill("M0,805 Q480,745 960,815 T1920,785 V1080 H0Z", Sand),
        Strewn(new Rect(20, 860, 1880, 200), 40, _ => Disc(0, 0, 4, Sand.Shaded(0.12f))),
        WordPicture.Of("crab", 130).At(1770, 950) + Star(44, Orange).Turned(20).At(1590, 1000));

    /// <summary>
    /// The string hangs in two arcs of 960, and eight flags 120 apart fill each. The sine lets the
    /// flags follow the sag: the first of an arc hangs at about 35, the fourth at about 79, close
    /// to the string's lowest point of 75.
    /// </summary>
    private static Shape ArtRoom => Stack(
        Box(0, 0, 1920, 820, 0, Paint.Down(Violet.Lightened(0.66f), Violet.Lightened(0.8f))),
        Strewn(new Rect(30, 150, 1860, 620), 44, _ => Disc(0, 0, 9, White.WithAlpha(0.45f))),
        Box(0, 810, 1920, 270, 0, Floor) + Stroke("M0,900 H1920 M0,995 H1920", Floor.Shaded(0.07f), 5),
        Box(0, 786, 1920, 30, 0, White),
        Stroke("M0,20 Q480,130 960,20 Q1440,130 1920,20", White, 8),
        Repeat(16, i => Fill("M-32,0 H32 L0,66 Z", Rainbow[i % 8].Lightened(0.25f), 8)
            .At(60 + 120 * i, 24 + 56 * float.SinPi((i % 8 + 0.5f) / 8))),
        Drawing("rainbow").Turned(-5).At(230, 400) + Drawing("sun").Turned(6).At(1700, 330),
        Oval(960, 985, 640, 70, Teal.Lightened(0.5f)),
        PaintPot(Red).At(1620, 950) + PaintPot(Blue).At(1800, 930) + PaintPot(Yellow).At(1720, 1020));

    private static Shape Orchard => Stack(
        Sky(Orange.Lightened(0.42f)),
        Cloud.At(280, 340) + Cloud.Scaled(0.8f).At(1650, 170),
        Hills,
        AppleTree.Scaled(1.2f).At(110, 790) + AppleTree.Scaled(1.7f).At(1720, 850),
        Fill("M0,860 Q960,780 1920,860 V1080 H0Z", NearGrass),
        Strewn(new Rect(30, 890, 1860, 160), 24, i => Oval(0, 0, 17, 8, Rainbow[i % 3], 50 * i)),
        WordPicture.Of("hedgehog", 140).At(1730, 950));

    /// <summary>
    /// The flakes come last so that they fall in front of the hills and firs. Their radius runs
    /// through 5, 7 and 9.
    /// </summary>
    private static Shape Snowfield => Stack(
        Sky(Violet.Lightened(0.35f)),
        Fill("M0,690 Q330,520 760,680 Q1350,500 1920,660 V1080 H0Z", Blue.Lightened(0.78f)),
        Fir.At(110, 720) + Fir.Scaled(0.7f).At(330, 700) + Fir.Scaled(1.1f).At(1830, 760),
        Fill("M0,800 Q520,690 1020,780 Q1500,710 1920,790 V1080 H0Z", Snow),
        Oval(960, 990, 760, 60, Blue.Lightened(0.86f)),
        WordPicture.Of("snowman-without-snow", 240).At(1730, 910),
        Strewn(new Rect(10, 10, 1900, 720), 70, i => Disc(0, 0, 5 + i % 3 * 2, White.WithAlpha(0.85f))));

    private static Shape AppleTree => Tree() + Strewn(new Rect(-80, -220, 160, 120), 7, _ => Disc(0, 0, 10, Red));

    /// <summary>
    /// Three tiers, each painted over the one below, smaller and lighter: scales 1, 0.8 and 0.6 at
    /// heights -40, -102 and -164. The trunk begins where the lowest tier ends, and the origin is
    /// near its foot.
    /// </summary>
    private static Shape Fir =>
        Box(-12, -40, 24, 44, 8, Wood)
            + Repeat(3, i => Fill("M0,-110 L80,0 H-80 Z", Teal.Shaded(0.24f - 0.08f * i), 18).Scaled(1 - 0.2f * i).At(0, -40 - 62 * i));

    private static Shape TallFlower(Colour petals) =>
        Stroke("M0,0 V-150", Green.Shaded(), 12) + Oval(28, -56, 30, 13, Green.Shaded(), -30).Paired()
            + Flower(petals).Scaled(3.8f).At(0, -160);

    private static Shape Drawing(string picture) =>
        Tile(220, 200, 12, White) + WordPicture.Of(picture, 140).At(0, 6) + Disc(0, -92, 13, Red);

    private static Shape PaintPot(Colour paint) => Stack(
        GroundShadow(0, 0, 70),
        Box(-54, -100, 108, 100, 18, White),
        Fill("M-54,-96 H54 V-62 Q40,-44 28,-64 Q14,-16 0,-60 Q-26,-40 -54,-66 Z", paint, 4),
        Oval(0, -98, 56, 14, paint.Shaded()));
}
