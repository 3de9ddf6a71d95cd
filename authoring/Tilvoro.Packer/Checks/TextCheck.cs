using System.Text;
using SkiaSharp;

namespace Tilvoro.Packer.Checks;

/// <summary>Finds interface texts that a reader of some language would not get to read.</summary>
internal static class TextCheck
{
    private static readonly Lazy<SKFont[]> Faces = new(() =>
        [.. Directory.GetFiles(Repository.PackageFile("@expo-google-fonts"), "*.ttf", SearchOption.AllDirectories).Where(path => path.Contains("700Bold.") || path.Contains("Jua")).Select(path => new SKFont(SKTypeface.FromFile(path)))]);

    public static IEnumerable<string> Problems(Catalogue content) =>
    [
        .. content.Texts.Distinct().GroupBy(text => text.Key).Where(namesakes => namesakes.Count() > 1)
            .Select(namesakes => $"text {namesakes.Key}: two different texts have this key"),
        .. content.Texts.SelectMany(text => text.Translations.SelectMany(each => Problems(each.Text, $"text {text.Key}, {each.Language}"))),
    ];

    public static IEnumerable<string> MissingGlyphs(string text, string place) => Ascii.IsValid(text)
        ? []
        : text.EnumerateRunes().Distinct()
            .Where(rune => !Rune.IsControl(rune) && !Faces.Value.Any(face => face.ContainsGlyph(rune.Value)))
            .Select(rune => $"{place}: no font has a glyph for \"{rune}\" (U+{rune.Value:X4})");

    private static IEnumerable<string> Problems(string text, string place) =>
        string.IsNullOrWhiteSpace(text) ? [$"{place}: the text is missing"]
        : text.Contains('\t') ? [$"{place}: a tab would split the text"]
        : MissingGlyphs(text, place);
}
