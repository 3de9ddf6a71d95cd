/*
 * Sets out the counting song as data: ten lines that pair a numeral with that many things, then
 * two that count from one to ten. Of and Numerals draw the pictures, one for each asterisk in the
 * words.
 */
namespace Tilvoro.Authoring.Songs;

/// <summary>One to ten, to a tune of our own.</summary>
public static class NumbersSong
{
    /// <summary>
    /// The comma puts two notes on one beat, which makes eight notes for the eight syllables of
    /// "One lit-tle duck goes quack, quack, quack".
    /// </summary>
    private static readonly Phrase Up = new("C4 C4,D4 E4 F4 | G4 G4 G4 -", "C | C");
    private static readonly Phrase Over = new("A4 A4,A4 G4 E4 | D4 D4 D4 -", "F C | G");
    private static readonly Phrase Down = new("A4 A4,A4 G4 F4 | E4 D4 C4 -", "F | G7 C");
    private static readonly Phrase CountUp = new("C4 D4 E4 F4 | G4 - - -", "C | G");
    /// <summary>
    /// The tune goes down while the words count up from six; the split beat is for the two
    /// syllables of "sev-en".
    /// </summary>
    private static readonly Phrase CountDown = new("A4 G4,G4 F4 D4 | C4 - - -", "F G7 | C");

    public static Song Song { get; } = new(Topic.Numbers, "Count With Me", tempo: 112,
        new(Up, "*One lit-tle *duck goes quack, quack, quack,", Of(1, "duck")),
        new(Over, "*Two lit-tle *trains go click, click, clack.", Of(2, "locomotive")),
        new(Up, "*Three lit-tle *frogs go hop, hop, hop,", Of(3, "frog")),
        new(Down, "*Four big *bal-loons go pop, pop, pop.", Of(4, "balloon")),
        new(Up, "*Five lit-tle *bells go ding, ding, ding,", Of(5, "bell")),
        new(Over, "*Six lit-tle *birds can sing, sing, sing.", Of(6, "bird")),
        new(Up, "*Sev-en small *cars go beep, beep, beep,", Of(7, "automobile")),
        new(Down, "*Eight lit-tle *chicks go cheep, cheep, cheep.", Of(8, "front-facing-baby-chick")),
        new(Up, "*Nine lit-tle *trees can grow, grow, grow,", Of(9, "deciduous-tree")),
        new(Over, "*Ten lit-tle *stars can glow, glow, glow.", Of(10, "star")),
        new(CountUp, "*One, *two, *three, *four, *five,", Numerals(first: 1)),
        new(CountDown, "*Six, *sev-en, *eight, *nine, *ten!", Numerals(first: 6)))
    {
        Lead = Instrument.Xylophone,
        Backing = (Instrument.Piano, Accompaniment.OffBeats),
        Friends = (Cast.Gasko, Cast.Obbel),
    };

    private static Shape[] Numerals(int first) =>
        [.. Enumerable.Range(first, 5).Select(number => Curriculum.Number(number).Emblem.Scaled(number < 10 ? 1.2f : 0.95f))];

    /// <summary>The numeral, and so many of the thing in rows.</summary>
    private static Shape[] Of(int number, string thing)
    {
        // The smallest square grid that holds the number: 5 needs 3 across, in cells of 72. The
        // number has to be at least 1, as Chunk throws on 0.
        var across = (int)MathF.Ceiling(MathF.Sqrt(number));
        var (rows, size) = (Enumerable.Range(0, number).Chunk(across).ToList(), 216f / across);
        // Each row is centred by its own length. For 5, the rows of 3 and 2 lie at heights -36 and
        // 36, and the short row stands at x -36 and 36.
        var group = rows.SelectMany((row, down) => row.Select((_, along) =>
            WordPicture.Of(thing, 0.92f * size).At(size * (along - (row.Length - 1) / 2f), size * (down - (rows.Count - 1) / 2f))));
        return [Curriculum.Number(number).Emblem.Scaled(number < 10 ? 1 : 0.88f), Stack(group)];
    }
}
