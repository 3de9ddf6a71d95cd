/*
 * Keeps the style in force while a caller walks through a text. Restart sets the plain style, Read
 * applies a tag at the front of the remaining text and tells how much to skip, and Style combines
 * whatever is open. Bold, italic, size and colour are tracked apart, so their tags need not nest.
 */
using System.Globalization;

namespace Tilvoro.Engine.Text;

/// <summary>Follows the tags b, i, size=N and color=C through a text. Anything else in angle brackets is ordinary text.</summary>
internal sealed class Markup
{
    /// <summary>
    /// A stack, so that a closing tag brings back the size around it.
    /// </summary>
    private readonly Stack<float> sizes = [];
    private readonly Stack<Colour> colours = [];
    private TextStyle plain;
    private int boldDepth;
    private int italicDepth;

    public TextStyle Style => new(
        sizes.TryPeek(out var size) ? size : plain.Size,
        plain.IsBold || boldDepth > 0,
        plain.IsItalic || italicDepth > 0,
        colours.TryPeek(out var colour) ? colour : null);

    public void Restart(TextStyle style)
    {
        (plain, boldDepth, italicDepth) = (style, 0, 0);
        // A text may end with tags still open, and shrinking measures it several times, so
        // leftovers must not reach the next pass.
        sizes.Clear();
        colours.Clear();
    }

    /// <summary>Applies the tag that the text starts with and gives its length; 0 when it starts with none.</summary>
    public int Read(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]) ? end + 1 : 0;

    /// <summary>
    /// False leaves the tag as visible text: an unknown name, a bad value, or a closing tag with
    /// nothing open. The depth checks keep the counts from going below zero.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag) => tag switch
    {
        "b" => ++boldDepth > 0,
        "i" => ++italicDepth > 0,
        "/b" => boldDepth > 0 && boldDepth-- > 0,
        "/i" => italicDepth > 0 && italicDepth-- > 0,
        "/size" => sizes.TryPop(out _),
        "/color" => colours.TryPop(out _),
        _ when tag.StartsWith("size=") => PushSize(ValueOf(tag)),
        _ when tag.StartsWith("color=") => PushColour(ValueOf(tag)),
        _ => false,
    };

    /// <summary>
    /// Quotes are optional: size="20" and size=20 both give 20.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"');

    private bool PushSize(ReadOnlySpan<char> value)
    {
        // Takes digits only, up to 65535; a sign, a space or a decimal point makes the tag
        // ordinary text.
        if (!ushort.TryParse(value, NumberStyles.None, null, out var size))
            return false;

        sizes.Push(size);
        return true;
    }

    private bool PushColour(ReadOnlySpan<char> value)
    {
        if (!Colour.TryParseHtml(value.ToString(), out var colour))
            return false;

        colours.Push(colour);
        return true;
    }
}
