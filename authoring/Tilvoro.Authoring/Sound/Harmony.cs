using System.Text.RegularExpressions;

namespace Tilvoro.Authoring.Sound;

/// <summary>Note and chord names as MIDI keys.</summary>
internal static partial class Harmony
{
    private const int Octave = 12;
    private const int Fifth = 7;

    // Chords keep to the octave above G3 and bass notes to the one above E2, so that a change of chord moves little.
    private const int LowestChordKey = 55;
    private const int LowestBassKey = 40;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>"C4" is middle C, 60.</summary>
    public static int Key(string note) =>
        Split(note) is (var pitch, [>= '0' and <= '8' and var octave])
            ? pitch + (octave - '0' + 1) * Octave
            : throw new RecordingException($"\"{note}\" is not a note such as C4, F#5 or Bb3.");

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / Octave);

    /// <summary>The keys that one symbol of an <see cref="Accompaniment"/> plays under a chord.</summary>
    public static int[] Keys(string chord, string symbol)
    {
        if (Split(chord) is not var (root, quality) || !Qualities.TryGetValue(quality, out var intervals))
            throw new RecordingException($"\"{chord}\" is not a chord such as C, Am, G7 or Bbmaj7.");

        int[] tones = [.. intervals.Select(interval => Above(LowestChordKey, root + interval)).Order()];
        return symbol switch
        {
            "X" => tones,
            "B" => [Above(LowestBassKey, root)],
            "F" => [Above(LowestBassKey, root + Fifth)],
            [>= '1' and <= '9' and var place] => [tones[(place - '1') % tones.Length] + (place - '1') / tones.Length * Octave],
            _ => throw new RecordingException($"\"{symbol}\" is not X, B, F or the number of a chord's note."),
        };
    }

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static (int Pitch, string Remainder)? Split(string name) =>
        Name().Match(name) is { Success: true, Groups: var parts }
            ? ("C D EF G A B".IndexOf(parts[1].Value) + parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 }, parts[3].Value)
            : null;

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Name();
}
