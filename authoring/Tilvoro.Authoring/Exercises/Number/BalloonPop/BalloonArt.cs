namespace Tilvoro.Authoring.Exercises.Number.BalloonPop;

/// <summary>The balloons and their fair on a hilltop: a wide sky to rise through, and grass for them to rise from behind.</summary>
public static class BalloonArt
{
    /// <summary>The body, which takes the press; the string hangs below it.</summary>
    public const float Width = 224;

    public const float BodyHeight = 272;

    public static readonly Colour[] Colours = [Red, Orange, Yellow, Green, Teal, Blue, Violet, Pink];

    private const string BodyPath =
        "M0,-132 C72,-132 110,-74 110,-12 C110,58 52,114 0,128 C-52,114 -110,58 -110,-12 C-110,-74 -72,-132 0,-132 Z";

    private static readonly Colour Sky = Rgb(0x7FD3F7);

    /// <summary>A balloon with its keyword, the body centred on the origin.</summary>
    public static Picture Carrying(string keyword, Colour colour) => new(new Rect(-124, -148, 248, 400), Stack(
        Stroke("M0,136 C-24,176 24,206 0,246", White, 6),
        Fill("M-14,144 L14,144 L0,124 Z", colour.Shaded(0.2f), 4),
        Fill(BodyPath, White, 14).Raised(6),
        Fill(BodyPath, colour),
        Oval(-50, -70, 22, 40, White.WithAlpha(0.5f), 28),
        Letters(keyword, keyword.Length > 1 ? 124 : 150, White, rim: 12, rimColour: colour.Shaded(0.55f)).At(0, -6)));

    public static Shape Backdrop() => Stack(
        Scenery.Sky(Sky),
        Scenery.Sun.At(1660, 170),
        Scenery.Clouds,
        Scenery.Hills,
        Scenery.Tree(Rgb(0x62C45C)).Scaled(1.1f).At(1840, 760),
        Scenery.Tree().Scaled(1.2f).At(60, 740));

    /// <summary>Where the near grass lies on the screen: only its strip is drawn over the balloons.</summary>
    public static readonly Rect ForegroundFrame = new(0, 840, 1920, 240);

    /// <summary>The near grass with its bunting and flowers, in front of the balloons' lanes.</summary>
    public static Shape Foreground() => Stack(
        Fill("M0,930 Q480,850 960,900 Q1440,850 1920,920 V1080 H0Z", Scenery.NearGrass),
        Bunting((0, 880), (480, 990), (960, 915), 8),
        Bunting((960, 915), (1440, 990), (1920, 885), 8),
        Scenery.Flowers(new Rect(40, 990, 1840, 70), 24));

    /// <summary>
    /// One plain balloon going pop: the learning page's picture for every lesson of a topic, so it says no letter and counts
    /// nothing.
    /// </summary>
    public static Shape Popping => Icon("").Scaled(1.5f).At(-20, 0) + Twinkle(34, Yellow).At(62, -72) + Twinkle(20, Pink).At(84, -18);

    /// <summary>A few balloons in a bunch, each with its word; an empty word leaves its balloon plain.</summary>
    public static Shape Icon(params string[] keywords) => Stack(keywords.Select((keyword, i) =>
    {
        var x = (i - (keywords.Length - 1) / 2f) * 62;
        var colour = Colours[(2 * i) % Colours.Length];
        return Stack(
            Stroke($"M{x},{20 - Math.Abs(x) * 0.3f} Q{x * 0.3f},70 0,104", White, 4),
            Fill(BodyPath, White, 12).Scaled(0.42f).At(x, -40 + Math.Abs(x) * 0.5f),
            Fill(BodyPath, colour).Scaled(0.42f).At(x, -40 + Math.Abs(x) * 0.5f),
            keyword is "" ? Shape.None : Letters(keyword, 62, White, rim: 5, rimColour: colour.Shaded(0.35f)).At(x, -42 + Math.Abs(x) * 0.5f));
    }));

    private static Shape Bunting(Vec2 from, Vec2 bend, Vec2 to, int flags) =>
        Stroke($"M{from.X},{from.Y} Q{bend.X},{bend.Y} {to.X},{to.Y}", White, 5) + Repeat(flags, i =>
        {
            var t = (i + 0.5f) / flags;
            var point = (1 - t) * (1 - t) * from + 2 * (1 - t) * t * bend + t * t * to;
            return Fill("M-22,0 L22,0 L0,38 Z", Colours[i % Colours.Length], 4).At(point.X, point.Y);
        });
}
