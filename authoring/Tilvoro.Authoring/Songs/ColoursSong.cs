/*
 * Sets out the colours song as data: three phrases of melody with chords, and twelve lines that
 * each join a phrase to words and pictures. The phrases go round as Call, Answer, Call, Close,
 * three times. Static initialisers run from top to bottom, so the phrases have to stand above
 * Song, which would otherwise take them as null.
 */
namespace Tilvoro.Authoring.Songs;

/// <summary>The eleven colours, to a tune of our own.</summary>
public static class ColoursSong
{
    /// <summary>
    /// Two bars of four beats: seven notes and a hold, so each line sung to it has seven syllables.
    /// </summary>
    private static readonly Phrase Call = new("E4 G4 G4 E4 | F4 A4 G4 -", "C | F C");
    private static readonly Phrase Answer = new("F4 F4 E4 C4 | D4 E4 D4 -", "F C | G");
    private static readonly Phrase Close = new("A4 G4 F4 E4 | D4 D4 C4 -", "F C | G7 C");

    /// <summary>
    /// Each line has as many pictures as asterisks, in the same order: "*Red" goes with the red
    /// emblem and "*ap-ple" with the apple.
    /// </summary>
    public static Song Song { get; } = new(Topic.Colours, "Colours All Around", tempo: 116,
        new(Call, "*Red, the *ap-ple on the tree,", Of("red", "red-apple")),
        new(Answer, "*Blue, the *bird that flies so free.", Of("blue", "bird")),
        new(Call, "*Yel-low is the *shin-ing sun,", Of("yellow", "sun-with-face")),
        new(Close, "*Pur-ple *grapes for ev-ery-one!", Of("purple", "grapes")),
        new(Call, "*Or-ange *car-rots, crunch, crunch, crunch,", Of("orange", "carrot")),
        new(Answer, "*Green, a *frog who wants his lunch.", Of("green", "frog")),
        new(Call, "*Pink, a *pig who loves to play,", Curriculum.Colour("pink").Emblem, Cast.Nuffin.Head().Scaled(0.85f)),
        new(Close, "*Brown, a *bear who sleeps all day.", Of("brown", "teddy-bear")),
        new(Call, "*Black, a *hat to wear at night,", Of("black", "top-hat")),
        new(Answer, "*Grey, a *mouse so small and light.", Of("grey", "mouse-face")),
        new(Call, "*White, the *snow up-on the ground,", Curriculum.Colour("white").Emblem, Snowman()),
        new(Close, "*Col-ours, *col-ours all a-round!", AllColours(), WordPicture.Of("rainbow", 190)))
    {
        Lead = Instrument.Marimba,
        Backing = (Instrument.NylonGuitar, Accompaniment.Strum),
        Friends = (Cast.Nuffin, Cast.Pirka),
    };

    private static Shape[] Of(string colour, string thing) => [Curriculum.Colour(colour).Emblem, WordPicture.Of(thing, 200)];

    // The word pictures' snowman is grey.
    private static Shape Snowman() => Stack(
        Disc(0, 44, 60, Grey) + Disc(0, -46, 46, Grey),
        Disc(0, 44, 56, White) + Disc(0, -46, 42, White),
        Disc(16, -56, 5, Ink).Paired() + Repeat(3, button => Disc(0, 22 + 24 * button, 5, Ink)),
        Fill("M-2,-47 L24,-40 L-2,-37Z", Orange, 4) + Stroke("M-14,-27 Q0,-17 14,-27", Ink, 4),
        Stroke("M50,16 L88,-14 M76,-5 L78,-22", Wood, 6).Paired());

    /// <summary>
    /// Spreads the emblems evenly on a ring by their position in the curriculum. With eleven they
    /// are about 32.7 degrees apart.
    /// </summary>
    private static Shape AllColours() => Stack(Curriculum.Colours.Select(lesson =>
        lesson.Emblem.Scaled(0.23f).At(Vec2.FromAngle(360f * lesson.Position / Curriculum.Colours.Count) * 82)));
}
