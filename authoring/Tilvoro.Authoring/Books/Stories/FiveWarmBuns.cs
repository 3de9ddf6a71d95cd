/*
 * Composes a counting story: its pages of text, scenery and things, the drawings that belong to it
 * alone, and the colours of its number words. The count runs 5, 5, 4, 3, 2, 1, 0 over the first
 * seven pages, and the last page brings back five as candles. Things react when the narrator
 * reaches a word of the page's text, through OnWord, or when they are touched, through OnTap, so a
 * change to the text must keep the cue words. Buns, Leftovers, Gift and Numeral build what the
 * pages repeat, and ColourOf gives a number the same colour as digit, word and candle.
 */
using Tilvoro.Books.Narration;
using static Tilvoro.Authoring.Art.Indoors;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Books.Motions;
using static Tilvoro.Authoring.Books.Places;
using static Tilvoro.Authoring.Books.Thing;

namespace Tilvoro.Authoring.Books.Stories;

/// <summary>Fennu shares her buns, counting down to none. Those that are left can be counted on every page.</summary>
internal static class FiveWarmBuns
{
    /// <summary>
    /// The word for n is at n - 1. The same entries serve as cue words, as spoken words, in the
    /// names of the sound files and as coloured key words, so a new spelling affects all four.
    /// </summary>
    private static readonly string[] Numbers = ["one", "two", "three", "four", "five"];
    private static readonly Colour Crust = Rgb(0xE39A4F);

