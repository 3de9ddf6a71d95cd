/*
 * Draws the backgrounds and larger props of the stories as shapes, from which a page stacks its
 * scenery. Bigger places are composed of smaller ones: Garden adds flowers to Grass, and
 * Countryside and Village add Hills and Copse behind it. Later shapes lie over earlier ones, so
 * the order within Stack and + runs from back to front. Page-filling places use coordinates of
 * 1920 by 1080 with y running down, while single things are drawn about the origin, or up from it,
 * to be placed with At.
 */
using static Tilvoro.Authoring.Art.Indoors;
using static Tilvoro.Authoring.Art.Scenery;

namespace Tilvoro.Authoring.Books;

/// <summary>Where the stories happen. Whole places fill a page; single things stand on the origin.</summary>
internal static class Places
{
    public static readonly Colour Water = Rgb(0x55C5EC);
    public static readonly Colour Gold = Rgb(0xFFDF6B);
    public static readonly Colour Night = Rgb(0x3D3A8C);

    public static Shape Grass =>
        Lawn + Strewn(new Rect(30, 930, 1860, 140), 20, _ => Stroke("M-14,-16 L-6,0 M0,-24 V0 M14,-16 L6,0", NearGrass.Shaded(), 6));

    /// <summary>
    /// The flowers keep to y 950 to 1060, within the band of tufts that Grass lays at 930 to 1070.
    /// </summary>
    public static Shape Garden => Grass + Flowers(new Rect(60, 950, 1800, 110), 16);

    /// <summary>
    /// Seven trees from x = 90 to 1830. Shade and height alternate by twos and size cycles by
    /// threes (0.5, 0.62, 0.74), so a combination comes back only after six trees.
    /// </summary>
    public static Shape Copse =>
        Repeat(7, i => Tree(FarGrass.Shaded(0.1f + 0.04f * (i % 2))).Scaled(0.5f + 0.12f * (i % 3))
            .At(90 + 290 * i, 690 + 14 * (i % 2)));

    public static Shape Countryside => Hills + Copse + Garden;

    /// <summary>
    /// The path comes last so that it covers grass and flowers. It starts at x 215 to 325, y 862,
    /// just below the door of the red cottage at (270, 860); move the two together.
    /// </summary>
    public static Shape Village => Stack(
        Hills, Copse, Cottage(Blue).Scaled(0.5f).At(1010, 745), Cottage(Violet).Scaled(0.62f).At(1290, 770),
        Tree().Scaled(1.5f).At(1830, 850),
        Cottage(Red).Scaled(1.05f).At(270, 860), Fence(5).At(1400, 850), Garden,
        Fill("M215,862 H325 Q420,940 760,980 Q1000,1010 1080,1080 H600 Q520,1010 330,960 Q220,920 215,862 Z", Rgb(0xF6DFAE)));

    /// <summary>
    /// The last colour is given twice so that the lower part of the sky keeps one even tone.
    /// </summary>
    public static Shape Sunset => Box(0, 0, 1920, 1080, 0, Paint.Down(Rgb(0xB794F0), Rgb(0xFFA9B8), Rgb(0xFFD9A0), Rgb(0xFFD9A0)));

    /// <summary>
    /// Every fourth of the 70 marks is a twinkle, which makes 18; the other 52 are dots with a
    /// radius of 2 to 4.
    /// </summary>
    public static Shape NightSky => Box(0, 0, 1920, 1080, 0, Paint.Down(Night.Shaded(0.5f), Night, Rgb(0x7D6BD0)))
        + Strewn(new Rect(20, 20, 1880, 900), 70, i => i % 4 == 0 ? Twinkle(15, Cream) : Disc(0, 0, 2 + i % 3, White.WithAlpha(0.7f)));

    /// <summary>
    /// Three stems, 170, 210 and 170 high, that lean by -13, 0 and 13 degrees. They are turned
    /// before they are moved, so each leans from its own foot. A head starts 50 above the end of
    /// its stem and is 76 long, so it overlaps the stem by 26.
    /// </summary>
    public static Shape Reeds => Repeat(3, i => (Stroke($"M0,0 V{-170 - 40 * (i % 2)}", Green.Shaded(0.25f), 9)
        + Box(-13, -220 - 40 * (i % 2), 26, 76, 13, Wood)).Turned(13 * i - 13).At(22 * i - 22, 0));

    public static Shape LilyPad => Oval(0, 6, 150, 36, Green.Shaded(0.3f)) + Oval(0, 0, 150, 34, Green);

    /// <summary>Darkens a landscape for the night.</summary>
    public static Shape AtNight(this Shape land) => land + land.Flat(Night.WithAlpha(0.5f));

    /// <summary>
    /// Stands on y = 0. Only the right window is written out; Paired adds its mirror image on the
    /// left.
    /// </summary>
    public static Shape Cottage(Colour roof) => Stack(
        Box(70, -400, 56, 130, 8, roof.Shaded(0.3f)), Box(-170, -240, 340, 244, 14, Cream), Box(-170, -240, 340, 36, 0, Cream.Shaded(0.1f)),
        Fill("M-200,-236 L0,-400 L200,-236 Z", roof, 30), Disc(0, -300, 32, White), Disc(0, -300, 22, Gold),
        Fill("M-46,4 V-100 A46,46 0 0 1 46,-100 V4 Z", Teal), Disc(24, -60, 7, Gold),
        (Box(76, -160, 72, 78, 10, DaySky) + Stroke("M112,-158 V-84 M78,-121 H146", White, 7) + Box(68, -86, 88, 16, 6, roof)).Paired());

