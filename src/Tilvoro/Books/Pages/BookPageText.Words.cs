using System.Text.RegularExpressions;

namespace Tilvoro.Books.Pages;

// How the text falls into words, and what the author can attach to one.
public sealed partial class BookPageText
{
    private const string Letter = "[a-zA-Z0-9가-힣|^'’-]";

    /// <summary>A word runs from the first to the last letter between two spaces; whatever a pair of tags encloses is one word.</summary>
    [GeneratedRegex($@"<[^<>]*>(?<word>[^<]*)</[^<>]*>|<[^<>]*>|(?<word>{Letter}(?:[^\s<]*{Letter})?)")]
    private static partial Regex WordPattern { get; }

    /// <summary>The words of a text, and where each stands in it. A narration must time exactly as many.</summary>
    public static IEnumerable<Capture> WordsIn(string text) =>
        WordPattern.Matches(text).Select(match => match.Groups["word"]).Where(word => !word.ValueSpan.IsWhiteSpace());

    private void SplitWords()
    {
        NarratorText = NarratorText.TrimEnd(' ').Replace(" \n", "\n").Replace('\r', ' ');
        var layout = new TextLayout().Arrange(Text.Request with { Text = NarratorText });
        Words = [.. WordsIn(NarratorText).Select(word => Measure(layout, word.Index, word.Length))];
    }

    private static Word Measure(TextLayout layout, int first, int length)
    {
        var (characters, line) = (layout.Characters.Skip(first).Take(length).ToList(), layout.LineOf(first));
        var drawnBefore = layout.Characters.Take(first).Count(each => each.IsDrawn);
        var area = new Rect(characters[0].X, line.Top - line.Height, characters.Sum(each => each.Advance), line.Height);
        return new(drawnBefore, drawnBefore + Math.Max(characters.Count(each => each.IsDrawn), 1) - 1, area);
    }

    /// <summary>The indices are of its first and last character among those that are drawn.</summary>
    public readonly record struct Word(int StartIndex, int EndIndex, Rect Area)
    {
        public int Length => EndIndex - StartIndex + 1;

        internal BookTextEffects.ColorRegion In(Colour text, Colour outline) => new(StartIndex, EndIndex, text, outline);
    }

    /// <summary>Colours of its own for one word: at rest, while it is read, or both.</summary>
    public sealed class WordColor
    {
        [Content] public int WordIndex;
        [Content] public bool OverrideRegularColors;
        [Content] public bool OverrideHighlightColors;
        [Content] public Colour TextColor;
        [Content] public Colour OutlineColor;
        [Content] public Colour HighlightTextColor;
        [Content] public Colour HighlightOutlineColor;
    }

    /// <summary>What happens on the page when one word lights up and goes out.</summary>
    public sealed class WordHighlightEvent
    {
        [Content] public int WordIndex;
        [Content] public Signal BeginHighlightEvent = new();
        [Content] public Signal EndHighlightEvent = new();
    }
}
