/*
 * Sets out the alphabet song as data: thirteen lines of two letters each, with one picture for
 * each letter. The phrases and their variants come first because Song reads them as it is
 * initialised, and a variant copies the phrase above it.
 */
namespace Tilvoro.Authoring.Songs;

/// <summary>A word for every letter, to the traditional tune of "Twinkle, Twinkle, Little Star".</summary>
public static class PhonicsSong
{
    private static readonly Phrase Rise = new("C4 C4 G4 G4 | A4 A4 G4 -", "C | F C");
    private static readonly Phrase Fall = new("F4 F4 E4 E4 | D4 D4 C4 -", "F C | G7 C");
    private static readonly Phrase High = new("G4 G4 F4 F4 | E4 E4 D4 -", "C F | C G");
    /// <summary>
    /// Only the notes change; the chords stay those of High. The split third beat makes room for
    /// the extra syllable in "el-e-phant" and "u-ni-corn".
    /// </summary>
    private static readonly Phrase HighSkip = High with { Notes = "G4 G4 F4,F4 F4 | E4 E4 D4 -" };
    /// <summary>
    /// The letter W is sung in three syllables, as the sounds in braces spell out, so its first two
    /// share a beat.
    /// </summary>
    private static readonly Phrase RiseSkip = Rise with { Notes = "C4,C4 C4 G4 G4 | A4 A4 G4 -" };
    /// <summary>
    /// The hold becomes a note, because "ze-bra" needs two where the other falling lines end on
    /// one.
    /// </summary>
    private static readonly Phrase End = Fall with { Notes = "F4 F4 E4 E4 | D4 D4 C4 C4" };

    public static Song Song { get; } = new(Topic.Phonics, "A for Apple", tempo: 120,
        new(Rise, "*A for ap-ple, *B for bear,", Of('A', "red-apple"), Of('B', "bear")),
        new(Fall, "*C for car-rot, *D for deer.", Of('C', "carrot"), Of('D', "deer")),
        new(HighSkip, "*E for el-e-phant, *F for fish,", Of('E', "elephant"), Of('F', "fish")),
        new(High, "*G for glass-es, *H for hat,", Of('G', "glasses"), Of('H', "top-hat")),
        new(Rise, "*I for in-sect, *J for juice,", Of('I', Keyword.Picture("insect")), Of('J', "beverage-box")),
        new(Fall, "*K for kit-ten, *L for leaf.", Of('K', "cat-face"), Of('L', "leaf-fluttering-in-wind")),
        new(Rise, "*M for mon-key, *N for nose,", Of('M', "monkey-face"), Of('N', "nose")),
        new(Fall, "*O for ot-ter, *P for pig.", Of('O', "otter"), Of('P', "pig-face")),
        new(High, "*Q for ques-tion, *R for rain,", Of('Q', "red-question-mark"), Of('R', "cloud-with-rain")),
        new(High, "*S for snow-man, *T for train,", Of('S', "snowman-without-snow"), Of('T', "locomotive")),
        new(HighSkip, "*U for u-ni-corn, *V for van,", Of('U', "unicorn"), Of('V', "minibus")),
        new(RiseSkip, "*W{d ah1 - b ax l - y uw} for whale, *X in fox,", Of('W', "spouting-whale"), Of('X', "fox")),
        new(End, "*Y for yoyo{y ow1 - y ow}, *Z for ze-bra!", Of('Y', "yo-yo"), Of('Z', "zebra")))
    {
        Lead = Instrument.Celesta,
        Backing = (Instrument.Harp, Accompaniment.Broken),
        Friends = (Cast.Pirka, Cast.Tibbo),
        Take = 2,
    };

    /// <summary>
    /// Letter and thing become one shape, the letter above, since a line here has two letters to
    /// show. The thing is drawn 200 across and shrunk to 120.
    /// </summary>
    private static Shape Of(char letter, string thing) => Of(letter, WordPicture.Of(thing, 200));

    /// <param name="thing">200 across, as a keyword's picture is.</param>
    private static Shape Of(char letter, Shape thing) =>
        Curriculum.Letter(letter).Emblem.Scaled(0.56f).At(0, -60) + thing.Scaled(0.6f).At(0, 48);
}
