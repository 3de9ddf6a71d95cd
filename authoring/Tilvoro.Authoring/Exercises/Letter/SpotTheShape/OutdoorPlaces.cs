/*
 * Paints the outdoor pictures for triangles, rectangles, ovals, diamonds and stars, on the same
 * plan as the rooms: scenery at the back, hidden things over it, an optional foreground, and a
 * visitor given by the place of the feet. Poles, strings and trunks are painted into the scenery
 * at fixed pixels and not tied to the thing they belong to, so moving or resizing a thing means
 * moving its support by hand. The small helpers at the end draw marks around their own origin,
 * which lets them serve both in the scenery and inside a thing.
 */
using static Tilvoro.Authoring.Art.Scenery;

namespace Tilvoro.Authoring.Exercises.Letter.SpotTheShape;

/// <summary>The places out of doors. Nothing in one but its hidden things has their shape.</summary>
internal static class OutdoorPlaces
{
    /// <summary>
    /// Shared by the beach by day and, shaded, by the beach and castle at night, so a change here
    /// shows in both.
    /// </summary>
    private static readonly Colour Sand = Rgb(0xFBE3AE);
    /// <summary>
    /// Colours the camp's lake, the street's window panes, the farm's pond and the sea.
    /// </summary>
    private static readonly Colour Water = Rgb(0x55C5EC);
    private static readonly Colour Glass = Rgb(0xD5F1FC);
    private static readonly Colour Gold = Rgb(0xFFDF6B);

    /// <summary>
    /// Each place needs a shape word of its own, here and among the rooms, because the scene is
    /// named after the word's lesson. A place left out of the list gets no scene.
    /// </summary>
    public static IEnumerable<HidingPlace> All => [Camp, Street, Farm, Seaside, Night];

    /// <summary>
    /// A centre is the middle of the stretched outline's bounds, not the triangle's centre of mass:
    /// the tent at y 800 with height 330 stands from 635 to 965. The sail spans 390 to 630, so the
    /// mast from 380 to 660 shows at both ends and reaches the hull at 650. The melon's rind is a
    /// plain box that runs past the outline, and the cut gives it the slanting ends.
    /// </summary>
    private static HidingPlace Camp => new("triangle", CommonMusic.Meadow,
        Stack(
            Sky(),
            Sun.At(1700, 160),
            Cloud.At(1180, 170),
            Fill("M0,560 Q500,500 1000,560 T1920,540 V1080 H0Z", FarGrass),
            Fill("M1920,590 H1200 Q960,620 1080,700 Q1260,800 1920,790 Z", Water),
            Ripples(new Rect(1200, 630, 660, 120), 7),
            Fill("M0,760 Q600,660 1100,800 T1920,820 V1080 H0Z", MiddleGrass),
            Lawn,
            Flowers(new Rect(40, 960, 1000, 90), 10),
            Stroke("M1500,380 V660", Wood, 12),
            Fill("M1380,650 H1620 Q1600,712 1550,712 H1450 Q1400,712 1380,650 Z", Red, 10),
            Box(168, 700, 44, 110, 14, Wood),
            Oval(1560, 1000, 250, 52, White),
            Oval(1560, 1000, 226, 40, Pink.Lightened(0.6f))),
        new HiddenThing("Tent", (660, 800), (420, 330), Orange,
            Fill("M0,-170 Q-20,60 -84,170 H84 Q20,60 0,-170 Z", Ink.Lightened(0.12f)),
            Stroke("M-220,140 H-90 M90,140 H220", Yellow, 18)),
        new HiddenThing("Mountain", (720, 390), (520, 330), Rgb(0x9D93C9),
            Fill("M-100,-50 L-44,-20 L0,-60 L46,-22 L100,-52 L0,-220 Z", White, 10)),
        new HiddenThing("FirTree", (200, 560), (250, 340), Rgb(0x2F9E62),
            Repeat(4, i => Stroke($"M-130,{-70 + 62 * i} q22,26 44,0 t44,0 t44,0 t44,0 t44,0 t44,0", FarGrass.WithAlpha(0.5f), 8))),
        new HiddenThing("Sail", (1500, 510), (210, 240), White, Stroke("M-110,20 H110 M-110,80 H110", Blue, 26)),
        new HiddenThing("Melon", (1560, 915), (200, 180), Red, Box(-110, 52, 220, 44, 0, Green), Box(-110, 46, 220, 12, 0, Cream),
            Oval(24, 18, 6, 10, Ink).Paired(), Oval(0, -22, 6, 10, Ink)))
    {
        Visitor = (Cast.Pirka, Pose.Waving, (1080, 1020)),
    };

