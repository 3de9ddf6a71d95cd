/*
 * Builds the shapes song from three two-bar phrases, which its twelve lines reuse with new words
 * and pictures. Song turns the phrases into sung notes and band tracks, and SongFilm pops up a
 * line's things on its starred words.
 */
namespace Tilvoro.Authoring.Songs;

/// <summary>The eight shapes, to the traditional tune of "London Bridge".</summary>
public static class ShapesSong
{
    /// <summary>
    /// Seven notes need seven syllables from each line set to them; a "-" only holds the note
    /// before. Static initialisers run in textual order, so the phrases must stay above Song.
    /// </summary>
    private static readonly Phrase Bridge = new("G4 A4 G4 F4 | E4 F4 G4 -", "C | C");
    private static readonly Phrase Steps = new("D4 E4 F4 - | E4 F4 G4 -", "G7 | C");
    private static readonly Phrase Close = new("D4 - G4 - | E4 C4 - -", "G7 | C");

    /// <summary>
    /// At tempo 120 a phrase lasts 4 seconds, so the lead-in and twelve lines take 52, and with the
    /// closing chord 54.6.
    /// </summary>
    public static Song Song { get; } = new(Topic.Shapes, "Shapes All Over", tempo: 120,
        new(Bridge, "Here's a *cir-cle, like a *ball,", Of("circle", "soccer-ball")),
        new(Steps, "Here's a *square, like a *frame,", Of("square", "framed-picture")),
        new(Bridge, "Here's a *tri-an-gle so *tall,", Of("triangle", "tent")),
        new(Close, "*Shapes *all *o-ver!", Emblems("circle", "square", "triangle")),
        new(Bridge, "Here's a *rec-tan-gle, a *door,", Of("rectangle", "door")),
        new(Steps, "*O-val *egg, in the nest,", Of("oval", "egg")),
        new(Bridge, "Here's a *dia-mond, *watch it soar,", Of("diamond", "kite")),
        new(Close, "*Shapes *all *o-ver!", Emblems("rectangle", "oval", "diamond")),
        new(Bridge, "Here's a *heart from *me to you,", Of("heart", "love-letter")),
        new(Steps, "Here's a *star, *way up high,", Of("star", "shooting-star")),
        new(Bridge, "*Look *a-round and *find them *too,", Emblems("circle", "square", "triangle", "rectangle")),
        new(Close, "*Shapes *all *o-ver!", Emblems("diamond", "heart", "star")))
    {
        Lead = Instrument.SteelDrums,
        Backing = (Instrument.SteelGuitar, Accompaniment.OffBeats),
        Friends = (Cast.Tibbo, Cast.Nuffin),
    };

    private static Shape[] Of(string shape, string thing) => [Curriculum.Shape(shape).Emblem, WordPicture.Of(thing, 190)];

    /// <summary>
    /// Shapes are matched to the line's stars by position, and SongFilm throws if the counts
    /// differ.
    /// </summary>
    private static Shape[] Emblems(params string[] shapes) => [.. shapes.Select(shape => Curriculum.Shape(shape).Emblem)];
}
