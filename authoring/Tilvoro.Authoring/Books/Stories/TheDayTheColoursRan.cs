/*
 * Builds one picture-book story as a single value: a cover, then seven scenes, each made of text
 * lines, a backdrop shape and things laid over it. Four scenes draw the same shape twice at the
 * same spot, once greyed in the backdrop and once in full colour as a thing that runs Appear on a
 * word of the text. The private members supply those shapes, the costumes, the paint pots and the
 * rain. They hold no state and are built afresh on each use, so the two copies line up only while
 * their positions and scales agree.
 */
using static Tilvoro.Authoring.Art.Indoors;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Books.Motions;
using static Tilvoro.Authoring.Books.Places;
using static Tilvoro.Authoring.Books.Thing;

namespace Tilvoro.Authoring.Books.Stories;

/// <summary>Tilvo paints the world again. Each thing takes its colour as the colour is read.</summary>
internal static class TheDayTheColoursRan
{
    /// <summary>
    /// Words given to OnWord are taken from the same page's lines. Copies that must move together
    /// are the pond at 1240, 880 and the sun at 1330, 530. Things lie over the backdrop in list
    /// order, which is why the lawn is a thing after the rainbow: its clouds hide the bow's feet,
    /// and the bath likewise covers Tilvo's lower half. The six rain streaks fan out as they fall:
    /// i = 0 starts at y 930 and ends at x 1040, i = 5 starts at y 1050 and ends at x 1290, all
    /// reaching y 1110, below the 1080-high page.
    /// </summary>
    public static Story Story => new("BookColoursRan", Topic.Colours, WordPicture.Of("artist-palette", 110),
        new(["The Day the Colours Ran"], Sky() + Clouds.At(0, 140) + Village,
            Actor(Cast.Tilvo, Pose.Waving, 700, 1010, 1.55f, Painter(Red)), Paint(Red, 1230, 950), Paint(Yellow, 1450, 980),
            Paint(Blue, 1670, 950),
            Prop("butterfly", 130, 1560, 520).Always(Drift(-160, 60)).OnTap(Somersault, CommonSounds.Sparkle))
        { TitleColour = Red },

        new(["It rained all night and it rained all day,", "and it washed the colours clean away!"],
            (Sky(Night) + Village).Greyed()
                + Repeat(6, i => Stroke($"M1920,{930 + 24 * i} C1500,{860 + 30 * i} 1400,{1010 + 14 * i} {1040 + 50 * i},1110",
                    Rainbow[i], 30)),
            Prop("Raincloud", Cloud.Flat(Grey.Shaded(0.3f)).Scaled(1.8f), 500, 1420, 420).Always(Drift(-90, 0))
                .OnTap(Jiggle, BookSounds.Splash).Always(Emit(Rain)),
            Actor(Cast.Tilvo, Pose.Waving with { Mood = Mood.Surprised }, 740, 1020, wearing: Umbrella),
            Prop("snail", 160, 1240, 900).OnWordOrTap("away", Wiggle, CommonSounds.Boing)),

        new(["“My apples!” Gasko sadly said.", "So Tilvo painted each one red."],
            (Sky() + Clouds.At(0, 120) + Hills + Copse + Fence(9).At(40, 860) + Grass + Oak(Green).Scaled(1.1f).At(1380, 970)).Greyed()
                + Stack(Apples.Select(place => WordPicture.Of("red-apple", 140).Greyed().At(place))),
            [
                .. Apples.Select(place => Prop("red-apple", 140, place.X, place.Y).OnWord("red", Together(Appear, Swell))
                    .OnTap(InTurn(Swell, Wiggle))),
                Actor(Cast.Gasko, Pose.Standing with { Mood = Mood.Sad }, 300, 1010).OnWord("Gasko", Wiggle),
                Actor(Cast.Tilvo, Pose.Waving, 760, 1000, wearing: Painter(Red)).OnWord("painted", Hop), Paint(Red, 1080, 970),
            ]),

        new(["“My pond!” cried Zubo. “Help me, do!”", "So Tilvo splashed it bright and blue."],
            (Sky() + Clouds.At(0, 120) + Hills + Copse + Grass + (Bank(1160, 290) + Pond(1160, 290)).At(1240, 880) + Reeds.At(1760, 790)
                + Reeds.Scaled(0.8f).At(860, 770)).Greyed(),
            new Thing("Pond", new Picture(1170, 300, Pond(1160, 290), LilyPad.Scaled(1.2f).At(200, 20)), 1240, 880).OnWord("blue", Appear),
            Actor(Cast.Zubo, Pose.Cheering with { Mood = Mood.Surprised }, 1440, 900, isGrounded: false).OnWord("Zubo", Hop),
            Prop("tropical-fish", 170, 1010, 860).Always(Bob).OnWordOrTap("splashed", Together(Somersault, Hop), BookSounds.Splash),
            Actor(Cast.Tilvo, Pose.Waving, 380, 1010, wearing: Painter(Blue)), Paint(Blue, 660, 980)),

        new(["The sun was pale, the poor old fellow,", "so up went Tilvo, with the yellow."],
            Sky() + (Hills.At(0, 230) + Copse.At(0, 230) + Cottage(Red).Scaled(1.3f).At(280, 1240) + SmilingSun.At(1330, 530)).Greyed()
                + Cloud.Scaled(0.8f).At(200, 420) + Ladder.At(720, 1130) + Cloud.Scaled(1.7f).At(740, 850),
            Prop("Sun", SmilingSun, 500, 1330, 530).OnWord("yellow", Together(Appear, Sparkle)).Spinning(),
            Actor(Cast.Tilvo, Pose.Waving, 760, 790, 1.2f, Painter(Yellow), isGrounded: false).OnWord("up", Hop),
            Actor(Cast.Pirka, Pose.Cheering, 280, 712, 0.7f, isGrounded: false)),

        new(["Then whoops! He tripped, and in between,", "the blue and yellow mixed to green!"],
            Sky() + Clouds.At(0, 130) + SmilingSun.Scaled(0.5f).At(1700, 420) + Meadow.Greyed(),
            new Thing("Grass", new Picture(new Rect(0, 400, 1920, 680), Meadow), 0, 0).OnWord("green", Appear),
            new Thing("Puddle", new Picture(900, 200, Oval(200, 0, 230, 60, Yellow), Oval(-200, 0, 230, 60, Blue),
                Oval(0, 6, 160, 76, White), Oval(0, 6, 150, 66, Rgb(0x1FB141))), 1230, 970),
            Prop("BluePot", Pot(Blue).Turned(80), 240, 830, 900).OnWordOrTap("blue", Wiggle, BookSounds.Splash),
            Prop("YellowPot", Pot(Yellow).Turned(-80), 240, 1640, 900).OnWordOrTap("yellow", Wiggle, BookSounds.Splash),
            Actor(Cast.Tilvo, new Pose(130, 110, Mood.Surprised, -12) { IsSeated = true }, 430, 990)
                .OnWord("whoops", Together(Hop, Wiggle))),

        new(["With one last swish, way up on high,", "he put a rainbow in the sky!"], Sky() + Clouds.At(0, 150) + Hills + Copse,
            new Thing("Rainbow", new Picture(new Rect(-720, -500, 1440, 500), Bow), 960, 770).OnWord("swish", Appear)
                .OnWordOrTap("rainbow", Jiggle, CommonSounds.Sparkle),
            new Thing("Lawn", new Picture(new Rect(0, 600, 1920, 480),
                Cloud.Scaled(1.4f).At(350, 740) + Cloud.Scaled(1.4f).At(1570, 740) + Garden), 0, 0),
            Actor(Cast.Gasko, Pose.Cheering, 330, 1030, 1.05f), Actor(Cast.Zubo, Pose.Cheering, 1620, 1030, 1.05f),
            Actor(Cast.Pirka, Pose.Waving, 1300, 1010, 0.8f),
            Actor(Cast.Tilvo, Pose.Waving, 780, 1020, wearing: Painter(Violet)).OnWord("high", Hop)),

        new(["Now who is all colours, from tail to head?", "It's Tilvo! Quick, a bath, then bed!"], Bathroom,
            Actor(Cast.Tilvo, Pose.Cheering, 800, 840, 1.45f, Splodges, isGrounded: false).OnWord("Tilvo", Wiggle),
            new Thing("Bath", new Picture(1100, 440, Bath), 860, 860),
            Prop("duck", 190, 1190, 660).Always(NowAndThen(Wiggle, Hop)).OnTap(Somersault, BookSounds.Quack),
            Prop("bubbles", 200, 400, 470).Always(Bob).OnWordOrTap("bath", Swell)))
    {
        // Keys are spelled as the page lines spell them, in lower case, and the one entry for blue
        // serves both the pond page and the mixing page. With this indexer syntax a repeated key
        // would replace the earlier tint without an error.
        KeyWords = new() { ["red"] = Red, ["blue"] = Rgb(0x1E8FE8), ["yellow"] = Rgb(0xF5B000), ["green"] = Green, ["rainbow"] = Violet },
    };

