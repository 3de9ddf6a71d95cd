/*
 * Builds the consent dialog as a panel with three steps on top of one another, of which only the
 * first starts active. Each step shows one agreement in a scrolling column, with a checkbox that
 * reports the answer to the popup component; the last step also holds the start button. The
 * component gets the steps and their toggles as two arrays in the same order.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The three agreements of a first start, one to a step.</summary>
public static class ConsentPopup
{
    private const int StepCount = 3;
    private const float PanelHeight = 880;
    private const float StartWidth = 340;
    private const float AnswerY = -348;

    public static void AddTo(Catalogue content)
    {
        var popup = new PrivacyPolicyPopup();
        popup.popup_obj =
        [
            Step(0, Agreements.TermsOfService, "SETTINGS_TERMS", "CONSENT_TERMS", popup.ToggleTermsOfService),
            Step(1, Agreements.PrivacyPolicy, "SETTINGS_PRIVACY", "CONSENT_PRIVACY", popup.TogglePrivacyPolicy).Inactive(),
            Step(2, Agreements.DataCollection, "SETTINGS_LEARNING_DATA", "CONSENT_DATA", popup.ToggleDataCollection).Inactive().With(
                TextButton("Start", "CONSENT_START", width: StartWidth).At((RowWidth - StartWidth) / 2, AnswerY)
                    .Calling(popup.OnClickPrivacyStart).Its(out popup.startButton)),
        ];
        // Must follow the filling of popup_obj, since it looks for the toggle inside each finished
        // step. Index i in both arrays then means the same agreement.
        popup.toggleArray = [.. popup.popup_obj.Select(step => step.GetBelow<Toggle>()!)];
        content.Add(PrivacyPolicyPopup.TemplatePath,
            Dialog(popup, Panel(SheetWidth, PanelHeight, popup.popup_obj).At(0, -30)).Named("PrivacyPolicy_Canvas"));
    }

    private static SceneObject Step(int place, int agreement, string titleKey, string answerKey, Action<bool> answered)
    {
        // The last step shares its bottom line with the start button, so its checkbox gives up
        // StartWidth and one more Gap.
        var answerWidth = place == StepCount - 1 ? RowWidth - StartWidth - 2 * Gap : RowWidth - Gap;
        var articles = ScrollColumn("Articles", 0, 0, spacing: Gap).Stretched(28, 28);
        var template = Paragraph("Article", "", RowWidth).Inactive();
        // The creator sits on the scrolled content, knows its agreement by type, and holds an
        // inactive paragraph as its template, which stays outside that content.
        ContentOf(articles).With(new UIPrivacypolicyCreater { type = agreement, textTemplate = template.Require<Label>() });
        // The progress dots lie at -44, 0 and 44, which is centred only for three steps. Dots up
        // to the current place are violet, so place 1 shows two violet and one grey.
        return Layer($"Step{place + 1}",
            Heading(titleKey),
            Pic("Progress", new Picture(140, 32,
                Repeat(StepCount, i => Disc(44 * (i - 1), 0, 11, i <= place ? Violet : Grey.Lightened())))).At(0, 348),
            Card("Text", 610).At(0, 20).With(articles, template),
            CheckBox("Agree", answerKey, answerWidth).At((answerWidth - RowWidth) / 2 + 12, AnswerY).Telling(answered));
    }
}
