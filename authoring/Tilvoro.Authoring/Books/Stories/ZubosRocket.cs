/*
 * Builds a story about shapes as one value: a cover and seven scenes in which a rocket is put
 * together, flown and parked. Hull, Fins, Nose and Porthole are separate so that the building
 * scenes can show them one at a time, while Rocket stacks the same parts for the finished craft.
 * Ship turns that into a tappable thing, with or without flame and pilot. Each shape word links a
 * prop, a key-word colour and a spoken name from Said, so all three need attention when a shape is
 * added.
 */
using static Tilvoro.Authoring.Art.Indoors;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Books.Motions;
using static Tilvoro.Authoring.Books.Places;
using static Tilvoro.Authoring.Books.Thing;

namespace Tilvoro.Authoring.Books.Stories;

/// <summary>Zubo builds a rocket out of shapes, and meets the rest of them on the way to the moon.</summary>
internal static class ZubosRocket
{
    /// <summary>
    /// Used for the moon seen from afar and for the ground the friends stand on, so the two match.
    /// </summary>
    private static readonly Colour MoonDust = Rgb(0xF3EBC9);

    /// <summary>
    /// The building page repeats Rocket's offsets at 1.15 scale around 1280, 790: the nose belongs
    /// at 790 - 299 = 491 and the window at 790 - 39 = 751, hence 490 and 750. On the flight page
    /// the string joins the kite's lower end at 1480, 660 to Tilvo's raised paw, so those three
    /// move together. On the last page the lit windows are added after AtNight, which keeps them
    /// bright, and they repeat the cottage's scale and position to stay on its walls.
    /// </summary>
    public static Story Story => new("BookZubosRocket", Topic.Shapes, Rocket.Scaled(0.2f).Turned(35),
        new(["Zubo's Rocket"], Stack(NightSky, Moon.Scaled(0.7f).At(260, 460), (Hills + Copse + Garden).AtNight()),
            Ship(1350, 680, 1.1f, crewed: false), Actor(Cast.Zubo, Pose.Waving, 680, 1020, 1.55f), Twinkler(1720, 420), Twinkler(1000, 400))
        { TitleColour = Orange },

        new(["The moon is a circle, round and bright.", "“I'll visit,” said Zubo, “this very night!”"],
            Stack(NightSky, (Hills + Copse + Grass + (Bank(1500, 250) + Pond(1500, 250)).At(900, 930) + Reeds.Scaled(1.3f).At(120, 960)
                + Reeds.At(1700, 900)).AtNight(),
                Repeat(4, i => Oval(1330, 860 + 40 * i, 130 - 26 * i, 10, Cream.WithAlpha(0.6f))), LilyPad.Scaled(1.3f).At(620, 960),
                WordPicture.Of("lotus", 130).At(1000, 950)),
            Prop("Moon", Moon, 480, 1340, 510).OnWordOrTap("circle", Swell, Said("circle")),
            Actor(Cast.Zubo, Pose.Waving, 620, 960, isGrounded: false).OnWord("Zubo", Hop),
            Twinkler(260, 430), Twinkler(1760, 400)),

        new(["He found a rectangle, strong and tall,", "and stood it up by the garden wall."], WalledGarden,
            Prop("Rectangle", Hull.Scaled(1.35f), 520, 1280, 750).OnWordOrTap("rectangle", Jiggle, Said("rectangle")),
            Actor(Cast.Zubo, Pose.Pointing, 700, 1010, wearing: HardHat).OnWord("stood", Hop),
            Prop("toolbox", 200, 330, 950).OnTap(Wiggle, CommonSounds.PutDown),
            Prop("snail", 130, 1700, 596).Always(Drift(-90, 0, 14)).OnTap(Jiggle, CommonSounds.Boing)),

        new(["With a square for a window, a triangle top,", "in went Zubo, hop, hop, hop!"],
            WalledGarden + (Fins + Hull).Scaled(1.15f).At(1280, 790),
            Prop("Square", Porthole(crewed: false).Scaled(1.15f), 200, 1280, 750).OnWord("square", Together(Appear, Swell))
                .OnTap(Swell, Said("square")),
            Prop("Triangle", Nose.Scaled(1.15f), 320, 1280, 490).OnWord("triangle", Together(Appear, ArriveFrom(0, -110, 0.6f)))
                .OnTap(Wiggle, Said("triangle")),
            Actor(Cast.Zubo, Pose.Cheering, 760, 1010, wearing: HardHat)
                .OnWord("hop", Together(ArriveFrom(-340, 0, 2), InTurn(Hop, Hop, Hop))),
            Prop("owl", 170, 1720, 570).OnTap(Wiggle, BookSounds.Cheep)),

        new(["Three, two, one, and he zoomed up high,", "past a diamond kite in the evening sky."],
            Stack(Sunset, Clouds.At(0, 260), Village.Scaled(0.5f).At(0, 540), Village.Scaled(-0.5f, 0.5f).At(1920, 540),
                Stroke("M1480,660 Q1560,880 1420,1020", White, 4),
                Cast.Tilvo.Posed(Pose.Waving).Scaled(0.3f).At(1385, 1060),
                Repeat(6, i => Disc(480 - 46 * i + 30 * (i % 2), 900 + 30 * i, 40 + 12 * i, White))),
            Ship(720, 580, 0.85f, lean: 32).OnWord("zoomed", ArriveFrom(-170, 260)),
            Prop("Kite", Kite, 520, 1480, 490).Always(Sway).OnWordOrTap("diamond", Wiggle, Said("diamond"))),

        new(["He waved to a star, and the star waved too.", "Then an oval ship came into view."],
            Stack(Space, WordPicture.Of("ringed-planet", 260).At(1690, 410), Earth.Scaled(4).At(120, 1230)),
            Ship(520, 640, 0.95f, lean: 55),
            Prop("Star", SmilingStar, 360, 1130, 470).OnWordOrTap("star", Together(Wiggle, Sparkle), Said("star")),
            Prop("OvalShip", Saucer, 560, 1450, 840).Always(Bob).OnWord("oval", ArriveFrom(230, 40)).OnTap(Somersault, Said("oval"))),

        new(["Out popped Obbel, with tea and a tart,", "and the jam on top was shaped like a heart."],
            Stack(Space, Earth.At(1010, 420), Oval(960, 1180, 1400, 450, MoonDust),
                Strewn(new Rect(60, 860, 1800, 200), 9, i => Oval(0, 0, 70 + 14 * (i % 3), 18, MoonDust.Shaded(0.12f))),
                Rocket.Scaled(0.7f).Turned(-8).At(190, 700), Saucer.Scaled(0.8f).At(1690, 730), Table(520).Scaled(1, 0.8f).At(1010, 1060)),
            Actor(Cast.Zubo, Pose.Cheering, 540, 1020), Actor(Cast.Obbel, Pose.Waving, 1480, 1030).OnWord("Obbel", Hop),
            Prop("teapot", 170, 850, 810).OnWordOrTap("tea", Wiggle, BookSounds.Splash),
            Prop("Tart", Tart, 300, 1110, 780).OnWordOrTap("heart", Together(Swell, Sparkle), Said("heart"))),

        new(["Now when the moon is round and bright,", "two good friends both wave good night."],
            Stack(NightSky, Moon.Scaled(1.15f).At(1450, 800),
                (Hills.At(0, 220) + Cottage(Red).Scaled(1.1f).At(220, 960) + Garden.At(0, 70)).AtNight(),
                (Box(76, -160, 72, 74, 10, Gold) + Stroke("M112,-158 V-88 M78,-121 H146", Wood, 7)).Paired().Scaled(1.1f).At(220, 960),
                Rocket.Scaled(0.45f).At(1010, 880).AtNight()),
            Actor(Cast.Obbel, Pose.Waving, 1450, 610, 0.8f, isGrounded: false).OnWord("wave", Wiggle),
            Actor(Cast.Zubo, Pose.Waving, 660, 1030, wearing: Nightcap).OnWord("wave", Wiggle),
            Twinkler(1000, 430), Twinkler(300, 380), Twinkler(1780, 440)))
    {
        // Holds the same eight names that the pages pass to Said. Several tints repeat the art:
        // teal for the hull, red for the nose, violet for the kite and green for the saucer.
        KeyWords = new()
        {
            ["circle"] = Amber.Shaded(),
            ["rectangle"] = Teal,
            ["square"] = Rgb(0x1E8FE8),
            ["triangle"] = Red,
            ["diamond"] = Violet,
            ["star"] = Orange,
            ["oval"] = Green,
            ["heart"] = Pink,
        },
    };

