/*
 * Composes the colouring pages: which things go on which scenery, and where. All lists the pages;
 * the properties below it paint each scene from back to front, with sky and land first, and the
 * helpers at the end draw parts that several scenes reuse. Scenery is measured from the top left
 * of a 1400 by 1000 page, while parts such as House, Fir and Reeds have their origin at the foot,
 * so At stands them on the ground.
 */
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Exercises.Colours.ColoursColouring.Animals;
using static Tilvoro.Authoring.Exercises.Colours.ColoursColouring.Plants;
using static Tilvoro.Authoring.Exercises.Colours.ColoursColouring.SkyAndToys;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>One page for each colour: three things of that colour, and one of another to tell it from.</summary>
internal static class Pages
{
    /// <summary>
    /// Centres for regions 500 wide. Neighbours in a row are 600 apart, which leaves 100 between
    /// them. The rows are only 476 apart, so their squares overlap by 24; the lower row is shifted
    /// 200 to the right. All four squares stay within the page, from x 50 to 1350 and y 12 to 988.
    /// </summary>
    private static readonly Vec2 UpperLeft = (300, 262);
    private static readonly Vec2 UpperRight = (900, 262);
    private static readonly Vec2 LowerLeft = (500, 738);
    private static readonly Vec2 LowerRight = (1100, 738);

    private static readonly Colour Sand = Rgb(0xFBE3A8);
    private static readonly Colour Water = Rgb(0x63CDEB);
    private static readonly Colour Snow = Rgb(0xDCE8FA);

    /// <summary>
    /// Order matters: the first thing decides the lesson, and the third is the one in another
    /// colour, like the green Frog on the red page. Places are free, as long as no page uses one
    /// twice. Sun and Cloud need their class name because Scenery has members called the same. Each
    /// read builds the list and its scenery anew.
    /// </summary>
    public static IReadOnlyList<ColouringPage> All =>
    [
        new(Orchard, (Apple, UpperLeft), (Ladybird, UpperRight), (Frog, LowerLeft), (Strawberry, LowerRight)),
        new(Sea, (Whale, LowerLeft), (Boat, UpperLeft), (Crab, LowerRight), (Bird, UpperRight)),
        new(Pond, (SkyAndToys.Sun, UpperLeft), (Duck, LowerLeft), (Butterfly, UpperRight), (Banana, LowerRight)),
        new(Picnic, (Balloon, UpperLeft), (Grapes, LowerLeft), (Cupcake, LowerRight), (Butterfly, UpperRight)),
        new(VegetablePatch, (Pumpkin, LowerLeft), (Carrot, LowerRight), (Bird, UpperRight), (Kite, UpperLeft)),
        new(Pond + Bough, (Frog, LowerLeft), (Pear, UpperLeft), (Ladybird, UpperRight), (Turtle, LowerRight)),
        new(Farm, (Pig, LowerLeft), (Cupcake, LowerRight), (SkyAndToys.Sun, UpperLeft), (Plants.Flower, UpperRight)),
        new(Forest, (Bear, LowerLeft), (Owl, UpperRight), (Apple, UpperLeft), (Acorn, LowerRight)),
        new(Town, (Cat, LowerLeft), (Hat, LowerRight), (SkyAndToys.Star, UpperRight), (Bat, UpperLeft)),
        new(Savannah, (Elephant, LowerLeft), (Mouse, LowerRight), (Kite, UpperRight), (SkyAndToys.Cloud, UpperLeft)),
        new(Winter, (Snowman, LowerLeft), (Rabbit, LowerRight), (SkyAndToys.Star, UpperRight), (Moon, UpperLeft)),
    ];

    /// <summary>
    /// The clouds are given with their class name, since they are scenery and not the cloud that
    /// children colour.
    /// </summary>
    private static Shape Day =>
        Heaven(DaySky, DaySky.Lightened(0.8f)) + Scenery.Cloud.Scaled(0.8f).At(610, 150) + Scenery.Cloud.At(1230, 300);

