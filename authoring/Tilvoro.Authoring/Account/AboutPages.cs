/*
 * Builds the four scenes of reading matter, which AddTo puts into the catalogue together with the
 * address the support row opens. The rows of the about page lead to the terms scene and the
 * licence list, and a row of the list leads on to the licence text. Each builder makes its page
 * component first, then fills that component's fields with out arguments while the scene's objects
 * are being created. The last two scenes have to agree on the order of Licences.All, because a
 * licence is known there only by its index.
 */
using Tilvoro.Authoring.Account.Texts;
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>What there is to read: about the app, the agreements, and the licences.</summary>
public static class AboutPages
{
    /// <summary>
    /// Ties the constant put into the catalogue to the SupportLink that looks it up, so both have
    /// to go through this one key.
    /// </summary>
    private const string SupportKey = "support_url";
    private const float TextWidth = TermsOfServiceSettings.PageWidth;
    private const float TextMargin = 40;
    private const float WindowHeight = TallestSheet - 96;
    /// <summary>
    /// Extra width beside the text for the scrollbar; without it the bar would have to share the
    /// width of the paragraphs.
    /// </summary>
    private const float ScrollbarLane = 44;

    public static void AddTo(Catalogue content)
    {
        content.Constant(SupportKey, "https://tilvoro.example/support");
        content.Add(About());
        content.Add(Terms());
        content.Add(LicenceList());
        content.Add(LicenceText());
    }

    private static SceneAsset About()
    {
        // One blocker serves both rows that open another scene, and it must also be placed on the
        // page itself, after the sheet, as is done in the return below.
        var (brief, support, blocker) = (new RenewalTermsOfServiceText(), new SupportLink { supportURLKey = SupportKey }, Blocker());
        var briefText = Words("", SmallText).Stretched(40).Tinted(Muted);
        brief.termsOfServiceTexts = [briefText.Require<Label>()];

        var rows = Column("Rows", spacing: 0,
            Pic("Logo", new Picture(640, 180, Props.Logo.Scaled(0.56f).At(0, -6))),
            Typed("Version", 38).Boxed(RowWidth, 64).With(new VersionTextCheck()),
            Node("Brief", brief, briefText).Sized(TextWidth, 100).Its(out brief.textBackground),
            Node("Gap").Sized(0, Gap),
            Row("LearningData", Teal, Glyphs.Chart, "SETTINGS_LEARNING_DATA")
                .Opening(SettingLevel.Settings_TermsOfService, blocker, Agreements.DataCollection),
            Row("Licences", Violet, Signs.Code, "LICENCES_TITLE").Opening(SettingLevel.Settings_OpenSource, blocker),
            Row("Support", Orange, Signs.Question, "ABOUT_SUPPORT", support).Leading(support.ClickSupprotLinkBtn));
        return new SceneAsset(nameof(SceneLevel.Settings_About),
            Page(Title("ABOUT_TITLE"), BackAScene(), Sheet(TallestSheet, rows), blocker));
    }

    private static SceneAsset Terms()
    {
        // The column pads its content by TextMargin on both sides, so the article template is made
        // 2 * 40 = 80 narrower than TextWidth to fit between the margins. The template is inactive
        // and stands beside the scroll frame, not among the articles.
        var page = new TermsOfServiceSettings();
        page.textParent = new ColumnLayout { Spacing = 32, Padding = new Insets(TextMargin), Alignment = Align.TopLeft };
        page.textParent.FitsChildren = page.textParent.StretchesChildren = true;
        return new SceneAsset(nameof(SceneLevel.Settings_TermsOfService), Page(
            page,
            Title().Its(out page.title),
            BackAScene(),
            Sheet(TallestSheet,
                Scrolling(Node("Content", Layer("Articles", page.textParent)).Sized(TextWidth, 0)),
                Paragraph("Article", "", TextWidth - 2 * TextMargin).Inactive().Its(out page.articleTemplate))));
    }

    private static SceneAsset LicenceList()
    {
        // The index given to each entry is the place of its licence in Licences.All, and
        // LicenceText fills its own list in that same order. ToList matters: the rows are used
        // three times below, and a query run again would create new objects that differ from those
        // on the page. Colours start over when the rainbow runs out.
        var rows = Licences.All.Select((licence, index) =>
        {
            var entry = new OpenLicenseInfo { pageIndex = index };
            var caption = Words(licence.Title, FormTextSize, Align.Left).Its(out entry.title);
            return Row($"Licence{index}", Rainbow[index % Rainbow.Count], Signs.Code, caption, entry).Leading();
        }).ToList();
        var list = new OpenSourceLicensesManager { itemList = [.. rows.Select(row => row.Rect!)] };

        var column = Node("Content", new ColumnLayout()).With(rows).Sized(TextWidth, rows.Count * RowHeight).Its(out list.parentBg);
        return new SceneAsset(nameof(SceneLevel.Settings_OpenSource),
            Page(list, Title("LICENCES_TITLE"), BackAScene(), Sheet(TallestSheet, Scrolling(column))));
    }

    private static SceneAsset LicenceText()
    {
        // Reading of tags is turned off so that anything in angle brackets in a licence is shown
        // as written. Every text starts inactive.
        var page = new OpenSourceInfoManager
        {
            itemList = [.. Licences.All.Select(licence =>
                Paragraph("Licence", licence.Text, TextWidth).Set<Label>(text => text.ReadsTags = false).Inactive())],
        };
        return new SceneAsset(nameof(SceneLevel.Settings_OpenSourceInfo), Page(page, Title().Its(out page.title), BackAScene(),
            Sheet(TallestSheet, ScrollColumn("Text", RowWidth, WindowHeight, spacing: 0, page.itemList).At(0, 6))));
    }

    /// <summary>
    /// Content hangs from the top centre of the frame, so a long text starts at its first line and
    /// grows downwards.
    /// </summary>
    private static SceneObject Scrolling(SceneObject content) =>
        ScrollFrame("Scroll", TextWidth + ScrollbarLane, WindowHeight, new ScrollView(), content.Anchored(0.5f, 1).Pivoted(0.5f, 1))
            .At(4, 6);
}
