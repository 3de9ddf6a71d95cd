/*
 * Builds an alphabet story as one value: a cover, the sneeze, one scene for each letter from A to
 * E, and a bedtime scene. Letter makes every flying letter, giving it its ink, its eyes and the
 * sound it plays on a tap, and each page then chains its own word reactions on to the result. The
 * Inks array ties the book together, since a letter's place in the alphabet picks both its own
 * colour and the colour of the key words listed for it. The remaining members draw props and
 * backdrops and keep no state.
 */
using static Tilvoro.Authoring.Art.Indoors;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Books.Motions;
using static Tilvoro.Authoring.Books.Places;
using static Tilvoro.Authoring.Books.Thing;

namespace Tilvoro.Authoring.Books.Stories;

/// <summary>Vimbo sneezes five letters out of his book. Each lands among things that start with it, and says its sound.</summary>
internal static class VimbosBigSneeze
{
    /// <summary>
    /// Order matters: entry 0 is A and entry 4 is E, both for the letters and for the word groups
    /// in KeyWords. The beach ball also takes the first three. A sixth letter needs a sixth entry
    /// here, or Letter throws an index error.
    /// </summary>
    private static readonly Colour[] Inks = [Red, Rgb(0x1E8FE8), Orange, Green, Violet];
    /// <summary>
    /// Shared by the puddle and splashes on the D page and by the bowl of the nest.
    /// </summary>
    private static readonly Colour Mud = Rgb(0x9A6B4B);