    /// <summary>
    /// Read twice on the orchard page, for the greyed apples in the backdrop and for the red ones
    /// that cover them, so a point changed here moves both. The points spread around x 1385, over
    /// the oak at 1380.
    /// </summary>
    private static Vec2[] Apples => [(1110, 570), (1250, 420), (1390, 590), (1520, 410), (1660, 570)];

    /// <summary>
    /// Drawn greyed in the backdrop and again in colour as the “Grass” thing, both at the origin.
    /// That thing's rectangle starts at y 400 and is 680 high, so it ends at the page's bottom
    /// edge, 1080.
    /// </summary>
    private static Shape Meadow => Stack(Hills, Copse, Tree().Scaled(1.5f).At(130, 850), Bush().At(1230, 820), Garden);

    /// <summary>
    /// The arc spans 340 units, twice its 170 radius, so the canopy is an exact half ellipse, and
    /// four scallops of 85 bring the path back to its start. The tilt comes before the move, so it
    /// turns about the handle's own origin and not the wearer's.
    /// </summary>
    private static Shape Umbrella =>
        (Stroke("M0,20 V-330", Wood, 11)
            + Fill("M-170,-270 A170,120 0 0 1 170,-270 q-42,-34 -85,0 q-42,-34 -85,0 q-42,-34 -85,0 q-42,-34 -85,0Z", Red, 8))
            .Turned(-4).At(128, -140);