    /// <summary>
    /// Width and height differ in each thing, since equal sides would make a square of the
    /// rectangle. The flag's left edge is at 1425 - 145 = 1280, right beside the pole, which is 18
    /// wide around 1270. The bus has windows at -204, -68, 68 and 204 from its centre, and the two
    /// heads are placed to look out of the second and the fourth.
    /// </summary>
    private static HidingPlace Street => new("rectangle", CommonMusic.Playground,
        Stack(
            Sky(),
            Cloud.At(900, 130),
            Hills,
            Tree().Scaled(1.3f).At(1790, 770),
            Fill("M170,770 V400 Q170,360 210,330 L450,170 L690,330 Q730,360 730,400 V770 Z", Rgb(0xFFD9A8)),
            Stroke("M140,375 L450,160 L760,375", Red, 56),
            Disc(450, 320, 52, White) + Disc(450, 320, 40, Glass),
            Box(0, 760, 1920, 70, 0, Rgb(0xE6E1EE)),
            Box(0, 820, 1920, 260, 0, Rgb(0x8C86A6)),
            Stroke("M0,1040 H1920", Cream, 10, "70 60"),
            Stroke("M920,560 V780 M1270,190 V640", Grey.Shaded(), 18),
            Disc(1270, 176, 18, Yellow)),
        new HiddenThing("Door", (310, 630), (150, 270), Violet, Fill("M-44,-40 V-66 A44,44 0 0 1 44,-66 V-40 Z", Glass, 6),
            Disc(44, 22, 12, Yellow)),
        new HiddenThing("Window", (560, 550), (240, 146), White, Tile(212, 118, 4, Water.Lightened()),
            Fill("M-106,-60 H-40 Q-50,20 -106,60 Z", Pink).Paired()),
        new HiddenThing("TrafficLight", (920, 440), (144, 300), Ink.Lightened(0.1f), Disc(0, -92, 38, Red), Disc(0, 0, 38, Yellow),
            Disc(0, 92, 38, Green)),
        new HiddenThing("Flag", (1425, 280), (290, 170), Blue, Star(58, Yellow)),
        new HiddenThing("Bus", (1400, 790), (580, 270), Amber,
            Repeat(4, i => Disc(-204 + 136 * i, -46, 54, Glass)), Cast.Nuffin.Head().Scaled(0.38f).At(-68, -42),
            Cast.Gasko.Head().Scaled(0.38f).At(204, -42), Stroke("M-300,44 H300", Red, 20)))
    {
        // The wheels hang below the bus, whose outline ends at 790 + 135 = 925, while their
        // centres are at 934. As details they would be cut off there, so they are drawn over the
        // bus from here and must move with it.
        Foreground = (Disc(170, 0, 56, Ink) + Disc(170, 0, 24, Cream)).Paired().At(1400, 934),
        Visitor = (Cast.Obbel, Pose.Waving, (690, 1010)),
    };