    /// <summary>
    /// On the sneeze page the arrival offsets undo each letter's layout, so all five burst from
    /// 700, 930, by the open book. For i = 1 the letter rests at 1250, 830 and its offset is -550,
    /// 100. Change one formula and the other must follow. Later things cover earlier ones: the nest
    /// hides the bottom of the egg, the wagon holds the four letters, and the quilt tucks in all
    /// five. The kitchen is flipped about x 0, which throws it off the page, so it is moved back by
    /// 1920.
    /// </summary>
    public static Story Story => new("BookBigSneeze", Topic.Phonics, WordPicture.Of("feather", 120),
        new(["Vimbo's Big Sneeze"],
            Sky(Violet.Lightened(0.3f)) + Clouds.At(0, 150) + Countryside + Tree().Scaled(1.6f).At(130, 880) + Gust.At(760, 760),
            [
                Actor(Cast.Vimbo, new Pose(110, 110, Mood.Laughing, -10), 560, 1020, 1.55f).OnWord("Sneeze", Jiggle),
                .. "ABCDE".Select((letter, i) => Letter(letter, 1080 + 160 * i, 760 - 50 * i + 90 * (i % 2), 190).Always(Dance)
                    .OnWord("Sneeze", Somersault)),
            ])
        { TitleColour = Violet },

        new(["Vimbo was reading, as elephants do,", "when a feather went tickling. Ah, ah, choo!"], Library,
            [
                Actor(Cast.Vimbo, new Pose(60, 60, Mood.Surprised, -6) { IsSeated = true }, 680, 960, 1.45f)
                    .OnWord("choo", Together(Jiggle, Hop)),
                Prop("open-book", 280, 700, 950).OnTap(Wiggle, CommonSounds.PageTurn),
                Prop("feather", 150, 880, 660).Always(Sway).OnWord("feather", ArriveFrom(160, -300, 1.6f))
                    .OnTap(Wiggle, CommonSounds.Whoosh),
                .. "ABCDE".Select((letter, i) => Letter(letter, 1090 + 160 * i, 800 - 80 * i + 110 * (i % 2), 180)
                    .OnWord("choo", Together(Appear, ArriveFrom(-390 - 160 * i, 130 + 80 * i - 110 * (i % 2), 0.9f), Somersault))),
            ]),

        new(["Away flew A, and where did it land?", "On an apple, with an ant and his band!"],
            Stack(Sky(), Clouds.At(0, 130), Hills, Repeat(5, i => AppleTree.Scaled(0.8f + 0.2f * (i % 2)).At(150 + 410 * i, 790)),
                Garden, GroundShadow(1120, 1000, 200)),
            Actor(Cast.Vimbo, Pose.Pointing, 400, 1010), Prop("red-apple", 400, 1120, 820).OnWordOrTap("apple", Jiggle, CommonSounds.Boing),
            Letter('A', 1120, 530).OnWord("A", ArriveFrom(-420, -130)),
            Musician("trumpet", 1480, 930).OnWordOrTap("ant", Hop, BookSounds.Hop),
            Musician("drum", 1750, 960).OnWordOrTap("band", Hop, CommonSounds.PutDown)),

        new(["B bounced off to the bright blue bay,", "where a bear in a boat was bobbing away."],
            Stack(Sky(), Sun.At(1720, 390), Cloud.At(300, 400), Oval(420, 660, 420, 90, FarGrass), Lighthouse.At(640, 610),
                Box(0, 640, 1920, 440, 0, Paint.Down(Water.Lightened(0.3f), Water.Shaded(0.05f))),
                Ripples(new Rect(700, 680, 1200, 380), 18), Fill("M0,800 Q520,800 780,940 Q900,1010 920,1080 H0 Z", Rgb(0xFBE3AE), 0),
                WordPicture.Of("spiral-shell", 80).At(90, 1010)),
            Actor(Cast.Vimbo, Pose.Waving, 330, 1010, 1.2f), Prop("Ball", BeachBall, 190, 660, 970).Spinning(),
            Actor(Cast.Gasko, Pose.Waving with { IsSeated = true }, 1460, 940, wearing: Boat, isGrounded: false).Always(Sway)
                .OnWord("bobbing", Hop),
            Letter('B', 1060, 720).OnWord("bounced", Together(ArriveFrom(-360, -60, 2), InTurn(Hop, Hop, Hop)))),

        new(["C came down on a cat with a cake.", "“Careful!” cried Tibbo, wide awake."],
            Kitchen(Rgb(0xFFDDE6)).Flipped().At(1920, 0) + Table(480).At(1640, 1060),
            Actor(Cast.Vimbo, Pose.Standing with { Mood = Mood.Surprised }, 420, 1020, 1.2f),
            Actor(Cast.Tibbo, new Pose(60, 110, Mood.Surprised), 1240, 1020).OnWord("Careful", Jiggle),
            Letter('C', 1240, 500, 220).OnWord("down", ArriveFrom(-60, -130, 0.7f)),
            Prop("birthday-cake", 270, 1570, 720).OnWordOrTap("cake", Together(Jiggle, Sparkle), CommonSounds.Sparkle),
            Prop("cookie", 130, 1790, 780).Spinning(), Prop("carrot", 150, 850, 980).OnTap(Somersault)),

        new(["D dropped in on a dog and a duck,", "dancing about in the dirt and the muck."],
            Stack(Sky(), Clouds.At(0, 130), Hills, Copse, Barn.At(1620, 830), Fence(12).At(560, 850), Grass,
                Oval(1260, 970, 520, 84, Mud), Oval(1230, 960, 400, 50, Mud.Lightened(0.15f)),
                Strewn(new Rect(720, 800, 1100, 130), 10, i => Disc(0, 0, 8 + 4 * (i % 3), Mud))),
            Actor(Cast.Vimbo, Pose.Cheering, 380, 1010).Always(Dance),
            Prop("dog", 340, 980, 830).Always(Dance).OnWordOrTap("dog", Hop, CommonSounds.Boing),
            Prop("duck", 260, 1560, 860).Always(Dance).OnWordOrTap("duck", Hop, BookSounds.Quack),
            Letter('D', 1280, 840).Always(Dance).OnWord("dropped", ArriveFrom(0, -440, 0.8f))),

        new(["E lay next to an egg in a nest,", "so Vimbo carried it home with the rest."],
            Stack(Sunset, Sun.At(900, 640), Hills, Copse, Cottage(Violet).Scaled(0.5f).At(130, 790), Garden,
                Oak(Teal).Scaled(1.1f).At(1720, 1000), Stroke("M1700,800 Q1450,730 1110,750", Wood, 36)),
            [
                Letter('E', 1380, 600, 220).OnWord("E", Wiggle),
                Prop("egg", 170, 1220, 630).Always(NowAndThen(Wiggle)).OnWordOrTap("egg", Hop, BookSounds.Cheep),
                new("Nest", new Picture(420, 150, Nest), 1300, 710), Actor(Cast.Vimbo, Pose.Waving, 860, 1020, 1.2f),
                .. "ABCD".Select((letter, i) => Letter(letter, 170 + 130 * i, 840, 150).OnWord("rest", Hop)),
                new("Wagon", new Picture(760, 220, Wagon), 400, 950),
            ]),

        new(["A, B, C, D, E, all tucked in tight.", "No more sneezing, Vimbo. Good night!"],
            Stack(Room(Rgb(0xC9BDF2), Pine), Strewn(new Rect(40, 40, 1840, 720), 34, _ => Twinkle(16, White.WithAlpha(0.6f))),
                CurtainedWindow(Teal, atNight: true).Scaled(0.85f).At(330, 470),
                Rug(Blue).At(560, 1000), Box(760, 560, 1060, 400, 110, Wood),
                Repeat(5, i => Tile(176, 120, 50, White).At(910 + 190 * i, 730))),
            [
                .. "ABCDE".Select((letter, i) => Letter(letter, 910 + 190 * i, 716, 180).OnWord($"{letter}", Hop)),
                new("Quilt", new Picture(1100, 260, Quilt), 1290, 900),
                Actor(Cast.Vimbo, new Pose(30, 100, Mood.Asleep, 8), 480, 1020).OnWord("sneezing", Jiggle),
                Prop("teddy-bear", 190, 130, 930).OnTap(Wiggle, BookSounds.Hop),
            ]))
    {
        // Each string holds the words for one letter, and its position picks the ink: “E egg” is
        // the fifth, so both words get Inks[4]. The case is kept as in the page text, so “A” the
        // letter is listed but “a” the article is not. ToDictionary throws on a duplicate, so a
        // word may stand only once across all groups.
        KeyWords = new[] { "A apple ant", "B bounced bright blue bay bear boat bobbing", "C came cat cake Careful cried",
            "D dropped dog duck dancing dirt", "E egg" }
            .SelectMany((words, i) => words.Split(' ').Select(word => (word, Inks[i]))).ToDictionary(),
    };

