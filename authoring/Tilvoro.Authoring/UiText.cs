namespace Tilvoro.Authoring;

/// <summary>An interface text in the five languages.</summary>
public sealed record UiText(string Key, string English, string Korean, string French, string Spanish, string Chinese)
{
    public const string TablePath = "Table/UI_LOCAL_MSG";

    /// <summary>In the order of the table's columns.</summary>
    public IEnumerable<(string Language, string Text)> Translations =>
        [(nameof(Korean), Korean), (nameof(English), English), (nameof(French), French), (nameof(Spanish), Spanish),
            (nameof(Chinese), Chinese)];

    /// <summary>The tab-separated table that the app reads.</summary>
    public static string Table(IEnumerable<UiText> texts) =>
        "key\tko_KR\ten_US\tfr_FR\tes_ES\tzh_CN\n" + string.Concat(texts.Distinct().Select(text => text.Line));

    private string Line => $"{Key}\t{string.Join('\t', Translations.Select(each => each.Text.Replace("\n", "\\n")))}\n";
}