    /// <summary>
    /// The pink glow fades to zero alpha at its rim, so the oval shows no edge against the sky.
    /// </summary>
    private static Shape Space => NightSky + Oval(1100, 700, 900, 220, Paint.Outward(Pink.WithAlpha(0.3f), Pink.WithAlpha(0)), -14);

    /// <summary>
    /// The faint halo goes underneath and extends 46 beyond the disc. At full size it is 472
    /// across, which fits the 480 given on the moon page.
    /// </summary>
    private static Shape Moon => Stack(
        Disc(0, 0, 236, Cream.WithAlpha(0.12f)), Disc(0, 0, 190, MoonDust), Disc(-70, -60, 38, MoonDust.Shaded(0.08f)),
        Disc(80, 30, 48, MoonDust.Shaded(0.08f)), Disc(-40, 100, 24, MoonDust.Shaded(0.08f)));

    /// <summary>
    /// The clip disc has the same radius, 100, as the sea, so the two must change together.
    /// </summary>
    private static Shape Earth =>
        (Disc(0, 0, 100, Blue) + Oval(-36, -46, 52, 30, Green, -20) + Oval(56, -30, 22, 34, Green, -30)
            + Oval(20, 56, 50, 26, Green, 10)).ClippedTo(Disc(0, 0, 100, White));

