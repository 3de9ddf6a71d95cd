/*
 * Paints the indoor pictures in which a learner looks for circles, squares and hearts. Each
 * property gives a HidingPlace: the shape's word, the music, a stack of scenery, and the things
 * that are cut to the lesson's outline. SpotTheShapeContent walks All and draws the scenery first,
 * the things over it and the foreground last, so whatever should be tucked behind a thing belongs
 * in the scenery. Places are pixels of a 1920 by 1080 picture from its top left with y down, while
 * a thing's details are measured from its own centre.
 */
using static Tilvoro.Authoring.Art.Indoors;

namespace Tilvoro.Authoring.Exercises.Letter.SpotTheShape;

/// <summary>The rooms. Nothing in a room but its hidden things has their shape.</summary>
internal static class IndoorPlaces
{
    /// <summary>
    /// A room reaches the catalogue only through this list. The properties keep nothing, so each
    /// walk over All paints the rooms afresh.
    /// </summary>
    public static IEnumerable<HidingPlace> All => [Kitchen, Bedroom, Party];

    /// <summary>
    /// Each thing is as wide as it is high, because the outline is stretched to the size on both
    /// axes and unequal sides would turn the circle into an oval. Rims come from the ground showing
    /// round a smaller disc: the clock's outline has radius 120 and its face 100, which leaves 20
    /// of red.
    /// </summary>
    private static HidingPlace Kitchen => new("circle", CommonMusic.Workshop,
        Stack(
            Room(Rgb(0xFFE9C4), Rgb(0xBFE3E0)),
            Repeat(24, i => Box(80 * i + 3, 520, 74, 62, 10, White.WithAlpha(0.6f))
                + Box(80 * i + 3, 588, 74, 62, 10, White.WithAlpha(0.6f))),
            Window(330, 130, 380, 320, Scenery.Cloud.Scaled(0.6f).At(-60, -30) + Scenery.Bush().At(110, 210)),
            Shelf(1230, 400, 600),
            WordPicture.Of("teapot", 170).At(1700, 326),
            Box(60, 680, 1800, 250, 0, Teal.Lightened(0.25f)),
            Repeat(6, i => Box(84 + 296 * i, 720, 272, 186, 18, Teal.Lightened(0.45f)) + Box(180 + 296 * i, 744, 80, 16, 8, Cream)),
            Box(40, 650, 1840, 46, 20, Pine),
            WordPicture.Of("glass-of-milk", 150).At(1240, 584)),
        new HiddenThing("Clock", (990, 230), (240, 240), Red,
            Disc(0, 0, 100, White), Repeat(12, i => Stroke("M0,-76 V-86", Ink, 7).Turned(30 * i)), Stroke("M0,-58 V0 L42,20", Ink, 12)),
        new HiddenThing("Plate", (1410, 290), (210, 210), Blue,
            Disc(0, 0, 70, White), Repeat(10, i => Oval(0, -87, 11, 6, White).Turned(36 * i)), Scenery.Flower(Pink).Scaled(2.4f)),
        new HiddenThing("Orange", (900, 545), (160, 160), Orange,
            Disc(0, 0, 68, Cream), Repeat(8, i => Fill("M0,-12 L-19,-56 Q0,-64 19,-56 Z", Amber, 5).Turned(45 * i))),
        new HiddenThing("Pizza", (250, 560), (230, 230), Rgb(0xE8A657),
            Disc(0, 0, 98, Red), Disc(0, 0, 88, Rgb(0xFFDF6B)),
            Repeat(6, i => (Oval(0, -56, 18, 15, Red) + Oval(26, -28, 11, 5, Green, 30)).Turned(60 * i))),
        new HiddenThing("Cookie", (1560, 565), (170, 170), Rgb(0xD99A5B),
            Scenery.Strewn(new Rect(-56, -56, 112, 112), 9, i => Tile(20, 16, 6, Rgb(0x6B4430)).Turned(40 * i))))
    {
        // The bowl lies in the foreground to hide the foot of the orange, which reaches down to
        // 545 + 80 = 625 while the bowl's edge is at 600.
        Foreground = Fill("M830,600 H1090 L1060,652 H860 Z", Violet, 14) + WordPicture.Of("banana", 120).At(1035, 556),
        Visitor = (Cast.Gasko, Pose.Waving, (590, 1030)),
    };

