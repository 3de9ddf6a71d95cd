namespace Tilvoro.Authoring.Sound;

/// <summary>Who says a line.</summary>
/// <param name="Semitones">How far above the narrator the voice lies; a higher voice also sounds like a smaller body.</param>
/// <param name="Pace">Speed of speech, where 1 is an adult talking to an adult.</param>
public sealed record Speaker(double Semitones, double Pace = 0.88)
{
    public static readonly Speaker Narrator = new(0, Pace: 0.85);
    public static readonly Speaker Tilvo = new(3);
    public static readonly Speaker Fennu = new(4.5);
    public static readonly Speaker Zubo = new(1.5);
    public static readonly Speaker Vimbo = new(-1.5, Pace: 0.84);
    public static readonly Speaker Pirka = new(6.5);
    public static readonly Speaker Gasko = new(-3.5, Pace: 0.82);
    public static readonly Speaker Obbel = new(2.25);
    public static readonly Speaker Tibbo = new(5.25);
    public static readonly Speaker Nuffin = new(3.75);

    private const double SingleWordPace = 0.75;

    internal double PitchRatio => Math.Pow(2, Semitones / 12);

    /// <summary>
    /// Declares a line. In the text, "/b/" is the sound of a letter while "B" is its name, and "live{l ih1 v}" gives a word
    /// its phonemes (see <see cref="Pronunciation"/>).
    /// </summary>
    public SpokenLine Says(string name, string text) => new(name, text, this);

    /// <summary>Declares a word, number or letter to be learnt, said slowly and on its own.</summary>
    public SpokenLine Names(string name, string word) => new(name, word, this with { Pace = SingleWordPace });

    /// <summary>Declares the sound that a letter makes: "b" as in ball, not "bee".</summary>
    public SpokenLine SoundsOut(string name, char letter) => Names(name, $"/{letter}/");

    /// <summary>Declares a line whose <see cref="SpokenLine.Words"/> are timed, so that they can be lit as they are read.</summary>
    public SpokenLine Reads(string name, string text) => new(name, text, this) { IsTimed = true };
}