    private static Shape Fields => Land(FarGrass, MiddleGrass, NearGrass);

    private static Shape Blossoms => Flowers(new Rect(40, 800, 1320, 170), 20);

    /// <summary>A branch that reaches in at the top left.</summary>
    private static Shape Bough => Stroke("M-20,150 Q160,60 440,70", Wood, 34)
        + Repeat(7, i => Oval(72 * i, i % 2 == 0 ? 10 : 44, 84, 58, i % 2 == 0 ? Rgb(0x3FA75D) : Rgb(0x56BF6B)));

    /// <summary>
    /// The fence comes before the trees, so both stand in front of it, and the branch lies over the
    /// larger tree at the left.
    /// </summary>
    private static Shape Orchard =>
        Stack(Day, Fields, Fence(690), FruitTree.Scaled(1.5f).At(150, 730), FruitTree.At(1270, 660), Bough, Blossoms);

    /// <summary>
    /// The water is smaller than the sand beneath it, 414 by 120 on 440 by 138, and 4 higher. That
    /// leaves a shore of 26 at the sides, 22 at the front and 14 at the back.
    /// </summary>
    private static Shape Pond => Stack(
        Day, Fields, Tree().At(1270, 640), Blossoms,
        Oval(470, 830, 440, 138, Sand), Oval(470, 826, 414, 120, Water),
        Waves(new Rect(200, 760, 520, 130), 6),
        Reeds.At(90, 820), Reeds.Scaled(0.8f).At(810, 770));

    /// <summary>
    /// Each repeat draws a crest and, through the mirrored t command, a trough, 140 wide together.
    /// Ten of them span the page's 1400 exactly; a different wave length needs a different count.
    /// </summary>
    private static Shape Sea => Stack(
        Day,
        Fill($"M0,410 {string.Concat(Enumerable.Repeat("q35,-30 70,0 t70,0 ", 10))}V1000 H0Z",
            Paint.Down(Water.Lightened(0.25f), Rgb(0x2FA9DE))),
        Waves(new Rect(60, 470, 1260, 280), 12),
        Fill("M0,930 Q400,860 760,900 Q1100,820 1400,850 V1000 H0Z", Sand),
        Seaweed.At(110, 950), Seaweed.Scaled(0.7f).At(830, 930), Seaweed.Flipped().At(1340, 900),
        Draw.Star(34, Orange).Turned(18).At(260, 950));

    /// <summary>
    /// The flags follow the string by a formula of their own: the middle one (i = 6) hangs at y 112
    /// and the outer ones at about 47, where the curve runs too. Their turn goes from 12 to -12
    /// degrees. If the string is changed, the flags must be changed with it. The stripes on the
    /// cloth spread from 135 apart at the back to 180 in front, and the clip trims them to the
    /// cloth's slanted outline.
    /// </summary>
    private static Shape Picnic => Stack(
        Day, Fields, Tree().Scaled(1.3f).At(120, 700), Blossoms,
        Stroke("M-10,30 Q700,190 1410,30", White, 6),
        Repeat(13, i => Fill("M-36,0 H36 L0,70 Z", Rainbow[i % Rainbow.Count], 8).Turned(12 - 2 * i)
            .At(70 + 105 * i, 112 - 1.8f * (i - 6) * (i - 6))),
        (Box(0, 700, 1400, 300, 0, Cream)
            + Repeat(7, i => Stroke($"M{400 + 135 * i},700 L{240 + 180 * i},980", Pink.WithAlpha(0.3f), 60))
            + Repeat(3, i => Box(0, 745 + 80 * i, 1400, 38, 0, Pink.WithAlpha(0.3f))))
                .ClippedTo(Fill("M330,720 H1260 L1370,960 H200 Z", White)));

