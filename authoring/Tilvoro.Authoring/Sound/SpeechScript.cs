/*
 * Breaks a line of text into tokens and rebuilds it as sentences for a speech synthesiser. The
 * constructor does the work: Plain reduces the text to ASCII, PhonemesOf decides whether a token
 * needs phonemes, and Spoken swaps such a token for a made-up word and records its syllables.
 * Sentences and LexiconEntries belong together, since the made-up words are defined only by their
 * entries.
 */
using System.Text.RegularExpressions;

namespace Tilvoro.Authoring.Sound;

/// <summary>A line's text made ready for the synthesiser: each word with phonemes of our own becomes a made-up lexicon word.</summary>
internal sealed partial class SpeechScript
{
    private const string Stops = ".,!?;:";

    private static readonly string[] WordsAfterALetter = ["is", "and", "or", "for", "says", "makes", "goes", "as"];

    private readonly List<(string Word, string Syllables)> entries = [];

    public SpeechScript(string text)
    {
        var tokens = Token().Matches(Plain(text));
        if (tokens.Count == 0)
            throw new RecordingException("There is nothing to say.");

        Words = [.. tokens.Select(token => token.Groups["word"].Value)];
        // Joining runs Spoken once for each token, in order, which also fills the entries. The
        // split comes after the join because a sentence may span many tokens.
        Sentences = SentenceEnd().Split(string.Join(' ', tokens.Select((token, index) => Spoken(token, PhonemesOf(tokens, index)))));
    }

    /// <summary>The words as written, without their punctuation; one for each token of the <see cref="Sentences"/>.</summary>
    public IReadOnlyList<string> Words { get; }

    public IReadOnlyList<string> Sentences { get; }

    /// <summary>The sentences without the punctuation at which a speaker would pause.</summary>
    public string InOneBreath => string.Concat(string.Join(' ', Sentences).Where(character => !Stops.Contains(character)));

    public string LexiconEntries =>
        string.Concat(entries.Select(entry => $"(lex.add.entry '(\"{entry.Word}\" nil ({entry.Syllables})))"));

    /// <summary>
    /// "/b/" becomes "b", while "live{l ih1 v}" becomes "live", as $1 is empty when the braces
    /// matched.
    /// </summary>
    public static string WithoutMarks(string text) => Marks().Replace(text, "$1");

    private static string Plain(string text)
    {
        // Dashes become commas so that they survive as pauses.
        var plain = text.Replace('’', '\'').Replace("…", "...")
            .Replace('“', '"').Replace('”', '"').Replace('—', ',').Replace('–', ',');
        return plain.All(char.IsAscii) ? plain : throw new RecordingException("Only English can be spoken.");
    }

    private static string? PhonemesOf(MatchCollection tokens, int index)
    {
        var word = tokens[index].Groups["word"].Value;
        if (tokens[index].Groups["phonemes"] is { Success: true } given)
            return given.Value;

        // Null leaves the word to the synthesiser. Phonemes given in braces have already won over
        // these cases.
        return word switch
        {
            ['/', var letter, '/'] => Pronunciation.OfLetter(letter),
            "a" or "A" when NamesTheLetter(tokens, index) => Pronunciation.LetterA,
            _ => Pronunciation.OfWord(word),
        };
    }

    /// <summary>Tells the letter in "A is for apple" and "Find the letter a!" from the article in "A red ball".</summary>
    private static bool NamesTheLetter(MatchCollection tokens, int index) =>
        index == tokens.Count - 1
        || Stop(tokens[index]) != ""
        || WordsAfterALetter.Contains(tokens[index + 1].Groups["word"].Value)
        || (tokens[index].Groups["word"].Value == "A" && index > 0 && Stop(tokens[index - 1]) == "");

    /// <summary>
    /// Quotes, brackets and spaces after a word are dropped; only marks that shape the speech
    /// remain.
    /// </summary>
    private static string Stop(Match token) => string.Concat(token.Groups["after"].Value.Where(Stops.Contains));

    private string Spoken(Match token, string? phonemes)
    {
        var stop = Stop(token);
        if (phonemes is null)
            return token.Groups["word"].Value + stop;

        // The count of earlier entries makes each name unique: the first is "ownwordaa", the 27th
        // "ownwordba".
        var word = $"ownword{(char)('a' + entries.Count / 26)}{(char)('a' + entries.Count % 26)}";
        entries.Add((word, Pronunciation.ToSyllables(phonemes)));
        return word + stop;
    }

    /// <summary>
    /// The trailing group stops before a slash, so that a following "/b/" is still matched whole.
    /// </summary>
    [GeneratedRegex(@"(?<word>/[A-Za-z]/|[A-Za-z0-9]+(?:['-][A-Za-z0-9]+)*)(?:\{(?<phonemes>[^}]*)\})?(?<after>[^A-Za-z0-9/]*)")]
    private static partial Regex Token();

    [GeneratedRegex("(?<=[.!?]) ")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"/([A-Za-z])/|\{[^}]*\}")]
    private static partial Regex Marks();
}
