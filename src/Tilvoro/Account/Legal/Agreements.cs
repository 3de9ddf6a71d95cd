namespace Tilvoro.Account.Legal;

/// <summary>
/// The agreements in the content database. Their table has no language column, so each translation is a type of its own.
/// </summary>
public static class Agreements
{
    public const int TermsOfService = 1;
    public const int PrivacyPolicy = 2;
    public const int DataCollection = 3;

    private const int TypesPerLanguage = 100;

    public static int Translation(int type, InterfaceLanguage language) =>
        language == InterfaceLanguage.English ? type : type + TypesPerLanguage * (int)language;

    /// <summary>An agreement's articles in order: in the interface language if it has been translated.</summary>
    public static List<MasterInfoUIAgreements> Of(int type) =>
        RowsOf(Translation(type, LocalizedTextManager.Language)) is [_, ..] translated ? translated : RowsOf(type);

    /// <summary>Adds a copy of the template for each article.</summary>
    public static List<Label> Write(IEnumerable<MasterInfoUIAgreements> articles, Label template, SceneObject parent) =>
    [
        .. articles.Select(row =>
        {
            var article = template.Owner.Clone(parent).Require<Label>();
            article.Text = row.Article;
            article.Activate();
            return article;
        }),
    ];

    private static List<MasterInfoUIAgreements> RowsOf(int type) => [.. MasterTableUIAgreements.Rows.Where(row => row.Type == type)];
}