    /// <summary>
    /// A page on which a bun is given away states its number three times: in the text, in Leftovers
    /// and in Numeral. Change them together. On the baking page the buns and the numerals share the
    /// start 990 and the step 170, so each digit stands above its bun.
    /// </summary>
    public static Story Story => new("BookFiveBuns", Topic.Numbers, Bun.Scaled(0.9f),
        new(["Five Warm Buns"], Sky() + Clouds.At(0, 150) + Village + Table(900).At(1380, 1060),
            [
                Actor(Cast.Fennu, Pose.Waving, 680, 1020, 1.45f, Apron), .. Buns(5, 1060, 790).Select(bun => bun.OnWord("Buns", Hop)),
                Bee(1560, 520),
            ])
        { TitleColour = Orange },

        new(["Fennu baked buns, with honey from the hive:", "one, two, three, four, five!"],
            Kitchen(Rgb(0xFFE9C4)) + Oven.At(190, 900) + Table(960).At(1330, 1070),
            [
                Actor(Cast.Fennu, Pose.Pointing, 600, 1020, wearing: Apron),
                .. Buns(5, 990, 800, apart: 170).Select((bun, i) => bun.OnWord(Numbers[i], Together(Hop, Sparkle))),
                .. Enumerable.Range(0, 5).Select(i => Numeral(i + 1, 990 + 170 * i, 660, 120)), Bee(300, 400).OnWord("honey", Somersault),
            ]),

        new(["Nuffin came sniffing around the door.", "She gave him one, and that left four."],
            Stack(Sky(), Clouds.At(0, 130), Hills, Copse, Fence(9).At(1340, 860), Garden, Oval(1560, 960, 230, 110, Pine.Lightened(0.45f)),
                Cottage(Red).Scaled(1.5f).At(270, 900),
                Sunflowers.At(1760, 900)),
            [
                Actor(Cast.Fennu, Pose.Pointing, 650, 1010, wearing: Apron),
                Actor(Cast.Nuffin, Pose.Cheering with { Mood = Mood.Glad }, 1560, 1020).OnWord("sniffing", Wiggle),
                Gift(1400, 790, from: (-420, 120)), .. Leftovers(4, 1060, 990), Numeral(4, 1080, 620, 210),
            ]),

        new(["“Cheep!” said Pirka, up in a tree.", "She gave her one, and that left three."],
            Stack(Sky(), Clouds.At(-200, 130), Hills, Copse, Garden, Oak(Green).Scaled(1.15f).At(1640, 1000),
                Stroke("M1620,790 Q1440,740 1180,750", Wood, 36), Bush().At(90, 900)),
            [
                Actor(Cast.Fennu, Pose.Waving, 400, 1010, wearing: Apron),
                Actor(Cast.Pirka, Pose.Cheering, 1330, 736, 0.95f, isGrounded: false).OnWord("Cheep", Hop),
                Gift(1170, 680, from: (-380, 230)), .. Leftovers(3, 830, 990), Numeral(3, 780, 600, 210),
                Prop("chipmunk", 170, 1770, 950).OnTap(Jiggle, BookSounds.Cheep),
            ]),

        new(["Tibbo sailed by in a red canoe.", "She gave him one, and that left two."],
            Stack(Sky(), Clouds.At(0, 130), Hills.At(0, -40), Copse.At(0, -40),
                Box(0, 740, 1920, 340, 0, Paint.Down(Water.Lightened(0.3f), Water)), Ripples(new Rect(900, 780, 980, 280), 14),
                Fill("M0,730 Q560,740 800,880 Q960,980 980,1080 H0 Z", NearGrass), Flowers(new Rect(30, 820, 560, 240), 9),
                Reeds.At(1830, 790), Reeds.Scaled(0.8f).At(640, 800)),
            [
                Actor(Cast.Fennu, Pose.Waving, 300, 1000, wearing: Apron),
                Actor(Cast.Tibbo, Pose.Waving with { IsSeated = true }, 1480, 920, wearing: Canoe, isGrounded: false).Always(Sway),
                Gift(1260, 770, from: (-560, 140)), .. Leftovers(2, 680, 1000), Numeral(2, 800, 540, 210),
                Prop("fish", 140, 1120, 990).Always(NowAndThen(Hop)).OnTap(Somersault, BookSounds.Splash),
            ]),

        new(["Gasko's tummy rumbled in the sun.", "She gave him one, and that left one."],
            Stack(Sky(), Sun.At(1720, 370), Hills,
                Repeat(9, i => Fir(Teal.Shaded(0.15f + 0.08f * (i % 2))).Scaled(0.7f + 0.2f * (i % 3)).At(70 + 225 * i, 800)), Grass,
                Box(1170, 890, 560, 120, 60, Wood), Oval(1690, 950, 44, 60, Pine), Hoop(1690, 950, 22, Wood, 7),
                Fir(Teal.Shaded(0.3f)).Scaled(1.6f).At(40, 1000)),
            [
                Actor(Cast.Fennu, Pose.Pointing, 450, 1010, wearing: Apron),
                Actor(Cast.Gasko, Pose.Sitting, 1440, 920, 1.5f, isGrounded: false).OnWord("rumbled", Jiggle),
                Gift(1270, 830, from: (-480, 80)), .. Leftovers(1, 780, 990), Numeral(1, 800, 600, 210, cue: "left"),
                Prop("mushroom", 140, 1800, 990).OnTap(Jiggle, CommonSounds.Boing),
            ]),

        new(["The last bun rolled. Oh, see it run!", "The duck went gulp, and that left none."],
            Stack(Sunset, Sun.At(1500, 620), Hills, Copse, Lawn, (Bank(900, 230) + Pond(900, 230)).At(1470, 930),
                Fill("M0,740 Q420,700 760,900 Q900,990 1100,1080 H0 Z", NearGrass.Shaded(0.06f)),
                Flowers(new Rect(30, 860, 600, 200), 10), Reeds.At(1850, 900),
                Stroke("M560,730 q70,-60 130,40 q90,-70 170,60 q90,-50 170,30", White, 9, "0 26")),
            Actor(Cast.Fennu, new Pose(110, 95, Mood.Surprised, 6), 330, 860, 1.2f, Apron).OnWord("Oh", Hop),
            Prop("Bun", Bun, 150, 1230, 860).OnWord("rolled", Together(ArriveFrom(-690, -110, 1.8f), InTurn(Somersault, Somersault)))
                .OnTap(Hop),
            Prop("duck", 280, 1450, 830).Always(Bob).OnWordOrTap("gulp", Jiggle, BookSounds.Quack), Numeral(0, 960, 500, 210)),

        new(["Then four good friends came to the lake,", "with five bright candles on a cake!"],
            Stack(NightSky, Disc(1720, 370, 70, Cream), (Hills + Copse + Pond(1500, 130).At(960, 790) + Grass).AtNight(), Lanterns,
                Rug(Pink).Scaled(1.3f, 1.1f).At(960, 990)),
            Actor(Cast.Gasko, Pose.Cheering, 1740, 990, 1.1f).OnWord("friends", Hop),
            Actor(Cast.Nuffin, Pose.Waving, 180, 990, 1.05f).OnWord("four", Hop),
            Actor(Cast.Tibbo, Pose.Cheering, 1470, 1020, 1).OnWord("good", Hop), Actor(Cast.Fennu, Pose.Cheering, 520, 1030, 1.25f, Apron),
            Prop("Cake", Cake, 460, 980, 830).OnWordOrTap("candles", Together(Jiggle, Sparkle), CommonSounds.Sparkle),
            Actor(Cast.Pirka, Pose.Waving, 1280, 1050, 0.65f)))
    {
        // Shifts the index by one so that a word gets the colour of its number: "one" has index 0
        // and gets colour 1, "five" gets 5, and "none", with index 5, wraps to (5 + 1) % 6 = 0,
        // the colour of the numeral 0.
        KeyWords = Numbers.Append("none").Index().ToDictionary(number => number.Item, number => ColourOf((number.Index + 1) % 6)),
    };