    /// <summary>
    /// Width and height differ here as well, or the ovals would be circles. Parts that stick out of
    /// an oval are scenery and start inside it: the airship's left end is at 760 - 240 = 520 and
    /// its fin begins at 560, behind the body. The duck is a detail of the pond, so it is drawn
    /// again with the pond when that is found.
    /// </summary>
    private static HidingPlace Farm => new("oval", CommonMusic.Farm,
        Stack(
            Sky(),
            Cloud.Scaled(0.8f).At(1180, 330),
            Hills,
            Fill("M1440,720 V470 L1630,340 L1820,470 V720 Z", Red, 12),
            Stroke("M1410,480 L1630,325 L1850,480", White, 26),
            Stroke("M1560,720 V560 H1700 V720 L1560,560 M1700,560 L1560,720", White, 14),
            Repeat(9, i => Box(30 + 100 * i, 630, 34, 140, 14, Cream)) + Stroke("M0,670 H860 M0,725 H860", Cream, 18),
            Lawn,
            Fill("M560,200 L450,110 V290 Z", Orange, 16),
            Box(700, 290, 150, 54, 18, Cream.Shaded()),
            Stroke("M1260,540 Q1230,640 1270,760", Ink, 4),
            WordPicture.Of("rooster", 240).Flipped().At(160, 850)),
        new HiddenThing("Egg", (380, 870), (156, 210), Cream, Strewn(new Rect(-56, -80, 112, 160), 9, i => Twinkle(13, Rainbow[i % 8]))),
        new HiddenThing("Airship", (760, 200), (480, 210), Yellow, Stroke("M-250,0 H250 M-240,0 Q0,-130 240,0 Q0,130 -240,0", Orange, 12)),
        new HiddenThing("Balloon", (1260, 440), (160, 214), Pink, Oval(-34, -50, 28, 13, White.WithAlpha(0.5f), -55)),
        new HiddenThing("Pond", (810, 910), (460, 190), Water, Ripples(new Rect(-170, -50, 340, 110), 5),
            WordPicture.Of("duck", 130).At(20, -6)),
        new HiddenThing("Watermelon", (1680, 912), (280, 180), Rgb(0x2F9E62),
            Stroke("M-150,0 H150 M-140,0 Q0,-110 140,0 Q0,110 -140,0", FarGrass, 14)))
    {
        Visitor = (Cast.Tilvo, Pose.Waving, (1180, 1010)),
    };

    /// <summary>
    /// Both kite strings and tails start just inside the kite's lower tip: the red kite ends at 250
    /// + 155 = 405 and its string begins at 400. The strings meet at (790, 870), up and to the
    /// right of the visitor's feet, so a kite or visitor that moves leaves the string to be
    /// redrawn.
    /// </summary>
    private static HidingPlace Seaside => new("diamond", CommonMusic.Seaside,
        Stack(
            Sky(),
            Sun.At(1010, 130),
            Cloud.Scaled(0.8f).At(1720, 380),
            Box(0, 500, 1920, 400, 0, Paint.Down(Water.Lightened(0.2f), Water)),
            Ripples(new Rect(40, 530, 1840, 200), 16),
            Fill("M0,790 Q480,720 960,800 T1920,770 V1080 H0Z", White.WithAlpha(0.7f)),
            Fill("M0,815 Q480,745 960,825 T1920,795 V1080 H0Z", Sand),
            Stroke("M560,400 Q640,700 790,870 M1400,380 Q1200,720 790,870", White, 4),
            KiteTail.At(560, 400),
            KiteTail.At(1400, 380),
            Stroke("M210,720 V960", Wood, 20),
            Fill("M1160,650 L1090,600 V700 Z", Orange.Shaded(), 12),
            WordPicture.Of("crab", 140).At(1190, 970),
            Oval(1620, 1000, 150, 30, Sand.Shaded(0.08f))),
        new HiddenThing("RedKite", (560, 250), (230, 310), Red, Fill("M0,0 V-160 L-120,0 H120 L0,160 Z", Yellow),
            Stroke("M0,-160 V160 M-120,0 H120", White, 6)),
        new HiddenThing("PurpleKite", (1400, 240), (210, 290), Violet, Disc(26, -16, 11, White).Paired(),
            Stroke("M-28,22 Q0,50 28,22", White, 9)),
        new HiddenThing("Sign", (210, 620), (220, 260), Yellow, WordPicture.Of("dolphin", 116)),
        new HiddenThing("Fish", (1250, 650), (210, 230), Orange, Stroke("M-44,-120 V120 M4,-120 V120", White, 18),
            Disc(48, -14, 11, Ink), Stroke("M52,22 Q68,28 78,14", Ink, 6)),
        new HiddenThing("Jewel", (1620, 895), (170, 220), Teal, Fill("M0,-110 L-85,0 H0 Z", White.WithAlpha(0.45f)),
            Fill("M0,110 L85,0 H0 Z", Ink.WithAlpha(0.2f)), Twinkle(26, White).At(-14, -30)))
    {
        Visitor = (Cast.Vimbo, Pose.Waving, (690, 1020)),
    };