    /// <summary>
    /// Dividing i by 2 as integers gives each pair of plants one column, and odd or even picks the
    /// row: eight columns from x 280 to 1218, on the furrows at y 800 and 900.
    /// </summary>
    private static Shape VegetablePatch => Stack(
        Day, Fields, Fence(670), Tree().Scaled(1.2f).At(110, 700),
        Box(150, 730, 1200, 240, 110, Wood.Lightened(0.2f)),
        Stroke("M250,800 H1250 M250,900 H1250", Wood, 26),
        Repeat(16, i => Oval(16, -20, 12, 24, Green, 35).Paired().At(280 + 134 * (i / 2), i % 2 == 0 ? 800 : 900)));

    private static Shape Farm => Stack(
        Day, Fields, Tree().At(1270, 680), House(Red, Cream).Scaled(1.4f).At(190, 690), Fence(720), Blossoms,
        Oval(500, 900, 270, 56, Wood.Lightened(0.25f)));

    /// <summary>
    /// The branch from the trunk at the right runs out to x 740, below the place where the Owl is
    /// put. The near grass is drawn after the firs and covers the ground in front of them.
    /// </summary>
    private static Shape Forest => Stack(
        Heaven(Rgb(0xBDEBDD), Cream), Land(FarGrass, MiddleGrass, MiddleGrass),
        Repeat(6, i => Fir(Teal.Lightened(0.35f)).Scaled(0.9f + 0.25f * (i % 2)).At(70 + 235 * i, 690)),
        Fill("M0,830 Q700,740 1400,830 V1000 H0Z", NearGrass),
        Box(1290, -20, 130, 900, 40, Wood), Stroke("M1320,420 Q1040,490 740,466", Wood, 36), Bough, Bough.Flipped().At(1400, 0),
        Toadstool.At(130, 920), Toadstool.Scaled(0.6f).At(210, 950), Toadstool.Scaled(0.8f).At(800, 900));

    /// <summary>
    /// Steps of 3 through Rainbow keep neighbouring houses from having adjacent colours, and the
    /// remainder keeps the index in range. The houses stand at y 790, and the street, drawn later
    /// from 780, hides their lowest edge.
    /// </summary>
    private static Shape Town => Stack(
        Heaven(Violet, Rgb(0xFFC9B0)), Twinkles,
        Repeat(6, i => House(Rainbow[(3 * i + 1) % Rainbow.Count].Lightened(0.35f), Yellow.Lightened())
            .Scaled(1.1f, 1 + 0.3f * (i % 2)).At(115 + 234 * i, 790)),
        Box(0, 780, 1400, 220, 0, Rgb(0xCDBDEB)),
        Strewn(new Rect(30, 820, 1340, 160), 22, _ => Oval(0, 0, 36, 12, White.WithAlpha(0.35f))));

    /// <summary>
    /// The tree's crown is drawn after its trunk, so the ovals cover the branch ends at y 490.
    /// </summary>
    private static Shape Savannah => Stack(
        Heaven(Rgb(0x8ED8F0), Rgb(0xFFEFC0)), Scenery.Sun.At(1230, 480), Land(Sand.Lightened(0.3f), Sand, Rgb(0xF5D083)),
        Stroke("M150,720 V560 L80,490 M150,580 L230,490", Wood, 24), Oval(150, 470, 190, 48, Green),
        Oval(160, 436, 120, 42, MiddleGrass),
        Strewn(new Rect(60, 760, 1280, 210), 12, _ => Stroke("M0,0 V-36 M-8,0 L-24,-26 M8,0 L24,-26", NearGrass, 8)));

    /// <summary>
    /// The snowflakes come last and fall in front of everything; their radius runs through 5, 6, 7
    /// and 8.
    /// </summary>
    private static Shape Winter => Stack(
        Heaven(Rgb(0x4350A8), Rgb(0x9FB6F0)), Twinkles, Land(Snow.Shaded(0.16f), Snow.Shaded(0.07f), Snow),
        Fir(Teal).Scaled(1.3f).At(130, 760), Fir(Teal.Shaded()).Scaled(0.8f).At(1310, 680),
        House(Red, Yellow).Scaled(0.8f).At(820, 680),
        Strewn(new Rect(20, 300, 1360, 660), 40, i => Disc(0, 0, 5 + i % 4, White)));