    /// <summary>
    /// The wall has four rows of 13 bricks, with odd rows shifted left by 80. Brick i = 14 is
    /// column 1, row 1, at x 160 - 80 + 4 = 84. The thirteenth brick fills the right end of the
    /// shifted rows; in the others it starts at 1924, off the page.
    /// </summary>
    private static Shape WalledGarden => Stack(
        Sunset, Moon.Scaled(0.36f).At(1740, 360), Tree().Scaled(2).At(240, 880), Tree(Teal).Scaled(1.5f).At(1000, 830),
        Box(0, 660, 1920, 260, 0, Rgb(0xE59A86)),
        Repeat(52, i => Box(160 * (i % 13) - 80 * (i / 13 % 2) + 4, 668 + 60 * (i / 13), 152, 52, 10, Rgb(0xF0B09A))),
        Box(0, 636, 1920, 30, 0, Cream), Bush().At(1800, 930), Garden);

    /// <summary>
    /// Centred on the origin, reaching 115 to each side and 170 up and down. Two rivets, each
    /// mirrored, make the four corners.
    /// </summary>
    private static Shape Hull =>
        Tile(230, 340, 8, Teal) + Tile(190, 300, 4, Teal.Lightened(0.25f)) + Repeat(2, i => Disc(76, 260 * i - 130, 8, Cream).Paired());

    /// <summary>
    /// The base is 244 wide against the hull's 230, so it overhangs by 7 on each side.
    /// </summary>
    private static Shape Nose => Fill("M-122,86 L0,-100 L122,86 Z", Red, 10) + Stroke("M-56,44 L-12,-24", White.WithAlpha(0.4f), 14);

    /// <summary>
    /// The inner edge at 110 lies 5 units inside the hull's side, so the fins must be drawn before
    /// the hull for the join to be hidden.
    /// </summary>
    private static Shape Fins => Fill("M110,30 L196,190 H110 Z", Orange, 10).Paired();

    /// <summary>
    /// Runs from y -360 at the tip to 190 at the fins, so its origin is the hull's centre and not
    /// the middle of the whole. Ship allows for this.
    /// </summary>
    private static Shape Rocket => Fins + Hull + Nose.At(0, -260) + Porthole(crewed: false).At(0, -34);

    /// <summary>
    /// Offsets are from the wearer's own point, which puts the brim 336 above it.
    /// </summary>
    private static Shape HardHat => Fill("M-40,-338 A42,46 0 0 1 40,-338 Z", Amber, 8) + Stroke("M-54,-336 H54", Amber.Shaded(), 12);

    /// <summary>
    /// The white band is drawn last and covers the cap's lower edge.
    /// </summary>
    private static Shape Nightcap =>
        Fill("M-36,-330 Q-10,-440 84,-396 Q40,-390 36,-330 Z", Violet, 8) + Disc(90, -394, 16, White)
            + Stroke("M-34,-330 H34", White, 16);

    /// <summary>
    /// The tail starts at y 170, just inside the lower tip at 176, and is drawn first so the
    /// diamond hides the join. The second fill crosses itself at the centre, which lightens only
    /// the upper right and lower left quarters.
    /// </summary>
    private static Shape Kite => Stack(
        Stroke("M0,170 q50,40 110,26 t110,30", White, 5),
        Repeat(3, i => Oval(14, 0, 15, 9, Rainbow[2 * i]).Paired().At(60 + 66 * i, 196 + 7 * i)),
        Fill("M0,-176 L126,0 L0,176 L-126,0 Z", Violet, 10), Fill("M0,-176 L126,0 H-126 L0,176 Z", Violet.Lightened(0.35f)),
        Stroke("M0,-172 V172 M-122,0 H122", Cream, 6));

