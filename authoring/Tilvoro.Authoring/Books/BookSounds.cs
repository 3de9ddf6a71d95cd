/*
 * Defines the short effects that play when things in the books are touched or named, each built
 * from a melody or from layered tones and set to the same reduced level.
 */
using static Tilvoro.Authoring.Sound.Tone;

namespace Tilvoro.Authoring.Books;

/// <summary>Noises for the things on a page, soft enough for the narrator to be heard over them.</summary>
public static class BookSounds
{
    /// <summary>
    /// Derived from the general effect level, so the gap of 4 stays when that level is changed.
    /// </summary>
    private const double Soft = Loudness.Effect - 4;

    public static readonly Effect Hop =
        new("Books/book_hop", 0.4, Track.Melody(Instrument.Kalimba, "C5 G5 E5 C6")) { MostSeconds = 0.7, Level = Soft };

    /// <summary>
    /// The noise enters at 0.05, halfway through the rising slide, so the two blend into one sound.
    /// </summary>
    public static readonly Effect Splash = new("Books/book_splash",
        Slide(260, 900, 0.1), Noise(2600, 700, 0.45) with { At = 0.05, Swell = 0.1, Volume = 0.6 })
    { Level = Soft };

    public static readonly Effect Cheep =
        new("Books/book_cheep", Slide(2100, 3100, 0.1), Slide(2200, 3300, 0.13) with { At = 0.16 }) { Level = Soft };

    /// <summary>
    /// Two falling calls: the first lasts 0.16 and the second starts at 0.24, which leaves a gap of
    /// 0.08.
    /// </summary>
    public static readonly Effect Quack = new("Books/book_quack",
        Slide(420, 300, 0.16) with { Buzz = 0.85, Hold = 0.5 }, Slide(420, 280, 0.2) with { At = 0.24, Buzz = 0.85, Hold = 0.5 })
    { Level = Soft };
}
