namespace Tilvoro.Authoring.Exercises.Number.NineStars;

/// <summary>The evening sky of the nine stars, and the stars themselves: dim in the bar, shining once they are up.</summary>
public static class NightSky
{
    /// <summary>Where the moon hangs in the drawing, and how large it is.</summary>
    public static readonly Vec2 MoonAt = (1640, 190);

    public const float MoonRadius = 70;

    public const float StarSize = 184;

    private static readonly Colour Dusk = Rgb(0x27306B);
    private static readonly Colour Hill = Rgb(0x2E4B6E);
    private static readonly Colour Gold = Rgb(0xFFD84A);

    public static Shape Drawing() => Stack(
        Scenery.Sky(Dusk),
        Scenery.Strewn(new Rect(60, 60, 1800, 560), 40, i => Twinkle(5 + i % 3 * 3, White.WithAlpha(0.55f))),
        Moon.At(MoonAt),
        Fill("M0,820 Q420,700 900,800 Q1400,690 1920,790 V1080 H0Z", Hill.Lightened(0.12f)),
        Fill("M0,900 Q640,800 1180,880 Q1600,830 1920,880 V1080 H0Z", Hill));

    /// <summary>A star waiting in the bar: pale, sleepy, and clearly something to pick up, at least 160 across.</summary>
    public static Picture Waiting { get; } = new(StarSize, StarSize,
        Star(100, Rgb(0xE9E4FF)).Raised(6), Star(72, White.WithAlpha(0.45f)), SleepyFace.Scaled(1.28f).At(0, 9));

    /// <summary>A star in the sky: gold, glowing and smiling.</summary>
    public static Picture Shining { get; } = new(StarSize, StarSize,
        Sparkles, Star(96, Gold).Raised(6), Star(65, Rgb(0xFFEC8F)), HappyFace.Scaled(1.26f).At(0, 9));

    /// <summary>The rim that blinks round a star the child is shown.</summary>
    public static Picture Rim { get; } = new(StarSize + 64, StarSize + 64,
        Stroke(StarPath(114), White, 22), Stroke(StarPath(114), Gold, 10));

    /// <summary>The big star that starts the game.</summary>
    public static Picture Big { get; } = new(440, 440,
        Sparkles.Scaled(2.3f), Star(200, Gold).Raised(12), Star(136, Rgb(0xFFEC8F)), HappyFace.Scaled(2.4f).At(0, 18));

    /// <summary>A star over a dusky hill.</summary>
    public static Shape Icon() => Stack(
        Disc(0, 0, 112, Dusk),
        Fill("M-108,50 Q-30,10 40,40 Q80,30 108,40 Q96,96 0,112 Q-90,100 -108,50Z", Hill),
        Twinkle(8, White).At(-60, -60), Twinkle(6, White).At(70, -40),
        Star(62, Gold).Raised(5).At(0, -14), HappyFace.Scaled(0.8f).At(0, -10));

    private static Shape Sparkles => Stack(Twinkle(13, White).At(-70, -62), Twinkle(10, White).At(74, -48), Twinkle(9, White).At(66, 74));

    private static Shape Moon => Disc(0, 0, MoonRadius, Rgb(0xFFF4C7)) + Disc(28, -18, 60, Dusk.Lightened(0.2f));

    private static Shape SleepyFace => Stack(
        Stroke("M-22,-4 Q-15,2 -8,-4 M8,-4 Q15,2 22,-4", Ink.WithAlpha(0.6f), 5),
        Stroke("M-7,14 Q0,18 7,14", Ink.WithAlpha(0.6f), 5));

    private static Shape HappyFace => Stack(
        Disc(-15, -6, 6, Ink), Disc(15, -6, 6, Ink),
        Disc(-26, 8, 6, Blush.WithAlpha(0.6f)), Disc(26, 8, 6, Blush.WithAlpha(0.6f)),
        Stroke("M-11,10 Q0,21 11,10", Ink, 5));
}
