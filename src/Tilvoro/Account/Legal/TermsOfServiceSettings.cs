namespace Tilvoro.Account.Legal;

/// <summary>The page that shows whichever agreement its settings button asked for.</summary>
public sealed class TermsOfServiceSettings : Component
{
    public const float PageWidth = 1280;

    [Content] public Label title = null!;

    /// <summary>The column of articles. Its parent is the sheet that scrolls.</summary>
    [Content] public ColumnLayout textParent = null!;

    [Content] public Label articleTemplate = null!;

    /// <summary>The room on the sheet beyond the column's own.</summary>
    [Content] public float contentGap;

    protected override void OnFirstFrame()
    {
        if (!AppManager._instance.Exists() || Agreements.Of(ConfigPreferences.getInt(CONFIGIDX.TERMS_TYPE)) is not [var first, ..] rows)
            return;

        title.Text = first.TitleText;
        var allTextSize = Agreements.Write(rows, articleTemplate, textParent.Owner).Sum(article => article.PreferredHeight);
        var gaps = contentGap + textParent.Padding.Total.Y + textParent.Spacing * (rows.Count - 1);
        textParent.Owner.Parent!.Require<UiRect>().Size = (PageWidth, allTextSize + gaps);
    }
}
