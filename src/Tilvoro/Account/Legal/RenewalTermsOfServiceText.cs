namespace Tilvoro.Account.Legal;

/// <summary>The terms in brief, on the about page.</summary>
public sealed class RenewalTermsOfServiceText : Component
{
    [Content] public UiRect textBackground = null!;

    /// <summary>Only the first is used.</summary>
    [Content] public Label[] termsOfServiceTexts = [];

    protected override void OnCreate()
    {
        var brief = termsOfServiceTexts[0];
        brief.Text = "GENERAL_TERMS_CONTENTS".ToLocalizedText();
        foreach (var unused in termsOfServiceTexts[1..])
            unused.Deactivate();
        textBackground.Size = (TermsOfServiceSettings.PageWidth, brief.PreferredHeight);
    }
}