    /// <summary>
    /// Drawn about the origin. The cover, the counted buns, the gift and the rolling bun share it.
    /// </summary>
    private static Shape Bun => Stack(
        Oval(0, 14, 66, 38, Crust.Shaded()), Oval(0, -2, 64, 48, Crust),
        Fill("M-48,-20 Q0,-72 48,-20 q-8,22 -22,4 q-12,26 -26,4 q-16,20 -26,-4 q-14,14 -22,-4Z", White, 5), Disc(0, -52, 13, Red));

    /// <summary>
    /// In the coordinates of the actor who wears it, so it's handed to Actor and not placed on the
    /// page.
    /// </summary>
    private static Shape Apron => Fill("M-30,-116 H30 L50,-44 Q0,-24 -50,-44 Z", White, 8) + Box(-18, -78, 36, 26, 9, Pink.Lightened());

    private static Shape Oven => Stack(
        Box(-40, -600, 80, 300, 0, Grey), Box(-150, -330, 300, 330, 26, Teal), Box(-112, -220, 224, 170, 24, Paint.Down(Orange, Gold)),
        Repeat(3, i => Disc(70 * i - 70, -276, 18, Cream)));

    /// <summary>
    /// The stem and the flower compute the same height, 260 or 330; change both or the flower comes
    /// off its stem.
    /// </summary>
    private static Shape Sunflowers =>
        Repeat(3, i => (Stroke($"M0,0 V{-260 - 70 * (i % 2)}", Green.Shaded(), 12)
            + Flower(Yellow).Scaled(4).At(0, -260 - 70 * (i % 2))).At(80 * i - 60, 0));

    /// <summary>
    /// Tibbo wears it like a garment, so it sways along with him and isn't part of the scenery.
    /// </summary>
    private static Shape Canoe =>
        Stroke("M-30,-130 L-170,10", Wood, 14) + Fill("M-270,-90 Q0,-20 270,-90 Q240,22 150,22 H-150 Q-240,22 -270,-90 Z", Red, 12)
            + Stroke("M-200,-34 Q0,4 200,-34", Cream, 9);

    /// <summary>
    /// Six lanterns hang under each of the two arcs of the cord, which are 960 wide. The sine
    /// follows the sag: for i = 0 it is sin 15°, which gives y = 336 + 22 = 358, and for i = 2 it
    /// is sin 75°, which gives about 419. The remainder i % 6 starts the curve again for the second
    /// arc.
    /// </summary>
    private static Shape Lanterns => Stroke("M0,300 Q480,480 960,330 Q1440,480 1920,300", Cream.WithAlpha(0.6f), 5)
        + Repeat(12, i => (Disc(0, 0, 40, Gold.WithAlpha(0.22f)) + Oval(0, 0, 21, 26, Rainbow[i % 8].Lightened(0.3f)))
            .At(80 + 160 * i, 336 + 86 * float.SinPi((i % 6 + 0.5f) / 6)));

