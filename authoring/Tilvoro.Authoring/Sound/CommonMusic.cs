/*
 * Defines six pieces of music as text grids, one track to an instrument. Within a piece, the chord
 * tracks share one chord constant, so the harmony is changed in a single place, but the melodies
 * are written out separately and must be altered to match. Tunes and chords both fill sixteen
 * bars, with "." for a silent bar, so adding or removing a bar in one means doing the same in the
 * others.
 */
using static Tilvoro.Authoring.Sound.Accompaniment;
using static Tilvoro.Authoring.Sound.Instrument;
using static Tilvoro.Authoring.Sound.Track;

namespace Tilvoro.Authoring.Sound;

/// <summary>Background loops of sixteen bars for the hub and the games: cheerful, and sparse enough to talk over.</summary>
public static class CommonMusic
{
    /// <summary>
    /// Two chords in a bar take half of it each: in bar 7 the tune has F5 A5 over F, then G5 D5,E5
    /// over G7. The marimba rests in bars 9 to 12 while the flute has the tune, and both play from
    /// bar 13.
    /// </summary>
    private const string MeadowChords = "C | Am | F | G | C | Am | F G7 | C | F | C | Dm | G | F | C Am | Dm G7 | C";
    /// <summary>
    /// The tune follows the sevenths: F#5 in bar 7 belongs to D7 and Bb5 in bar 10 to C7, so
    /// changing either chord would leave a clashing note. The clarinet's lone symbols, such as
    /// "E4", fill whole bars.
    /// </summary>
    private const string PlaygroundChords = "C | C | F | C | C | Am | D7 | G7 | C | C7 | F | Dm | C | G7 | C | C";
    /// <summary>
    /// Chord notes are numbered from the lowest after Harmony has folded them into the octave above
    /// G3. Cmaj7 becomes G3 B3 C4 E4, so Broken starts it G3 C4 B3 C4, not from the root.
    /// </summary>
    private const string WorkshopChords =
        "Cmaj7 | Am7 | Dm7 | G | Em7 | Am7 | Fmaj7 | G | F | Em7 | Dm7 | C | F | Em7 Am7 | Dm7 G | C";
    /// <summary>
    /// Folding keeps the changes close: C is G3 C4 E4 and F is A3 C4 F4, so no note moves more than
    /// two semitones. The bass pattern splits the eight steps of a bar 3 + 3 + 2.
    /// </summary>
    private const string SeasideChords = "C | F | G | C | C | F | G7 | C | F | C | G | C | F | C | G7 | C";
    /// <summary>
    /// This one is in G. Bass plays on beats 1 and 3, G2 then D3 under a G chord, and OffBeats
    /// answers on 2 and 4, as the high woodblock does the low one.
    /// </summary>
    private const string FarmChords = "G | G | C | G | G | Em | A7 | D7 | G | G7 | C | Am | G | D7 | G | G";
    /// <summary>
    /// The waltz pattern has six steps to the bar, two to a beat. Its "4" goes past a triad's three
    /// notes and wraps to the lowest an octave up, so C plays C3 G3 C4 E4 G4 E4.
    /// </summary>
    private const string StarsChords = "C | Em | F | C | Dm | Am | F | G | C | Em | F | Am | F | C | G7 | C";

    /// <summary>The theme of the hub: a stroll, on marimba and guitar.</summary>
    public static readonly Music Meadow = new("Common/music_meadow", tempo: 104,
        Melody(Marimba, """
            E5 G5 C6 -,G5 | A5 G5,E5 C5 - | F5 A5 C6 -,A5 | G5 F5,E5 D5 -
            E5 G5 C6 -,G5 | A5 C6,B5 A5 E5 | F5 A5 G5 D5,E5 | C5 - - .
            . | . | . | . | A5 C6 A5 F5 | G5 E5,G5 A5 E5 | F5 E5,D5 G5 B4 | C5 - - .
            """),
        Melody(Flute, """
            . | . | . | . | . | . | . | .
            A5 - -,G5 F5,A5 | G5 - E5 - | F5 - -,E5 D5,F5 | D5 - G5 - | F5 - - - | E5 - C5 - | D5 - - - | E5 - - .
            """, volume: 0.7) with { Pan = 0.3 },
        Chords(NylonGuitar, MeadowChords, Strum) with { Pan = -0.35 },
        Chords(UprightBass, MeadowChords, Bass),
        Drums(Drum.Shaker, "X x X x X x X x"));

