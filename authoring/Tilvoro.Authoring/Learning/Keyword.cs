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
        [new("igloo", Igloo), Of("insect", "lady-beetle"), Of("iguana", "lizard")],
        [Of("juice", "beverage-box"), Of("jeans"), Of("jellyfish")],
        [Of("kite"), Of("key"), Of("koala")],
        [Of("lion"), Of("lemon"), Of("leaf", "leaf-fluttering-in-wind")],
        [Of("moon", "crescent-moon"), Of("monkey"), Of("mouse")],
        [Of("nest", "nest-with-eggs"), Of("nose"), Of("nut", "chestnut")],
        [Of("octopus"), Of("otter"), Of("ox")],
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
        [Of("zebra"), new("zigzag", Stroke("M-86,40 L-52,-40 L-17,40 L17,-40 L52,40 L86,-40", Orange, 24)),
            new("zipper", Zipper)],
    ];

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