    /// <summary>
    /// The sizes keep close to 1.05 times as wide as high, the proportion of a regular five-pointed
    /// star. Such a star's centre lies below the middle of its bounds, so details meant for the
    /// centre are moved down: at height 190 the starfish has a tip radius of about 105 and its
    /// centre is about 10 lower, hence the spots at (0, 10). Their five arms are turned by 72
    /// degrees each to make the full round.
    /// </summary>
    private static HidingPlace Night => new("star", CommonMusic.Stars,
        Stack(
            Box(0, 0, 1920, 1080, 0, Paint.Down(Ink, Rgb(0x5B4BA8), Rgb(0x9B7BD8))),
            Strewn(new Rect(20, 20, 1880, 560), 60, i => Disc(0, 0, 2 + i % 3, Cream.WithAlpha(0.7f))),
            Fill("M40,-96 A104,104 0 1 0 96,44 A84,84 0 0 1 40,-96 Z", Cream).At(1710, 190),
            Cloud.Faded(0.18f).At(300, 520) + Cloud.Faded(0.18f).Scaled(1.3f).At(1620, 500),
            Box(0, 660, 1920, 300, 0, Paint.Down(Rgb(0x4C63BE), Rgb(0x5F8AD6))),
            Ripples(new Rect(40, 690, 1840, 100), 12),
            Fill("M0,830 Q480,770 960,840 T1920,810 V1080 H0Z", Sand.Shaded(0.22f)),
            Stroke("M1180,330 Q1000,170 820,130 M1160,380 Q1000,250 860,220", Gold.WithAlpha(0.4f), 16),
            Stroke("M880,700 L806,872", Cream, 14),
            Fill("M1440,990 V850 h50 v30 h40 V790 h140 v90 h40 v-30 h50 V990 Z", Sand.Shaded(0.05f), 14),
            Fill("M1565,996 V940 a35,35 0 0 1 70,0 V996 Z", Sand.Shaded(0.5f)),
            Stroke("M1600,790 V720", Wood, 10)),
        new HiddenThing("BigStar", (500, 270), (290, 278), Gold, Disc(26, -4, 10, Ink).Paired(), Stroke("M-18,26 Q0,44 18,26", Ink, 7),
            Oval(50, 20, 12, 8, Blush.WithAlpha(0.6f)).Paired()),
        new HiddenThing("ShootingStar", (1230, 380), (220, 210), Cream, Stroke("M12,2 Q21,12 30,2", Ink, 6).Paired(),
            Stroke("M-10,26 Q0,34 10,26", Ink, 5)),
        new HiddenThing("Wand", (900, 640), (180, 172), Pink, Twinkle(34, White).At(0, 8)),
        new HiddenThing("Starfish", (230, 910), (200, 190), Orange,
            Repeat(5, i => (Disc(0, -28, 7, Cream) + Disc(0, -54, 5, Cream)).Turned(72 * i)).At(0, 10)),
        new HiddenThing("CastleStar", (1600, 660), (170, 162), Teal, Disc(0, 8, 20, White)))
    {
        Visitor = (Cast.Fennu, Pose.Waving, (705, 1010)),
    };

    /// <summary>
    /// The origin is the point where the tail leaves the kite. The three bows step down the string
    /// at (-34, 46), (-56, 92) and (-78, 138), and take rainbow colours 1, 3 and 5 so that
    /// neighbours differ.
    /// </summary>
    private static Shape KiteTail =>
        Stroke("M0,0 Q-50,40 -40,90 T-110,150", White, 5)
            + Repeat(3, i => Oval(14, 0, 14, 8, Rainbow[2 * i + 1]).Paired().Turned(30).At(-34 - 22 * i, 46 + 46 * i));

    /// <summary>
    /// One wave runs from -36 to 36, so it is centred on the spot Strewn gives it. The area is in
    /// the coordinates of whatever holds the ripples: picture pixels for the lake and the sea, but
    /// offsets from the centre for the pond, where they are details.
    /// </summary>
    private static Shape Ripples(Rect area, int count) =>
        Strewn(area, count, _ => Stroke("M-36,0 q18,14 36,0 t36,0", White.WithAlpha(0.5f), 6));
}