    /// <summary>
    /// The face is drawn within the star, so it moves with it when the star wiggles.
    /// </summary>
    private static Shape SmilingStar =>
        Stack(Star(170, Gold), Oval(34, -8, 10, 14, Ink).Paired(), Oval(58, 22, 14, 9, Blush.WithAlpha(0.6f)).Paired(),
            Stroke("M-22,28 Q0,52 22,28", Ink, 8));

    /// <summary>
    /// The lights follow the curve of the rim: subtracting 14 times the squared distance from the
    /// middle one gives heights of 36, 78, 92, 78 and 36.
    /// </summary>
    private static Shape Saucer => Stack(
        Oval(0, 0, 256, 150, Green), Oval(0, -8, 236, 126, Green.Lightened(0.25f)), Oval(0, -24, 116, 78, Night),
        Disc(34, -24, 20, White).Paired(), Disc(30, -22, 9, Ink).Paired(),
        Repeat(5, i => Disc(84 * i - 168, 92 - 14 * (i - 2) * (i - 2), 15, Gold)));

    /// <summary>
    /// The crust disc hides the inner halves of the 14 crimps. The 360f keeps the division
    /// fractional, about 25.7 degrees a step; whole numbers would truncate and space the crimps
    /// unevenly. The jam takes its outline from the curriculum's heart.
    /// </summary>
    private static Shape Tart => Stack(
        Repeat(14, i => Disc(0, -100, 26, Pine.Shaded(0.08f)).Turned(360f * i / 14)), Disc(0, 0, 104, Pine), Disc(0, 0, 90, Cream),
        Fill(Curriculum.Shape("heart").Outline, Red).Scaled(0.7f).At(0, 6));

    /// <summary>
    /// One string supplies both the spoken name and the path, so “star” asks for zubo_star.
    /// </summary>
    private static SpokenLine Said(string shape) => Speaker.Zubo.Names($"Books/BookZubosRocket/zubo_{shape}", shape);

    /// <summary>
    /// The pilot's head is clipped to the size of the inner pane, 134, so a resized pane needs a
    /// resized clip. An empty window gets two glints instead.
    /// </summary>
    private static Shape Porthole(bool crewed) => Stack(
        Tile(164, 164, 6, Rgb(0x1E8FE8)), Tile(134, 134, 3, DaySky.Lightened()),
        crewed
            ? Cast.Zubo.Head().Scaled(0.58f).At(0, 12).ClippedTo(Tile(134, 134, 3, White))
            : Stroke("M-40,0 L0,-40 M-34,32 L32,-34", White, 10));

    /// <summary>
    /// Lean is in degrees. Only the cover passes crewed: false, since Zubo stands beside the rocket
    /// there.
    /// </summary>
    private static Thing Ship(float x, float y, float scale, float lean = 0, bool crewed = true)
    {
        // Both flames start at y 170, the hull's bottom edge, and the outer one reaches 370.
        var flame = Fill("M-80,170 Q-70,290 0,370 Q70,290 80,170 Z", Orange) + Fill("M-44,170 Q-40,250 0,300 Q40,250 44,170 Z", Gold);
        // With the flame the drawing spans -360 to 370 and is nearly centred. Without it the span
        // is -360 to 190, so it is lowered by 70 to sit closer to the middle. The crewed window
        // goes over the empty one already in Rocket, at the same -34.
        var ship = crewed ? flame + Rocket + Porthole(crewed).At(0, -34) : Rocket.At(0, 70);
        // The prop's size grows with the scale, so a larger ship keeps its margin: 1.1 gives 836.
        var thing = Prop("Rocket", ship.Scaled(scale).Turned(lean), 760 * scale, x, y).OnTap(Together(Hop, Sparkle), CommonSounds.Whoosh);
        // Only a crewed ship bobs; the one on the cover stays still until it is tapped.
        return crewed ? thing.Always(Bob) : thing;
    }

    /// <summary>
    /// The star is about 100 across within a size of 170, which leaves room around it as it swells.
    /// </summary>
    private static Thing Twinkler(float x, float y) => Prop("Twinkle", Star(50, Gold), 170, x, y).Always(NowAndThen(Swell)).Spinning();
}