    /// <summary>
    /// Paired mirrors the one rail to x -50, where the rungs begin. The five rungs run from y -50
    /// to y -274 and so stay within rails that end at -300.
    /// </summary>
    private static Shape Ladder =>
        (Stroke("M50,0 V-300", Wood, 16).Paired() + Repeat(5, i => Stroke($"M-50,{-50 - 56 * i} H50", Pine, 14))).Turned(10);

    /// <summary>
    /// Twelve rays 30 degrees apart close the circle, the last at 330. Their tips reach 226 from
    /// the centre, so the full-size sun is 452 across and fits the 500 given to its thing.
    /// </summary>
    private static Shape SmilingSun => Stack(
        Repeat(12, i => Fill("M-26,-170 L0,-226 L26,-170 Z", Amber, 14).Turned(30 * i)), Disc(0, 0, 156, Gold),
        Oval(88, 26, 26, 17, Blush.WithAlpha(0.5f)).Paired(),
        Stroke("M32,-16 q20,-28 40,0", Ink, 11).Paired(), Stroke("M-44,40 Q0,86 44,40", Ink, 11));

    /// <summary>
    /// Each end of an arc lies one radius from the centre, which makes every band a half ellipse.
    /// Radii shrink by 44 a step while strokes are 46 wide, so neighbours overlap by 2 and leave no
    /// gaps. The outermost band peaks at 20 - 490 - 23 = -493, just inside the thing's top edge at
    /// -500.
    /// </summary>
    private static Shape Bow =>
        Repeat(6, i => Stroke($"M{44 * i - 690},20 A{690 - 44 * i},{490 - 44 * i} 0 0 1 {690 - 44 * i},20",
            new[] { Red, Orange, Yellow, Green, Blue, Violet }[i], 46));

    /// <summary>
    /// Passed as what the actor wears, like the umbrella and the painter's outfit, so the offsets
    /// are from the actor's own point, with negative y going up.
    /// </summary>
    private static Shape Splodges =>
        Stack(Oval(-52, -286, 26, 17, Blue, -20), Oval(40, -296, 20, 14, Green, 20), Disc(88, -236, 15, Violet),
            Disc(-90, -226, 13, Red), Disc(-20, -100, 20, Yellow), Disc(30, -84, 15, Red));

