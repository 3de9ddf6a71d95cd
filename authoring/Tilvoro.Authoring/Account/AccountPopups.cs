/*
 * Builds two popup scenes, the searchable list of country codes and the sign-in dialog with its
 * sign-up half. In both, the popup component is created first, since the controls bind their
 * events to its methods and are stored in its fields as the panel is put together. The sign-in
 * dialog borrows its e-mail and password fields from AccountPages, at a narrower width.
 */
using static Tilvoro.Authoring.Account.AccountPages;
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The list of country codes, and the sign-in popup.</summary>
public static class AccountPopups
{
    public static void AddTo(Catalogue content)
    {
        content.Add(CountryCodes());
        content.Add(SignIn());
    }

    private static SceneAsset CountryCodes()
    {
        // Each change in the search field calls ReflashList on this component, so it has to exist
        // before the field does. The list starts empty, and the inactive "Country" card beside it
        // is handed over as nameObject, a pattern for entries.
        var popup = new CountryCodePopup { selectColor = Yellow.Lightened(0.45f) };
        return new SceneAsset(CountryCodePopup.SceneName, Dialog(popup, Panel(1140, 860,
            Heading("COUNTRY_TITLE"),
            TextField("Search", "COUNTRY_SEARCH", FormWidth, maxLength: 40).At(0, 290)
                .Set<InputField>(search => search.Changed.Bind(popup.ReflashList)).Its(out popup.inputField),
            ScrollColumn("Countries", FormWidth, 540, spacing: 0).At(0, -48).Its(out popup.list),
            Card("Country", 98).Catching().With(new Button(), FieldText()).Inactive().As(out popup.nameObject),
            Yes().Named("Select").OnBottomEdge().Its(out popup.selectButton),
            CloseButton(popup.Close)).At(0, 10)));
    }

    private static SceneAsset SignIn()
    {
        // Two halves of 700 centred at -380 and 380 leave 60 between them and reach 730 to either
        // side, which keeps 80 free at each edge of the 1620 panel. Change the width and the
        // offsets together.
        const float Width = 700;
        var popup = new SignInPopup();
        return new SceneAsset(SignInPopup.SceneName, Dialog(popup, Panel(1620, 800,
            Heading("ACCOUNT_TITLE"),
            Half("SignIn", -380,
                EmailField(width: Width).Its(out popup.signInEmailInput),
                PasswordField(width: Width).Its(out popup.signInPasswordInput),
                CheckBox("RememberMe", "FIELD_REMEMBER", Width).Its(out popup.rememberLogin),
                TextButton("Submit", "SIGN_IN", width: Width).Calling(popup.OnClickSignInButton),
                TextLink("ForgotPassword", "BUTTON_FORGOT_PASSWORD", Width).Calling(popup.OnClickForgotPasswordButton)),
            Half("SignUp", 380,
                EmailField(width: Width).Its(out popup.signUpEmailInput),
                PasswordField(width: Width).Its(out popup.signUpPasswordInput),
                PasswordField("Retype", "FIELD_RETYPE_PASSWORD", Width).Its(out popup.signUpRePasswordInput),
                QuietButton("Submit", "COMMON_CREATE_ACCOUNT_TITLE", Width).Calling(popup.OnClickSignUpButton)),
            CloseButton(popup.OnClickCloseButton))));

        // Being static, this function can use Width only because it is a constant. Lines are
        // stacked from the top, so the shorter half does not drift to the middle.
        static SceneObject Half(string name, float x, params IEnumerable<SceneObject> lines) =>
            Node(name, new ColumnLayout { Spacing = Gap, Alignment = Align.Top }).With(lines).Sized(Width, 600).At(x, -20);
    }
}
