using static Tilvoro.Authoring.Art.Scenery;

namespace Tilvoro.Authoring.Exercises.Number.KittensMittens;

/// <summary>A garden in the snow: pines and a cottage far off, a snowman at the side, and snowflakes that drift down.</summary>
internal static class SnowyGarden
{
    private static readonly Colour WinterSky = Rgb(0x9FD8F5);
    private static readonly Colour Snow = Rgb(0xF4FAFF);
    private static readonly Colour SnowShade = Rgb(0xD6E6F5);
    private static readonly Colour Pine = Rgb(0x3E9A6E);
    private static readonly Colour Bricks = Rgb(0xE9866B);

    /// <summary>The painting, with a soft patch of trodden snow under the row of kittens and another under the mittens.</summary>
    public static Entity[] Place(Vec3 kittens, Vec3 mittens, float width) =>
    [
        Backdrop(
            Sky(WinterSky),
            Fill("M0,560 Q380,440 820,520 Q1300,430 1920,520 V1080 H0Z", SnowShade),
            Repeat(9, i => PineTree(0.55f + i % 3 * 0.15f).At(120 + 215 * i, 560 + i % 2 * 14)),
            Cottage().At(1420, 600),
            Fill("M0,660 Q960,580 1920,660 V1080 H0Z", Snow),
            Outdoors.Fence(foot: 690, Cream.Shaded(0.06f)),
            Fill("M0,720 Q700,680 1920,730 V1080 H0Z", Paint.Down(Snow, White, Snow)),
            Diorama.Patch(kittens, width / 2 + 0.6f, 0.9f, SnowShade.WithAlpha(0.6f)),
            Diorama.Patch(mittens, width / 2 + 0.5f, 0.7f, SnowShade.WithAlpha(0.45f)),
            Strewn(new Rect(40, 760, 1840, 280), 14, i => Oval(0, 0, 26 + i % 3 * 10, 8, SnowShade))),
        Snowfall(),
    ];

    /// <summary>A pine with snow on its boughs, standing on the origin, about 300 high at a size of 1.</summary>
    public static Shape PineTree(float size) => Stack(
        Box(-14, -60, 28, 64, 8, Wood),
        Repeat(3, tier => Fill($"M-{130 - 30 * tier},{-50 - 80 * tier} L0,{-190 - 80 * tier} L{130 - 30 * tier},{-50 - 80 * tier} Z", Pine, 16)
            + Fill($"M-{70 - 20 * tier},{-130 - 80 * tier} L0,{-190 - 80 * tier} L{70 - 20 * tier},{-130 - 80 * tier} Z", Snow, 10)))
        .Scaled(size);

    private static Shape Cottage() => Stack(
        Box(-120, -150, 240, 150, 8, Bricks),
        Fill("M-150,-140 L0,-250 L150,-140 Z", Red.Shaded(0.1f), 12),
        Fill("M-150,-140 L0,-250 L150,-140 L120,-150 L0,-232 L-120,-150 Z", Snow, 10),
        Box(-30, -90, 60, 90, 20, Ink.Lightened(0.2f)),
        Box(50, -120, 50, 44, 8, Yellow.Lightened(0.3f)) + Box(-100, -120, 50, 44, 8, Yellow.Lightened(0.3f)),
        Box(60, -270, 30, 60, 4, Bricks.Shaded(0.2f)));

    /// <summary>
    /// Flakes that fall slowly across the whole picture, behind the models. A resting screen lets the last of them settle, and a
    /// stir brings a few more.
    /// </summary>
    private static SceneObject Snowfall() => Node("Snowfall", new ParticleVisual(), new ParticleEmitter
    {
        Sprites = [new Picture(40, 40, Disc(0, 0, 16, White.WithAlpha(0.9f)))],
        Colours = [White],
        Loops = true,
        Rests = true,
        PerSecond = 7,
        Source = (1920, 10, 0),
        Direction = -Vec3.Up,
        Spread = 15,
        Speed = (70, 110),
        Lifetime = (11, 13),
        Size = (8, 18),
        Growth = new((0, 1), (1, 1)),
    }).At(Picture.OnScreen(960, -20));
}