    /// <summary>
    /// The 64 tiles form 16 columns of 120, filling 1920, and four rows through integer division: i
    /// = 17 is column 1, row 1, at 125, 460. Each is 110 wide, leaving a gap of 10.
    /// </summary>
    private static Shape Bathroom => Stack(
        Room(Rgb(0xCDEFF0), Rgb(0xE3DAFB)),
        Repeat(64, i => Box(120 * (i % 16) + 5, 340 + 120 * (i / 16), 110, 110, 16, White.WithAlpha(0.4f))),
        CurtainedWindow(Pink.Lightened(0.3f), atNight: true).Scaled(0.9f).At(1610, 490), Rug(Pink).At(880, 1020),
        Stroke("M60,520 H260", Wood, 14), Box(90, 510, 140, 230, 14, Yellow), Stroke("M96,690 H224", White, 14), Pot(Red).At(1590, 940),
        Pot(Blue).Scaled(0.8f).At(1770, 980));

    /// <summary>
    /// Foam comes first, so the tub hides its lower half, and the cream rim comes last to cover the
    /// tub's top edge. Bubble heights cycle through -116, -132 and -148. Even bubbles are white,
    /// and odd ones take a pale rainbow colour, with i = 9 wrapping round to entry 1.
    /// </summary>
    private static Shape Bath => Stack(
        Repeat(11, i => Disc(86 * i - 430, -116 - 16 * (i % 3), 52, i % 2 == 0 ? White : Rainbow[i % 8].Lightened(0.75f))),
        Stroke("M330,110 l36,70", Amber, 40).Paired(),
        Fill("M-490,-80 H490 Q480,150 300,150 H-300 Q-480,150 -490,-80 Z", Teal),
        Stroke("M-400,-10 Q-380,80 -300,96", White.WithAlpha(0.4f), 18), Box(-530, -110, 1060, 60, 30, Cream));

    /// <summary>A beret, and a loaded brush in the raised paw.</summary>
    private static Shape Painter(Colour paint) =>
        (Oval(0, 0, 66, 24, Violet) + Stroke("M0,-20 l5,-16", Violet, 10)).Turned(-12).At(-14, -322)
        + (Stroke("M0,34 V-84", Wood, 15) + Box(-13, -104, 26, 30, 4, Cream)
            + Fill("M-15,-104 Q-34,-146 0,-184 Q34,-146 15,-104 Z", paint)).Turned(28).At(120, -156);

    /// <summary>
    /// The paint oval is 14 narrower on each side than the shaded one beneath, which leaves a lip
    /// showing. The drips start inside that oval, at y -52 and -50, so they seem to run over the
    /// edge.
    /// </summary>
    private static Shape Pot(Colour paint) => Stack(
        Fill("M-72,-56 H72 L60,76 H-60 Z", Cream, 14), Box(-68, 6, 136, 46, 0, paint), Oval(0, -60, 84, 24, Cream.Shaded()),
        Oval(0, -60, 70, 16, paint), Stroke("M-36,-52 V-16 M-10,-50 V-30", paint, 17));

    /// <summary>
    /// A standing pot that answers only to taps. The two spilled pots on the mixing page call Prop
    /// themselves because they are turned on their sides and react to words.
    /// </summary>
    private static Thing Paint(Colour paint, float x, float y) =>
        Prop("Paint", Pot(paint), 190, x, y).OnTap(Together(Jiggle, Sparkle), BookSounds.Splash);

    /// <summary>
    /// Handed to Emit as a method, not as a built object. Measured from the cloud at x 1420, the
    /// -460 shift centres the 1920-wide source on the page: 1420 - 460 = 960. Move the cloud and
    /// this shift has to change too. Zero spread makes the drops fall straight down.
    /// </summary>
    private static SceneObject Rain() => Node("Rain", new ParticleGraphic(), new ParticleEmitter
    {
        Sprites = [new Picture(12, 48, Tile(8, 44, 4, White.WithAlpha(0.8f)))],
        Loops = true,
        Rests = true,
        PerSecond = 50,
        Source = (1920, 0, 0),
        Direction = -Vec3.Up,
        Spread = 0,
        Speed = (700, 900),
        Size = (36, 56),
    }).At(-460, 200);
}
