namespace Tilvoro.Authoring.Art;

/// <summary>Pieces of the outdoors. Whole layers span a 1920x1080 screen from its top left; single things stand on the origin.</summary>
public static class Scenery
{
    public static readonly Colour DaySky = Rgb(0x6EC9F7);
    public static readonly Colour FarGrass = Rgb(0xB5E6B0);
    public static readonly Colour MiddleGrass = Rgb(0x8FD877);
    public static readonly Colour NearGrass = Rgb(0x72CB5F);

    private static readonly Colour[] Petals = [White, Rgb(0xFFF0A8), Rgb(0xFFD6E4)];

    public static Shape Cloud { get; } = Stack(Box(-130, -10, 260, 64, 32, White), Oval(-46, -10, 56, 52, White), Oval(34, -26, 68, 66, White)).Faded(0.95f);

    public static Shape Clouds { get; } = Stack(Cloud.At(380, 260), Cloud.Scaled(1.2f).At(1560, 300), Cloud.Scaled(0.6f).At(1180, 200));

    public static Shape Sun { get; } = Stack(Disc(0, 0, 130, Cream.WithAlpha(0.3f)), Disc(0, 0, 104, Cream.WithAlpha(0.45f)), Disc(0, 0, 80, Rgb(0xFFDF6B)));

    public static Shape Hills { get; } =
        Fill("M0,690 Q330,520 760,680 Q1350,500 1920,660 V1080 H0Z", FarGrass)
            + Fill("M0,790 Q520,660 1020,770 Q1500,690 1920,770 V1080 H0Z", MiddleGrass);

    public static Shape Lawn { get; } = Fill("M0,900 Q960,790 1920,900 V1080 H0Z", NearGrass);

    /// <summary>Pales towards the horizon.</summary>
    public static Shape Sky(Colour? top = null)
    {
        var colour = top ?? DaySky;
        return Box(0, 0, 1920, 1080, 0, Paint.Down(colour, colour.Lightened(0.42f), colour.Lightened(0.8f), colour.Lightened(0.8f)));
    }

    public static Shape Tree(Colour? leaves = null) => Box(-16, -110, 32, 116, 14, Wood) + Bush(leaves).At(0, -72);

    public static Shape Bush(Colour? leaves = null)
    {
        var colour = leaves ?? Rgb(0x4DB86A);
        return Stack(Oval(52, -58, 64, 58, colour.Shaded(0.12f)).Paired(), Oval(0, -114, 86, 80, colour),
            Oval(-26, -142, 30, 18, White.WithAlpha(0.22f), -25));
    }

    public static Shape Flower(Colour petals) => Repeat(5, i => Disc(9, 0, 7, petals).Turned(72 * i)) + Disc(0, 0, 5, Amber);

    /// <summary>Flowers strewn evenly, but not in rows, over an area.</summary>
    public static Shape Flowers(Rect area, int count) => Strewn(area, count, i => Flower(Petals[i % Petals.Length]).Turned(31 * i));

    /// <summary>Copies of something spread over an area, always in the same places.</summary>
    public static Shape Strewn(Rect area, int count, Func<int, Shape> each) =>
        Repeat(count, i => each(i).At(area.At(((0.3f + i * 0.7548777f) % 1, (0.6f + i * 0.5698403f) % 1))));

    /// <summary>The home of the hub and the lessons.</summary>
    public static Shape Meadow(Colour? sky = null) => Stack(
        Sky(sky),
        Clouds,
        Hills,
        Tree().Scaled(1.25f).At(130, 800),
        Tree(Rgb(0x62C45C)).Scaled(1.05f).At(1800, 800),
        Lawn,
        Flowers(new Rect(60, 945, 1800, 100), 22));
}
