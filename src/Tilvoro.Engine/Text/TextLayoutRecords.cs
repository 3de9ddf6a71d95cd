namespace Tilvoro.Engine.Text;

/// <summary>Everything that decides where the characters of a text go.</summary>
public readonly record struct TextRequest(
    string Text,
    FontFamily? Font,
    TextStyle Style,
    Rect Area,
    Align Alignment = Align.Centre,
    bool Wraps = true,
    bool ReadsTags = true,
    float LineSpacing = 1,
    float? ShrinksTo = null);

/// <summary>The place of one UTF-16 unit. Tags, line breaks and the second half of a pair have no advance.</summary>
public record struct PlacedCharacter(float X, float Advance, bool IsDrawn, TextStyle Style)
{
    internal Glyph Glyph { get; init; }
}

/// <summary>One line: the characters from <paramref name="Start"/> up to <paramref name="End"/>. Trailing spaces add no width.</summary>
public record struct TextLine(int Start, int End, float Width, float Height, float Top, float Baseline);
