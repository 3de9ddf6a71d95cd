namespace Tilvoro.App.Localisation;

/// <summary>Interface texts by key: from the built-in table, or else from the content database.</summary>
public static class LocalizedTextManager
{
    public const string TablePath = "Table/UI_LOCAL_MSG";

    private static Dictionary<string, MasterInfoUIText>? mstTableUiText;

    public static InterfaceLanguage Language { get; set; } = InterfaceLanguage.English;

    public static string GetLanguageAsCode() => Language switch
    {
        InterfaceLanguage.Korean => "ko",
        InterfaceLanguage.French => "fr",
        InterfaceLanguage.Spanish => "es",
        InterfaceLanguage.ChineseSimplified => "zh",
        _ => "en",
    };

    /// <summary>A missing or empty text is logged, and the key stands in for it.</summary>
    public static string GetText(string key)
    {
        LoadTable();
        var row = mstTableUiText!.GetValueOrDefault(key) ?? MasterTableUIText.GetInfo(key);
        if (row is not null && GetText(row) is { Length: > 0 } text)
            return text;

        Debug.LogError(row is null ? $"not found UiText key : {key}" : $"found UI text is null or empty, key : {key}");
        return key;
    }

    public static string GetText(MasterInfoUIText row) => ColumnOf(row).Replace("\\n", "\n");

    public static void LoadTable()
    {
        if (mstTableUiText is not null)
            return;

        // Whatever happens below, the table is asked for once.
        mstTableUiText = [];
        if (Resources.Load<DataAsset>(TablePath) is { } table)
            mstTableUiText = ParseTable(table.Text);
        else
            Debug.LogError($"not found LocalTable : [{TablePath}]");
    }

    /// <summary>
    /// Reads a header line, then lines of a key and five texts with tabs between. A repeated key ends the reading.
    /// </summary>
    public static Dictionary<string, MasterInfoUIText> ParseTable(string text)
    {
        Dictionary<string, MasterInfoUIText> rows = [];
        foreach (var line in text.Split('\r', '\n').Skip(1))
        {
            if (line.Split('\t') is not [var key, var korean, var english, var french, var spanish, var chinese, ..])
                continue;

            MasterInfoUIText row = new() { UITextMid = key, KoKr = korean, EnUs = english, FrFr = french, EsEs = spanish, ZhCn = chinese };
            if (!rows.TryAdd(key, row))
            {
                Debug.LogError($"{TablePath} holds the key {key} twice.");
                break;
            }
        }

        return rows;
    }

    private static string ColumnOf(MasterInfoUIText row) => Language switch
    {
        InterfaceLanguage.Korean => row.KoKr,
        InterfaceLanguage.French => row.FrFr,
        InterfaceLanguage.Spanish => row.EsEs,
        InterfaceLanguage.ChineseSimplified => row.ZhCn,
        _ => row.EnUs,
    };
}