    /// <summary>Bouncy, for games of catching and popping.</summary>
    public static readonly Music Playground = new("Common/music_playground", tempo: 120,
        Melody(Xylophone, """
            G4,C5 E5 E5,D5 C5 | E5 G5 G5 . | A5,G5 F5 F5,G5 A5 | G5 E5 E5 .
            G4,C5 E5 E5,D5 C5 | E5 A5 A5 . | F#5,G5 A5 F#5 D5 | G5 . G4 .
            G4,C5 E5 E5,D5 C5 | E5 G5 Bb5 . | A5,G5 F5 A5 C6 | A5 F5 D5 .
            E5,F5 G5 E5 C5 | D5,E5 F5 D5 B4 | C5 E5,G5 C6 . | .
            """),
        Melody(Clarinet, """
            . | . | . | . | . | . | . | .
            E4 | G4 | A4 | F4 | G4 | F4 | E4 | . G4,A4 G4 .
            """, volume: 0.35) with { Pan = 0.35 },
        Chords(Pizzicato, PlaygroundChords, OffBeats) with { Pan = -0.35 },
        Chords(Bassoon, PlaygroundChords, Bass),
        Drums(Drum.HighWoodblock, ". x . x | . x . x,x"));

    /// <summary>Unhurried, for colouring, tracing and thinking.</summary>
    public static readonly Music Workshop = new("Common/music_workshop", tempo: 84,
        Melody(Vibraphone, """
            E5 - G5 -,E5 | C5 - - . | D5 - F5 -,A5 | G5 - - . | G5 - B5 -,G5 | E5 - C5 E5 | A5 - G5 E5 | D5 - - .
            C6 - A5 -,C6 | B5 - G5 - | A5 - F5 -,A5 | G5 - E5 - | F5 G5 A5 C6 | B5 G5 E5 - | F5 - D5 - | C5 - - .
            """),
        Chords(NylonGuitar, WorkshopChords, Broken) with { Pan = -0.35 },
        Chords(WarmPad, WorkshopChords, Held, volume: 0.3) with { Pan = 0.35 },
        Chords(UprightBass, WorkshopChords, LiltingBass));

    /// <summary>A sunny calypso, for water, ice cream and outings.</summary>
    public static readonly Music Seaside = new("Common/music_seaside", tempo: 108,
        Melody(SteelDrums, """
            E5 -,G5 -,E5 C5 | F5 -,A5 - . | G5 -,D5 -,B4 D5 | E5 -,C5 - .
            E5 -,G5 -,E5 G5 | A5 -,C6 - A5 | G5 -,F5 -,D5 B4 | C5 - - .
            A5,A5 -,A5 -,G5 F5 | G5,G5 -,E5 - . | D5,D5 -,D5 -,E5 F5 | E5 -,G5 - .
            A5,A5 -,A5 -,B5 C6 | G5,G5 -,E5 - C5 | D5 -,F5 -,D5 B4 | C5 - - .
            """),
        Chords(NylonGuitar, SeasideChords, ". X . X . X X .") with { Pan = -0.35 },
        Chords(UprightBass, SeasideChords, "B - - B - - F -"),
        Drums(Drum.Maracas, "X x x X x x X x"),
        Drums(Drum.LowBongo, ". . . x . . x . | . . . x . x x ."));

    /// <summary>An ambling country tune, for yards and animals.</summary>
    public static readonly Music Farm = new("Common/music_farm", tempo: 110,
        Melody(Ocarina, """
            D5 G5 G5,A5 B5 | G5 - D5 . | E5 G5 G5,A5 G5,E5 | D5 - B4 .
            D5 G5 G5,A5 B5 | B5,A5 G5 E5 . | E5 A5 A5,G5 E5 | F#5 - D5 .
            B5 B5,A5 G5 D5 | F5 G5 B5 . | C6 C6,B5 G5 E5 | A5 - E5 .
            D5 G5 B5 G5 | A5 F#5 D5 E5,F#5 | G5 - - . | .
            """),
        Chords(Banjo, FarmChords, Broken, volume: 0.35) with { Pan = 0.35 },
        Chords(SteelGuitar, FarmChords, OffBeats, volume: 0.35) with { Pan = -0.35 },
        Chords(UprightBass, FarmChords, Bass),
        Drums(Drum.LowWoodblock, "x . x ."),
        Drums(Drum.HighWoodblock, ". x . x"));

    /// <summary>A music-box waltz, for night skies and sleepy sheep.</summary>
    public static readonly Music Stars = new("Common/music_stars", tempo: 88,
        Melody(MusicBox, """
            E5 - G5 | B5 - G5 | A5 -,G5 F5 | G5 - - | F5 - A5 | E5 - C5 | C5 D5 F5 | D5 - -
            E5 - G5 | B5 - G5 | A5 -,B5 C6 | E6 - C6 | A5 C6 A5 | G5 - E5 | F5 -,E5 D5 | C5 - -
            """),
        Chords(Harp, StarsChords, RollingWaltz) with { Pan = -0.3 },
        Chords(WarmPad, StarsChords, Held, volume: 0.3) with { Pan = 0.3 })
    { BeatsPerBar = 3 };

    /// <summary>
    /// Lists the same Music objects on each read; a new loop has to be added here as well.
    /// </summary>
    public static IReadOnlyList<Music> All => [Meadow, Playground, Workshop, Seaside, Farm, Stars];
}
