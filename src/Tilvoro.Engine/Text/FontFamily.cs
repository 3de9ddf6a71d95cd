using System.Collections.Concurrent;
using System.Text;

namespace Tilvoro.Engine.Text;

/// <summary>Font files in order of preference. Each is opened only when a character turns up that those before it lack.</summary>
public sealed class FontFamily : Asset
{
    /// <summary>The default family's path among the built-in resources.</summary>
    public const string DefaultName = "DefaultFont";

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];
    private readonly List<FontFace> opened = [];

    /// <summary>The family that every label uses: the one set here, or else the built-in one. With neither, labels are blank.</summary>
    public static FontFamily? Default
    {
        get => field ?? (World.IsRunning ? World.Current.Service<BuiltInFont>().Family : null);
        set;
    }

    [Content] public List<Blob> Files { get; set; } = [];

    /// <summary>The distinct visible characters of the text that no font of the family has.</summary>
    public string MissingFrom(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(rune => !Glyph.IsBlank(rune) && GlyphOf(rune).IsMissing));

    internal Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, static (rune, family) => family.Search(rune), this);

    private Glyph Search(Rune rune)
    {
        lock (opened)
        {
            for (var i = 0; i < Files.Count; i++)
            {
                if (i == opened.Count)
                    opened.Add(new FontFace(Files[i].Read()));
                if (opened[i].GlyphOf(rune) is { IsMissing: false } glyph)
                    return glyph;
            }

            return opened is [var first, ..] ? first.GlyphOf(rune) : default;
        }
    }
}
