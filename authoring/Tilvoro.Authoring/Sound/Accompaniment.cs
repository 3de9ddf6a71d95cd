namespace Tilvoro.Authoring.Sound;

/// <summary>
/// One bar of a way to play chords: "X" is the whole chord, "1", "2", "3"... its notes from the lowest up, "B" its root in
/// the bass and "F" its fifth in the bass.
/// </summary>
public static class Accompaniment
{
    public const string Held = "X";
    public const string OffBeats = ". X . X";
    public const string Strum = "X - X X - X X -";
    public const string Broken = "1 3 2 3 1 3 2 3";
    public const string Rolling = "1 2 3 4 5 4 3 2";
    public const string Bass = "B . F .";
    public const string LiltingBass = "B - - B F - - .";
    public const string RollingWaltz = "B 1 2 3 4 3";
}
