namespace Tilvoro.Authoring.Sound;

/// <summary>
/// Phonemes for what the speech synthesiser would otherwise get wrong. They are ARPAbet in lower case, with "ax" for the
/// weak vowel, "1" after a stressed vowel and "-" between syllables.
/// </summary>
public static class Pronunciation
{
    internal const string LetterA = "ey1";

    private static readonly Dictionary<string, string> Words = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Tilvoro"] = "t ih l - v ao1 - r ow",
        ["Tilvo"] = "t ih1 l - v ow",
        ["Fennu"] = "f eh1 - n uw",
        ["Zubo"] = "z uw1 - b ow",
        ["Vimbo"] = "v ih1 m - b ow",
        ["Pirka"] = "p er1 - k ax",
        ["Gasko"] = "g ae1 s - k ow",
        ["Obbel"] = "aa1 - b ax l",
        ["Tibbo"] = "t ih1 - b ow",
        ["Nuffin"] = "n ah1 - f ih n",
        ["baa"] = "b aa1",
        ["colour"] = "k ah1 - l er",
        ["coloured"] = "k ah1 - l er d",
        ["colouring"] = "k ah1 - l er - ih ng",
        ["colours"] = "k ah1 - l er z",
        ["dino"] = "d ay1 - n ow",
        ["dinos"] = "d ay1 - n ow z",
        ["favourite"] = "f ey1 - v r ih t",
        ["live"] = "l ih1 v",
        ["lives"] = "l ih1 v z",
        ["read"] = "r iy1 d",
    };

    // Sounds that can be held are doubled; the rest need the least possible vowel to be heard at all.
    private static readonly string[] LetterSounds =
    [
        "ae1", "b ax1", "k ax1", "d ax1", "eh1", "f f", "g ax1", "hh ax1", "ih1", "jh ax1", "k ax1", "l l ax1", "m m m",
        "n n n", "aa1", "p ax1", "k w ax1", "r r ax1", "s s", "t ax1", "ah1", "v v ax1", "w ax1", "k s", "y ax1", "z z",
    ];

    private static readonly HashSet<string> Phonemes =
    [
        .. "aa ae ah ao aw ax ay eh er ey ih iy ow oy uh uw b ch d dh f g hh jh k l m n ng p r s sh t th v w y z zh".Split(' '),
    ];

    internal static string OfLetter(char letter) => LetterSounds[char.ToLowerInvariant(letter) - 'a'];

    /// <summary>None for a word that the synthesiser can be left to look up.</summary>
    internal static string? OfWord(string word) =>
        word.EndsWith("'s") && Words.TryGetValue(word[..^2], out var owner) ? owner + " z" : Words.GetValueOrDefault(word);

    /// <summary>Turns "t ih1 l - v ow" into the lexicon's own "((t ih l) 1) ((v ow) 0)".</summary>
    internal static string ToSyllables(string phonemes) => string.Join(' ', phonemes.Split('-').Select(syllable =>
    {
        var sounds = syllable.Replace("1", "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return sounds.Length > 0 && sounds.All(Phonemes.Contains)
            ? $"(({string.Join(' ', sounds)}) {(syllable.Contains('1') ? 1 : 0)})"
            : throw new RecordingException($"\"{phonemes}\" is not made of phonemes.");
    }));
}