    /// <summary>
    /// All three streaks start near x 0 and fan out to the right. Placed at x 760 on the cover,
    /// they reach 1060, just short of the first letter at 1080.
    /// </summary>
    private static Shape Gust => Stroke("M0,0 Q160,-60 300,-150 M10,40 Q140,20 240,0 M0,80 Q140,100 280,130", White, 14);

    /// <summary>
    /// Book heights vary with (i + row) % 3, and each top drops by the same 12 units that its
    /// height loses. Their feet therefore stay level: in row 0 both 352 + 136 and 364 + 124 give
    /// 488, the bottom of the shelf recess.
    /// </summary>
    private static Shape Library => Stack(
        Room(Rgb(0xD9F0DC), Pine), Box(40, 300, 380, 580, 18, Wood),
        Repeat(3, row => Box(62, 324 + 184 * row, 336, 164, 8, Wood.Shaded(0.35f))
            + Repeat(7, i => Box(70 + 46 * i, 352 + 184 * row + 12 * ((i + row) % 3), 42, 136 - 12 * ((i + row) % 3), 6,
                Rainbow[(i + 3 * row) % 8].Lightened(0.15f)))),
        CurtainedWindow(Yellow).Scaled(1.1f).At(1560, 520), WordPicture.Of("potted-plant", 230).At(1780, 850), Rug(Violet).At(760, 980),
        WordPicture.Of("books", 170).At(1130, 960));

    /// <summary>
    /// The seven apples are scattered only within the crown, from x -84 to 84 and y -230 to -100.
    /// </summary>
    private static Shape AppleTree => Tree() + Strewn(new Rect(-84, -230, 168, 130), 7, _ => Disc(0, 0, 12, Red));

    /// <summary>
    /// The red band narrows from 36 to 32 to follow the tower's slanting sides, so a new tower
    /// shape needs a new band. On the bay page the sea is drawn afterwards and covers the lower
    /// part of the island it stands on.
    /// </summary>
    private static Shape Lighthouse =>
        Stack(Fill("M-40,0 L-26,-190 H26 L40,0 Z", White), Fill("M-36,-50 L-32,-100 H32 L36,-50 Z", Red),
            Box(-22, -230, 44, 44, 6, Gold), Fill("M-34,-228 L0,-262 L34,-228 Z", Red, 6));

    /// <summary>
    /// The point 42, 73 lies 60 degrees round a circle of radius 84, so each wedge is a sixth of
    /// the ball. Turning three of them by 120 degrees leaves equal white wedges between.
    /// </summary>
    private static Shape BeachBall =>
        Disc(0, 0, 84, White) + Repeat(3, i => Fill("M0,0 L84,0 A84,84 0 0 1 42,73 Z", Inks[i]).Turned(120 * i))
            + Disc(0, 0, 14, White);