    /// <summary>
    /// The six drips have a radius of 31 and stand 62 apart, so they touch and span -186 to 186,
    /// the width of the icing. The candles reach 10 into the icing and take the colours of the
    /// numbers 1 to 5.
    /// </summary>
    private static Shape Cake => Stack(
        Oval(0, 170, 220, 30, White), Box(-180, 0, 360, 170, 30, Crust), Box(-180, 84, 360, 22, 0, Red),
        Box(-186, -16, 372, 60, 28, Pink.Lightened()), Repeat(6, i => Disc(62 * i - 155, 40, 31, Pink.Lightened())),
        Repeat(5, i => Stack(Disc(0, -136, 34, Gold.WithAlpha(0.3f)), Box(-11, -106, 22, 100, 8, ColourOf(i + 1).Lightened(0.2f)),
            Oval(0, -134, 13, 22, Gold)).At(68 * i - 136, 0)));

    /// <summary>
    /// Accepts 0 to 5 and throws for anything else, so counting higher needs more colours here.
    /// </summary>
    private static Colour ColourOf(int number) => new[] { Teal, Red, Orange, Green, Rgb(0x1E8FE8), Violet }[number];

    /// <summary>
    /// Three tiers at scales 1, 0.8 and 0.6, each 80 above the last. They are scaled before they
    /// are moved, so the spacing stays even.
    /// </summary>
    private static Shape Fir(Colour needles) =>
        Box(-14, -60, 28, 64, 8, Wood)
            + Repeat(3, i => Fill("M-100,0 L0,-130 L100,0 Z", needles, 20).Scaled(1 - 0.2f * i).At(0, -60 - 80 * i));

    private static Thing Bee(float x, float y) =>
        Prop("honeybee", 140, x, y).Always(Drift(90, -40, 5)).OnTap(Somersault, CommonSounds.Whoosh);

    /// <summary>
    /// Gives a row that runs right from x, where a touched bun says its place in the row. The count
    /// can't exceed the five words in Numbers. The sequence is lazy: going through it twice would
    /// make the buns twice.
    /// </summary>
    private static IEnumerable<Thing> Buns(int count, float x, float y, float apart = 160) =>
        Enumerable.Range(0, count)
            .Select(i => Prop("Bun", Bun, 150, x + apart * i, y)
                .OnTap(Hop, Speaker.Narrator.Names($"Books/Words/word_{Numbers[i]}", Numbers[i])));

    /// <summary>The buns that are left, on their cloth. Each says its number when it is touched.</summary>
    private static IEnumerable<Thing> Leftovers(int count, float x, float y) =>
    [
        new("Cloth", new Picture(150 * count + 80, 110, Tile(150 * count + 70, 96, 48, White),
            Tile(150 * count + 46, 72, 36, Blue.Lightened(0.55f))), x, y),
        .. Buns(count, x - 75 * (count - 1), y - 34, apart: 150).Select(bun => bun.OnWord("left", Hop)),
    ];

    /// <summary>
    /// The place is where the bun ends up, and from is its start relative to that, with y down.
    /// Nuffin's gift at (1400, 790) with (-420, 120) starts at (980, 910), near the cloth with the
    /// buns.
    /// </summary>
    private static Thing Gift(float x, float y, Vec2 from) =>
        Prop("Gift", Bun, 150, x, y).OnWord("gave", ArriveFrom(from.X, from.Y)).OnTap(Jiggle);

    /// <summary>
    /// Stays unseen until its cue is spoken. The cue is the number's own word, with "none" for 0,
    /// which has no entry in Numbers. The page that leaves one bun passes "left" instead, because
    /// its text already says "one" for the bun that is given.
    /// </summary>
    private static Thing Numeral(int number, float x, float y, float size, string? cue = null) =>
        Prop("Numeral", Letters($"{number}", size * 1.15f, ColourOf(number), size / 12), size * 1.2f, x, y)
            .OnWord(cue ?? (number == 0 ? "none" : Numbers[number - 1]), Together(Appear, Swell));
}
