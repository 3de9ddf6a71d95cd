/*
 * Takes one long walk through the app for each listed language: settings, reading pages, account
 * pages, children, messages and finally popups. Each stage starts from the settings page, so a
 * helper that goes deeper has to find its way back before the next one runs. Check is the common
 * step: it lets the page settle, takes a picture and examines the texts. ShowMessages runs only
 * the fitting test, without pictures.
 */
using System.Text.RegularExpressions;
using Tilvoro.Authoring;
using Tilvoro.Authoring.Account.Texts;

namespace Tilvoro.Tests.Account;

/// <summary>Every page and popup in every language: nothing is clipped, no key stands in for its text, and no glyph is missing.</summary>
public sealed partial class PageLanguageTests
{
    /// <summary>
    /// At least one underscore is required: NAME_EMPTY counts as a key, while GIRL or any text with
    /// a small letter does not.
    /// </summary>
    [GeneratedRegex("^[A-Z0-9]+(_[A-Z0-9]+)+$")]
    private static partial Regex TextKey { get; }

    [IsolatedTheory]
    [InlineData(InterfaceLanguage.English)]
    [InlineData(InterfaceLanguage.Korean)]
    [InlineData(InterfaceLanguage.French)]
    [InlineData(InterfaceLanguage.Spanish)]
    [InlineData(InterfaceLanguage.ChineseSimplified)]
    public void Every_page_reads_well(InterfaceLanguage language)
    {
        using var app = TestApp.LoggedInAtSettings();
        // A long Latin name and a Korean one are on the pages in every language, so width and
        // glyphs are tested beyond the texts of the language itself.
        app.AddChild("Wilhelmina Whitworth");
        app.AddChild("민아");
        app.OpenPage("Rows/Options", SceneLevel.Settings_Options);
        // The language is switched inside the running app, so the pages visited afterwards must
        // follow the change without a restart.
        app.Tap($"language_{language}");
        Check(app, "Options");
        app.OpenPage("Back_btn", SceneLevel.Settings);
        Check(app, "Settings");

        VisitReadingPages(app);
        VisitAccountPages(app);
        VisitChildren(app);
        ShowMessages(app);
        VisitPopups(app);
    }

    private static void VisitReadingPages(TestApp app)
    {
        Visit("Terms", SceneLevel.Settings_TermsOfService);
        Visit("Privacy", SceneLevel.Settings_TermsOfService);
        Visit("About", SceneLevel.Settings_About, () =>
        {
            Visit("LearningData", SceneLevel.Settings_TermsOfService);
            Visit("Licences", SceneLevel.Settings_OpenSource, () => Visit("Licence9", SceneLevel.Settings_OpenSourceInfo));
        });

        void Visit(string row, SceneLevel scene, Action? goDeeper = null)
        {
            // The starting scene is remembered per call, so nested visits unwind step by step:
            // from Licence9 back to the licences, then to About, then to the settings.
            var from = AppManager._instance.GetCurrentScene();
            app.OpenPage(row, scene);
            Check(app, row);
            goDeeper?.Invoke();
            app.OpenPage("Back_btn", from);
        }
    }

    private static void VisitAccountPages(TestApp app)
    {
        app.OpenPage("MyAccount", SceneLevel.Account);
        var frame = Find.First<AccountPageManager>()!;
        var pages = frame.GetAllBelow<AccountPage>(includeInactive: true);
        // The count is pinned so that a page added to or lost from the frame shows up here; adjust
        // it together with the pages.
        Assert.Equal(10, pages.Count);
        foreach (var page in pages)
        {
            // The page for a code sent by phone is given a number to display, the others an email
            // address.
            frame.SwitchTo(page, null, page is AccountSignUpWithVerificationCode ? "+821012345678" : TestApp.ParentEmail);
            Check(app, page.Name);
            // The form for mobile numbers and the country list lie inside this page and are not
            // pages of the frame, so the loop alone would miss them.
            if (page is AccountResetPassword)
            {
                app.Tap("ByMobile");
                Check(app, "ResetPasswordByMobile");
                app.Tap("CountryCode");
                app.Tap("Albania");
                Check(app, "CountryCodes");
                app.Tap("Close");
            }

            app.Tap("Back_btn");
        }

        app.OpenPage("Back_btn", SceneLevel.Settings);
    }

    private static void VisitChildren(TestApp app)
    {
        app.OpenPage("UserProfiles", SceneLevel.Settings_KidsInformation);
        Check(app, "Children");
        app.OpenChild("Wilhelmina Whitworth");
        Check(app, "Child");
        app.Tap("eidt_btn");
        app.Tap("GIRL");
        app.Tap("NameInputField");
        Check(app, "EditChild");
        app.Tap("EditKidsInfo/Back_btn");
        app.Tap("SelectKidsInfo/Back_btn");

        app.Tap("Create_btn");
        Check(app, "AddChild");
        foreach (var (button, picker) in ((string, string)[])[("edit_btn", "Character"), ("YearInputField", "BirthYear")])
        {
            app.Tap(button);
            Check(app, picker);
            app.Tap("Close");
        }

        app.OpenPage("CreateKidsInfo/Back_btn", SceneLevel.Settings);
    }

    private static void ShowMessages(TestApp app)
    {
        var content = new Catalogue();
        // The messages come from the same catalogues that the authoring code fills, so a text
        // added to one of these sets is covered without a change here.
        Action<Catalogue>[] sets = [AccountTexts.AddTo, BarTexts.AddTo, KidsTexts.AddTo, SettingsTexts.AddTo];
        Array.ForEach(sets, addTo => addTo(content));
        foreach (var text in content.Texts)
        {
            MessageBoxPopup.ShowText(text.Key);
            app.RunUntil(() => app.Message is not null);
            app.AssertTextsFit();
        }

        // The messages follow one another without being dismissed; this one tap clears the last
        // before the popups are visited.
        app.Tap("OneButton/Yes");
    }

    private static void VisitPopups(TestApp app)
    {
        Visit("SignInPopup", () => SignInPopup.Show(null), "Close");
        Visit("MobileData", () => WifiMessageBoxPopup.Show(null, null), "Close");
        Visit("Pen", () => BluetoothPopup.Show(null, null), "No");
        Visit("Rename", () => RenameProfilePopup.Show("Mina", null, null), "No");
        Visit("YearPopup", () => ScrollingCalendar.ShowPopup(_ => { }), "YesButton");

        // The app shows this popup on a first start, so here it is spawned from its template.
        // Agreeing leads to the next step, which is why each step is checked before its tap.
        // Step3/Start is not tapped, so the popup stays open and has to come last.
        Resources.Load<Template>(PrivacyPolicyPopup.TemplatePath)!.Spawn();
        foreach (var step in (string[])["Step1", "Step2", "Step3"])
        {
            app.Reach($"{step}/Agree");
            Check(app, $"Consent{step}");
            app.Tap($"{step}/Agree");
        }

        void Visit(string name, Action show, string wayOut)
        {
            show();
            Check(app, name);
            app.Tap(wayOut);
        }
    }

    private static void Check(TestApp app, string page)
    {
        // Gives animations and layout time to finish before the picture and the measurements. The
        // language code in the picture's name keeps the runs from overwriting one another.
        app.Run(0.4f);
        app.Shot($"Pages-{LocalizedTextManager.GetLanguageAsCode()}-{page}");
        app.AssertTextsFit();
        Assert.DoesNotContain(Find.All<Label>(), label => TextKey.IsMatch(label.Text));
    }
}