    /// <summary>
    /// Posts stand 64 apart from x = 0, and the rails reach 20 past the outer ones. For 5 posts the
    /// last is at 256 and the rails end at 64 * 5 - 44 = 276.
    /// </summary>
    public static Shape Fence(int posts) => Stroke($"M-20,-70 H{64 * posts - 44} M-20,-30 H{64 * posts - 44}", Cream.Shaded(0.1f), 14)
        + Repeat(posts, i => Fill("M-14,0 V-92 L0,-110 L14,-92 V0 Z", White, 6).At(64 * i, 0));

    /// <summary>About 760 wide and 640 high, with a bough that reaches to the left.</summary>
    public static Shape Oak(Colour leaves) => Stack(
        GroundShadow(0, 0, 220), Fill("M-80,0 Q-36,-60 -44,-380 H44 Q36,-60 80,0 Z", Wood, 10),
        Stroke("M-10,-60 V-130 M14,-170 V-220", Wood.Shaded(0.2f), 9),
        Oval(220, -370, 170, 125, leaves.Shaded()).Paired(), Oval(120, -490, 190, 140, leaves).Paired(), Oval(0, -390, 210, 120, leaves),
        Oval(-170, -550, 70, 34, White.WithAlpha(0.2f), -24),
        Strewn(new Rect(-300, -560, 600, 250), 12, _ => Stroke("M-16,0 Q0,16 16,0", leaves.Shaded(0.2f), 7)));

    /// <summary>The water alone, about the origin.</summary>
    public static Shape Pond(float width, float height) => Stack(
        Oval(0, 0, width / 2, height / 2, Paint.Down(Water.Shaded(0.08f), Water.Lightened(0.25f))),
        Ripples(Rect.Around(Vec2.Zero, (width * 0.7f, height * 0.6f)), 9));

    /// <summary>
    /// Takes the same size as the Pond that is laid over it. For 900 by 230 the half axes are 476
    /// and 133 against the pond's 450 and 115; being 4 lower, it shows 14 above and 22 below.
    /// </summary>
    public static Shape Bank(float width, float height) => Oval(0, 4, width / 2 + 26, height / 2 + 18, Rgb(0xF6DFAE));

    public static Shape Ripples(Rect area, int count) =>
        Strewn(area, count, _ => Stroke("M-40,0 q20,14 40,0 q20,14 40,0", White.WithAlpha(0.55f), 6));

    /// <summary>With a bright or a starry sky in it, about the origin.</summary>
    public static Shape CurtainedWindow(Colour curtains, bool atNight = false) => Stack(
        Window(-170, -150, 340, 300, atNight
            ? Tile(340, 300, 0, Night) + WordPicture.Of("crescent-moon", 120).At(-70, -50)
                + Strewn(new Rect(10, -120, 140, 230), 6, _ => Twinkle(14, Cream))
            : Cloud.Scaled(0.5f).At(-60, -60) + Oval(0, 190, 300, 110, MiddleGrass) + Tree().Scaled(0.6f).At(80, 120)),
        Fill("M230,-185 H110 Q130,0 200,50 L180,180 H230 Z", curtains, 12).Paired(), Stroke("M-255,-190 H255", Wood, 16));

    public static Shape Rug(Colour colour) => Oval(0, 0, 520, 82, colour.Lightened(0.35f)) + Oval(0, 0, 440, 60, colour.Lightened(0.65f));

    /// <summary>
    /// The feet are at y = 0 and the top surface at -220, so a table placed at y = 1070 carries
    /// things at 850. The legs stand 60 in from the ends: at 420 either side for a width of 960.
    /// </summary>
    public static Shape Table(float width) =>
        Stroke($"M{width / 2 - 60},-190 V0", Wood, 36).Paired() + Box(-width / 2, -220, width, 48, 20, Pine)
            + Box(-width / 2, -186, width, 14, 7, Pine.Shaded());

    /// <summary>
    /// The wall tiles are 24 columns of 80, which fill the 1920 exactly. Each tile is 74 wide and
    /// 60 high with gaps of 6, so the second row starts 66 below the first.
    /// </summary>
    public static Shape Kitchen(Colour wall) => Stack(
        Room(wall, Rgb(0xF3D9B1)),
        Repeat(24, i => Box(80 * i + 3, 680, 74, 60, 10, White.WithAlpha(0.6f))
            + Box(80 * i + 3, 746, 74, 60, 10, White.WithAlpha(0.6f))),
        CurtainedWindow(Red.Lightened(0.3f)).Scaled(0.85f).At(1620, 470), Shelf(800, 440, 480),
        WordPicture.Of("teapot", 130).At(890, 384), WordPicture.Of("honey-pot", 110).At(1050, 388),
        WordPicture.Of("potted-plant", 130).At(1190, 378));
}
