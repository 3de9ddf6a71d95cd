using System.Text.RegularExpressions;

namespace Tilvoro.Authoring.Sound.Singing;

/// <summary>A note that one syllable is sung on, in seconds of the song.</summary>
public sealed record SungNote(int Key, double Start, double End);

/// <summary>Words set to notes, sung in one breath.</summary>
public sealed partial class SungLine
{
    /// <param name="text">As a <see cref="Speaker"/> takes it, with "-" between the syllables of a word.</param>
    /// <param name="notes">One for each syllable. Each is held until the next.</param>
    public SungLine(string text, IReadOnlyList<SungNote> notes)
    {
        var written = Split(text).Select(word => (Text: Joined(word), Syllables: word.Count('-') + 1)).ToList();
        if (written.Sum(word => word.Syllables) != notes.Count)
            throw new RecordingException($"\"{text}\" must have one syllable for each of its {notes.Count} notes.");

        var words = new List<TimedWord>();
        var sung = 0;
        foreach (var word in written)
        {
            var (first, last) = (notes[sung], notes[sung + word.Syllables - 1]);
            words.Add(new TimedWord(SpeechScript.WithoutMarks(word.Text), (float)first.Start, (float)last.End));
            sung += word.Syllables;
        }

        (Notes, Words, Script) = (notes, words, new SpeechScript(Joined(text)));
    }

    public IReadOnlyList<SungNote> Notes { get; }

    /// <summary>As they are shown, punctuation and all.</summary>
    public IReadOnlyList<TimedWord> Words { get; }

    internal SpeechScript Script { get; }

    /// <summary>The words of a text as they are written, marks and all.</summary>
    public static IEnumerable<string> Split(string text) => Word().Matches(text).Select(word => word.Value);

    public override string ToString() => string.Join(' ', Words.Select(word => word.Text));

    private static string Joined(string text) => SyllableBreak().Replace(text, "");

    [GeneratedRegex(@"(?:\{[^}]*\}|\S)+")]
    private static partial Regex Word();

    [GeneratedRegex("(?<=[A-Za-z])-(?=[A-Za-z])")]
    private static partial Regex SyllableBreak();
}
