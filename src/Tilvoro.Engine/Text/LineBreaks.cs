/*
 * Judges a possible line end by its two neighbouring characters alone: spaces first, then marks
 * that may not begin or end a line, then ideographs and dashes.
 */
namespace Tilvoro.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters. Korean breaks at spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,:;!?)]}%’”…、。，．：；！？）】》」』〉·～";
    private const string NeverLast = "([{‘“（【《「『〈";

    public static bool IsSpace(char character) => char.IsWhiteSpace(character) && character != '\u00A0';

    public static bool IsAllowedBetween(char before, char after)
    {
        // A run of spaces stays with the word before it, so the break comes only after the last
        // one.
        if (IsSpace(before))
            return !IsSpace(after);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // One ideographic side is enough. A dash needs a letter after it, so "well-known" may
        // split but "3-4" may not.
        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '–' or '—' && char.IsLetter(after));
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
