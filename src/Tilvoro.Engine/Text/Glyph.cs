using System.Globalization;
using System.Text;

namespace Tilvoro.Engine.Text;

/// <summary>One shape of a font. Its advance is a fraction of the font size.</summary>
internal readonly record struct Glyph(FontFace? Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;

    /// <summary>Whether the character draws nothing.</summary>
    public static bool IsBlank(Rune rune) => Rune.IsWhiteSpace(rune) || IsInvisible(rune);

    /// <summary>Whether the character takes no room either.</summary>
    public static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;
}