    private static Shape FruitTree => Tree() + Strewn(new Rect(-70, -220, 140, 110), 6, _ => Disc(0, 0, 10, Red));

    /// <summary>
    /// The stems share one foot at the origin and are turned by -14, 0 and 14 degrees, which fans
    /// them out.
    /// </summary>
    private static Shape Reeds =>
        Repeat(3, i => (Stroke("M0,0 V-150", Green.Shaded(), 9) + Box(-12, -170, 24, 64, 12, Wood)).Turned(14 * i - 14));

    private static Shape Seaweed => Stroke("M0,0 q-30,-45 0,-90 t0,-90 M44,0 q26,-32 0,-64 t0,-64", Teal, 22);

    private static Shape Toadstool => Stack(
        Box(-18, -50, 36, 54, 16, Cream), Fill("M-58,-46 A58,56 0 0 1 58,-46 Z", Red, 10), Disc(-24, -68, 10, White),
        Disc(18, -78, 12, White));

    private static Shape Twinkles => Strewn(new Rect(30, 30, 1340, 420), 22, i => Twinkle(9 + 5 * (i % 3), Cream));

    /// <summary>
    /// The horizon colour is given twice, so the lowest part of the sky stays even where it meets
    /// the land.
    /// </summary>
    private static Shape Heaven(Colour top, Colour horizon) =>
        Box(0, 0, 1400, 1000, 0, Paint.Down(top, Colour.Lerp(top, horizon, 0.55f), horizon, horizon));

    /// <summary>
    /// Each hill reaches down to the page's bottom and the nearer one covers it, so no gap can open
    /// between them. They begin at y 600, 680 and 800 at the left edge.
    /// </summary>
    private static Shape Land(Colour far, Colour middle, Colour near) => Stack(
        Fill("M0,600 Q260,470 600,590 Q1020,450 1400,570 V1000 H0Z", far),
        Fill("M0,680 Q400,580 760,660 Q1100,590 1400,650 V1000 H0Z", middle),
        Fill("M0,800 Q700,700 1400,800 V1000 H0Z", near));

    /// <summary>
    /// The 21 pickets are centred every 70 units from x 0 to 1400, so the outer two are cut in half
    /// by the page's edges.
    /// </summary>
    private static Shape Fence(float foot) =>
        (Stroke("M0,-56 H1400 M0,-22 H1400", Cream.Shaded(0.08f), 12) + Repeat(21, i => Box(70 * i - 12, -88, 24, 92, 12, Cream)))
            .At(0, foot);

    private static Shape Waves(Rect area, int count) =>
        Strewn(area, count, _ => Stroke("M-36,0 q18,16 36,0 q18,16 36,0", White.WithAlpha(0.55f), 7));

    /// <summary>
    /// Three tiers from the bottom up, scaled 1, 0.8 and 0.6 and each set 66 higher. Every tier
    /// overlaps the tip of the one below, and the top ends at y -248.
    /// </summary>
    private static Shape Fir(Colour needles) =>
        Box(-14, -50, 28, 54, 8, Wood)
            + Repeat(3, i => Fill("M0,-110 L80,0 H-80 Z", needles, 18).Scaled(1 - 0.2f * i).At(0, -50 - 66 * i));

    /// <summary>
    /// The roof juts out 10 beyond the walls on each side. Only the right window is written;
    /// pairing adds the left.
    /// </summary>
    private static Shape House(Colour walls, Colour windows) => Stack(
        Box(-84, -150, 168, 150, 6, walls),
        Fill("M-94,-148 L0,-220 L94,-148 Z", walls.Shaded(0.35f), 16),
        Box(22, -126, 40, 40, 8, windows).Paired(),
        Box(-22, -66, 44, 66, 10, walls.Shaded(0.35f)));
}