    /// <summary>
    /// Worn by Gasko instead of standing as its own thing, so boat and bear sway and hop as one.
    /// The hull follows the mast and hides its foot, which starts 14 units below the gunwale.
    /// </summary>
    private static Shape Boat => Stack(
        Stroke("M170,-60 V-480", Wood, 12), Fill("M184,-470 L290,-130 H184 Z", White, 8),
        Fill("M-250,-74 H270 Q230,24 150,24 H-140 Q-220,24 -250,-74 Z", Amber, 12), Stroke("M-214,-40 H232", Cream, 10));

    /// <summary>
    /// The origin is at ground level in the middle, so At gives the spot where the barn stands. The
    /// last path draws the door frame and both diagonals in one go.
    /// </summary>
    private static Shape Barn => Stack(
        Fill("M-200,0 V-250 L-130,-370 L0,-430 L130,-370 L200,-250 V0 Z", Red, 10),
        Stroke("M-216,-240 L-138,-378 L0,-442 L138,-378 L216,-240", Cream, 24),
        Disc(0, -310, 36, Cream), Stroke("M-90,0 V-200 H90 V0 L-90,-200 M90,-200 L-90,0", Cream, 14));

    /// <summary>
    /// Twig angles cycle through -14, 0 and 14 degrees. Twig centres keep within 130 of the middle,
    /// so with a half length of 44 they stay inside the 190 half width.
    /// </summary>
    private static Shape Nest =>
        Fill("M-190,-40 H190 Q170,60 0,60 Q-170,60 -190,-40 Z", Mud, 16)
            + Strewn(new Rect(-130, -34, 260, 66), 14, i => Stroke("M-44,0 H44", Pine, 7).Turned(14 * (i % 3) - 14));

    /// <summary>
    /// Paired mirrors about x 0, but the body runs from -320 to 250 and is centred on -35. The
    /// wheels are therefore paired first and shifted afterwards, ending at 145 and -215.
    /// </summary>
    private static Shape Wagon =>
        Stack(Stroke("M240,-10 L350,-70", Wood, 14), Box(-320, -64, 570, 100, 26, Red), Stroke("M-290,-30 H220", Cream, 9),
            (Disc(180, 46, 50, Ink) + Disc(180, 46, 24, Cream)).Paired().At(-35, 0));

    /// <summary>
    /// The bed legs come first, so only what falls below the cover shows, and the white fold comes
    /// last to hide its top edge. Nine stars 116 apart run from -464 to 464.
    /// </summary>
    private static Shape Quilt => Stack(
        Stroke("M500,60 V110", Wood, 40).Paired(), Tile(1080, 200, 50, Pink.Lightened(0.25f)).At(0, -20),
        Repeat(9, i => Star(26, Cream).At(116 * i - 464, 10 + 24 * (i % 2))), Box(-540, -124, 1080, 60, 30, White));

    /// <summary>
    /// Ant and instrument form a single picture, so they dance and hop together. Both players get
    /// the name “Ant”; only the instrument and the place differ.
    /// </summary>
    private static Thing Musician(string instrument, float x, float y) =>
        Prop("Ant", WordPicture.Of("ant", 190).At(36, 0) + WordPicture.Of(instrument, 120).Flipped().At(-76, 14), 280, x, y).Always(Dance);

    /// <summary>A letter with eyes, which says its sound when it is touched.</summary>
    private static Thing Letter(char letter, float x, float y, float size = 280)
    {
        // White discs of radius 17 at x 17 and -17 just touch in the middle. The pupils sit 3
        // units further in and 2 lower.
        var eyes = (Disc(17, 0, 17, White) + Disc(14, 2, 8, Ink)).Paired().At(0, -68);
        // The letter becomes part of the sound's path, so 'B' asks for sound_B in the folder named
        // after this story's key.
        var sound = Speaker.Vimbo.SoundsOut($"Books/BookBigSneeze/sound_{letter}", letter);
        // The letter must be a capital from 'A' to 'E', because its distance from 'A' indexes
        // Inks: 'C' gives 2, orange. Size sets both the scale and the prop's size, so they stay in
        // step; 150 gives a scale of 0.75.
        return Prop($"Letter{letter}", (Letters($"{letter}", 220, Inks[letter - 'A'], rim: 12) + eyes).Scaled(size / 200), size, x, y)
            .OnTap(Swell, sound);
    }
}