    /// <summary>
    /// Sizes are equal on both axes here too, to keep the squares square. Supports run a little way
    /// under the thing they hold: the painting's top edge is at 300 - 115 = 185 and its string ends
    /// at 190, so no gap shows. Patterns may overshoot, as the cushion's waves do, since details
    /// are cut at the outline.
    /// </summary>
    private static HidingPlace Bedroom => new("square", CommonMusic.Workshop,
        Stack(
            Room(Rgb(0xE3DAFB), Pine),
            Scenery.Strewn(new Rect(40, 40, 1840, 700), 36, _ => Twinkle(16, White.WithAlpha(0.7f))),
            Oval(860, 970, 480, 76, Pink.Lightened(0.45f)),
            Oval(860, 970, 400, 54, Pink.Lightened(0.7f)),
            Fill("M1760,900 V560 Q1810,470 1860,560 V900 Z", Wood),
            Fill("M1180,900 V700 Q1210,640 1240,700 V900 Z", Wood),
            Box(1220, 700, 560, 140, 40, White),
            Box(1220, 690, 350, 170, 40, Blue),
            Repeat(4, i => Stroke($"M{1280 + 76 * i},706 V846", White.WithAlpha(0.4f), 18)),
            Stroke("M1400,190 L1470,110 L1540,190", Ink, 6),
            Stroke("M360,122 H880", Wood, 14),
            Fill("M240,-190 H150 Q160,20 240,200 Z", Pink.Lightened(0.3f), 12).Paired().At(620, 320),
            Shelf(900, 520, 380),
            WordPicture.Of("rocket", 150).At(1000, 446) + WordPicture.Of("sauropod", 150).At(1180, 450),
            Stroke("M1060,0 V110", Ink.Lightened(), 6) + Disc(1060, 190, 30, Cream) + Fill("M970,186 Q1060,30 1150,186 Z", Teal, 12),
            WordPicture.Of("teddy-bear", 210).At(170, 790)),
        new HiddenThing("Window", (620, 320), (330, 330), White,
            Tile(286, 286, 6, Paint.Down(Scenery.DaySky, Scenery.DaySky.Lightened())), Scenery.Sun.Scaled(0.55f).At(-60, -60),
            Scenery.Cloud.Scaled(0.5f).At(50, 60)),
        new HiddenThing("Painting", (1470, 300), (230, 230), Amber, Tile(186, 186, 4, Cream), WordPicture.Of("sailboat", 156)),
        new HiddenThing("Cushion", (1660, 630), (180, 180), Pink,
            Repeat(5, i => Stroke($"M-110,{-72 + 36 * i} q27,-22 55,0 t55,0 t55,0 t55,0", Cream, 9))),
        new HiddenThing("Block", (700, 890), (170, 170), Green, Tile(134, 134, 14, Cream), Letters("A", 140, Green)),
        new HiddenThing("Present", (1000, 850), (220, 220), Red, Stroke("M0,-120 V120 M-120,0 H120", Yellow, 34)))
    {
        // The present's bow can't be one of its details, because they are cut off at the outline:
        // the box ends at 850 - 110 = 740 and the bow is centred at 730, above that edge.
        Foreground = Oval(34, -12, 38, 19, Yellow, -28).Paired().At(1000, 730),
        Visitor = (Cast.Tibbo, Pose.Pointing, (420, 1000)),
    };

    /// <summary>
    /// The sixteen pennants follow the two sagging halves of the string, eight to each 960 pixels.
    /// The sine starts again at i = 8: pennant 0 hangs at y 34 + 70 * 0.195, about 48, and pennant
    /// 3, near the middle of the sag, at about 103. Balloon strings, the lollipop's stick and the
    /// card's string all begin inside their heart's bounds, so a heart that moves needs them moved
    /// too.
    /// </summary>
    private static HidingPlace Party => new("heart", CommonMusic.Playground,
        Stack(
            Room(Rgb(0xD4F1F4), Rgb(0xF3D9B1)),
            Stroke("M0,30 Q480,170 960,30 Q1440,170 1920,30", White, 8),
            Repeat(16, i => Fill("M-34,0 H34 L0,72 Z", Rainbow[i % 8].Lightened(0.2f), 8)
                .At(60 + 120 * i, 34 + 70 * float.SinPi((i % 8 + 0.5f) / 8))),
            Stroke("M400,440 Q360,580 420,700 T400,900 M1640,400 Q1690,520 1630,640 T1650,860", Grey, 5),
            WordPicture.Of("wrapped-gift", 190).At(400, 890),
            Stroke("M700,800 V980 M1440,800 V980", Wood, 34),
            Box(620, 700, 900, 130, 24, White),
            Repeat(9, i => Disc(670 + 100 * i, 822, 50, White) + Disc(670 + 100 * i, 810, 12, Pink.Lightened())),
            WordPicture.Of("birthday-cake", 300).At(1070, 580),
            Stroke("M1380,520 V690", Cream.Shaded(), 16),
            Fill("M1335,640 H1425 L1412,716 H1348 Z", Teal, 10),
            Oval(760, 716, 110, 16, Blue.Lightened()),
            Stroke("M830,270 V120", Grey, 5)),
        new HiddenThing("RedBalloon", (400, 340), (270, 245), Red, Shine(-70, -60)),
        new HiddenThing("PurpleBalloon", (1640, 310), (240, 220), Violet, Shine(-62, -54)),
        new HiddenThing("Biscuit", (760, 630), (180, 165), Rgb(0xD99A5B),
            Scenery.Strewn(new Rect(-60, -56, 120, 90), 14, i => Stroke("M-7,0 H7", Rainbow[i % 8].Lightened(), 8).Turned(50 * i))),
        new HiddenThing("Lollipop", (1380, 470), (180, 165), White, Repeat(6, i => Stroke($"M{-170 + 52 * i},90 l120,-180", Pink, 24))),
        new HiddenThing("Card", (830, 320), (190, 175), Amber, Disc(26, -14, 9, Ink).Paired(), Stroke("M-20,12 Q0,32 20,12", Ink, 7)))
    {
        Visitor = (Cast.Nuffin, Pose.Cheering, (1700, 1030)),
    };

    /// <summary>
    /// The offset is from the balloon's centre, with negative y upwards. Both callers put the light
    /// about half way to the edge, such as -70 of a half width of 135, so a resized balloon needs a
    /// new offset.
    /// </summary>
    private static Shape Shine(float x, float y) => Oval(x, y, 30, 15, White.WithAlpha(0.5f), -40);
}
