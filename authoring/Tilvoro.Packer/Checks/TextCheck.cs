/*
 * Checks interface texts for clashing keys, and each translation for blankness, tabs and missing
 * glyphs, in that order, reporting only the first of these per translation; RowCheck and
 * WiringCheck share its glyph test.
 */
using System.Text;
using Tilvoro.Authoring.Kit;

namespace Tilvoro.Packer.Checks;

/// <summary>Finds interface texts that a reader of some language would not get to read.</summary>
internal static class TextCheck
{
    public static IEnumerable<string> Problems(Catalogue content) =>
    [
        .. content.Texts.Distinct().GroupBy(text => text.Key).Where(namesakes => namesakes.Count() > 1)
            .Select(namesakes => $"text {namesakes.Key}: two different texts have this key"),
        .. content.Texts.SelectMany(text => text.Translations.SelectMany(each => Problems(each.Text, $"text {text.Key}, {each.Language}"))),
    ];

    /// <summary>
    /// Pure ASCII, the empty string included, passes without asking the fonts; otherwise one line
    /// lists all that Fonts.Family lacks.
    /// </summary>
    public static IEnumerable<string> MissingGlyphs(string text, string place) =>
        !Ascii.IsValid(text) && Fonts.Family.MissingFrom(text) is not "" and var missing ? [$"{place}: no font has a glyph for \"{missing}\""] : [];

    private static IEnumerable<string> Problems(string text, string place) =>
        string.IsNullOrWhiteSpace(text) ? [$"{place}: the text is missing"]
        : text.Contains('\t') ? [$"{place}: a tab would split the text"]
        : MissingGlyphs(text, place);
}
