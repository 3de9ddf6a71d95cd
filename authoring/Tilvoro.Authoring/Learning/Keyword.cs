namespace Tilvoro.Authoring.Learning;

/// <summary>A word that teaches a letter's sound, with its picture: 200 across, centred on the origin.</summary>
public sealed record Keyword(string Word, Shape Drawing)
{
    private const float Size = 200;

    private static readonly Keyword[][] ByLetter =
    [
        [Of("apple", "red-apple"), Of("ant"), Of("ambulance")],
        [Of("ball", "soccer-ball"), Of("bus"), Of("bear")],
        [Of("cat"), Of("car", "automobile"), Of("cow")],
        [Of("dog"), Of("duck"), Of("drum")],
        [Of("elephant"), Of("egg"), Of("envelope")],
        [Of("fish"), Of("frog"), Of("fire")],
        [Of("goat"), Of("grapes"), Of("guitar")],
        [Of("hat", "womans-hat"), Of("horse"), Of("house")],
        [new("igloo", Igloo), new("insect", Insects), Of("iguana", "lizard")],
        [Of("juice", "beverage-box"), Of("jeans"), Of("jellyfish")],
        [Of("kite"), Of("key"), Of("koala")],
        [Of("lion"), Of("lemon"), Of("leaf", "leaf-fluttering-in-wind")],
        [Of("moon", "crescent-moon"), Of("monkey"), Of("mouse")],
        [Of("nest", "nest-with-eggs"), Of("nose"), Of("nut", "chestnut")],
        [Of("octopus"), Of("otter"), new("ox", Ox)],
        [Of("pig"), Of("pizza"), Of("penguin")],
        [Of("queen", "princess"), new("quilt", Quilt), Of("question", "red-question-mark")],
        [Of("rabbit"), Of("rocket"), Of("rainbow")],
        [Of("sun"), Of("socks"), Of("seal")],
        [Of("tiger", "tiger-face"), Of("turtle"), Of("tomato")],
        [Of("umbrella"), new("up", Stroke("M0,80 V-72 M-58,-16 L0,-76 L58,-16", Blue, 38)), Of("underwear", "briefs")],
        [Of("van", "minibus"), Of("violin"), Of("volcano")],
        [Of("whale", "spouting-whale"), Of("watch"), Of("worm")],
        [Of("fox"), Of("box", "package"), Of("taxi")],
        [Of("yo-yo"), Of("yarn"), Of("yawn", "yawning-face")],
        [Of("zebra"), new("zigzag", Zigzags), new("zipper", Zipper)],
    ];

    /// <summary>The picture of a keyword, wherever else the word is shown.</summary>
    public static Shape Picture(string word) => ByLetter.SelectMany(words => words).Single(keyword => keyword.Word == word).Drawing;

    /// <summary>Vimbo says the word.</summary>
    public SpokenLine Voice => Topic.Phonics.Speaker.Names($"Learning/keyword_{Word}", Word);

    private static Shape Igloo => Stack(
        Fill("M-94,66 A94,116 0 0 1 94,66 Z", Blue, 12),
        Fill("M-94,66 A94,116 0 0 1 94,66 Z", Blue.Lightened(0.85f)),
        Stroke("M-86,26 H86 M-66,-14 H66 M0,-14 V-48 M-32,26 V-14 M32,26 V-14 M-62,66 V26 M62,66 V26", Blue, 5),
        Fill("M-27,66 V42 A27,27 0 0 1 27,42 V66 Z", Ink, 8)).At(0, -8);

    private static Shape Quilt => Stack(
        Tile(176, 176, 20, Violet),
        Repeat(9, i => (Tile(48, 48, 8, Rainbow[i * 3 % 8].Lightened(0.25f)) + (i % 2 == 0 ? Star(15, White) : Disc(0, 0, 8, White)))
            .At(i % 3 * 52 - 52, i / 3 * 52 - 52))).Turned(-6);

    /// <summary>Three kinds of insect together, so that none of them is named for itself, as a ladybird would be.</summary>
    private static Shape Insects => Stack(
        WordPicture.Of("beetle", 118).At(-40, 34),
        WordPicture.Of("honeybee", 96).At(46, -50),
        WordPicture.Of("cricket", 96).At(54, 60));

    /// <summary>A beast of burden with a wooden yoke on its neck, which a bull or a cow would not wear.</summary>
    private static Shape Ox => Stack(
        WordPicture.Of("water-buffalo", 200),
        Stroke("M40,-30 Q38,4 52,6 Q66,4 64,-28", Rgb(0x6B3F1E), 7),
        Stroke("M24,-30 Q52,-44 82,-28", Rgb(0x8B5226), 14));

    /// <summary>Three bands of many teeth: a pattern, not a letter of two or three strokes.</summary>
    private static Shape Zigzags => Stack(
        Repeat(3, i => Stroke(Through(Enumerable.Range(0, 13).Select(j => new Vec2(-90 + 15 * j, 40 * (i - 1) + (j % 2 == 0 ? 17 : -17))),
            closed: false), ((Colour[])[Orange, Teal, Pink])[i], 14)));

    /// <summary>A jacket's zip, closed up to its pull.</summary>
    private static Shape Zipper => Stack(
        Tile(150, 196, 26, Teal),
        Tile(12, 196, 0, Teal.Shaded(0.25f)),
        Repeat(11, i => Tile(28, 10, 4, Yellow).At(i % 2 == 0 ? -7 : 7, -58 + i * 14.5f)),
        Tile(38, 28, 10, Grey.Shaded(0.2f)).At(0, -76),
        Fill("M-9,-68 H9 L12,-34 A12,12 0 0 1 -12,-34 Z", Grey, 5),
        Disc(0, -38, 5, Teal.Shaded(0.25f)));

    /// <summary>Three words that begin with the letter's sound, the best known first. Those of X end with it.</summary>
    public static IReadOnlyList<Keyword> For(LetterLesson lesson) => ByLetter[lesson.Position - 1];

    private static Keyword Of(string word, string? picture = null) => new(word, WordPicture.Of(picture ?? word, Size));
}
