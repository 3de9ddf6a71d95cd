/*
 * Builds the account scene as one frame with ten form sheets laid over one another, all of them
 * inactive when the scene is made. Each page method receives a fresh page component, creates the
 * controls, and stores them in that component's fields through out arguments, so the component can
 * reach its controls without searching for them. Form gives the sheets their common shape, and the
 * small helpers at the end supply lines that several pages repeat. EmailField and PasswordField
 * are public because the sign-in popup builds its fields with them too.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The account scene: its frame and its ten pages.</summary>
public static class AccountPages
{
    /// <summary>More than the server takes, so that it is the server that says so.</summary>
    private const int LongestInput = 256;

    /// <summary>
    /// The mobile field takes what is left of FormWidth after this and one Gap, so the two boxes
    /// together are as wide as the e-mail field they stand in for.
    /// </summary>
    private const float CountryCodeWidth = 220;

    public static void AddTo(Catalogue content)
    {
        // Kept in a variable, unlike the ten page components, because the title and the back
        // button are written into its fields while the arguments of Page are evaluated.
        var frame = new AccountPageManager();
        content.Add(new SceneAsset(nameof(SceneLevel.Account), Page(
            frame,
            Title().Its(out frame.titleText),
            Back().Its(out frame.backButton),
            LogIn(new()),
            LogOut(new()),
            SignUp(new()),
            SignUpWithLink(new()),
            SignUpWithCode(new()),
            ResetPassword(new()),
            ResetPasswordWithCode(new()),
            ChangePassword(new()),
            ChangeEmail(new()),
            ChangeEmailWithCode(new()))));
    }

    /// <summary>
    /// The defaults suit a form of the account scene; a caller that has another column width or
    /// caption overrides only that. The length limit is the same for all callers.
    /// </summary>
    public static SceneObject EmailField(string name = "Email", string key = "FIELD_EMAIL", float width = FormWidth) =>
        TextField(name, key, width, maxLength: LongestInput);

    /// <summary>
    /// The name stays "Password" when only the key is changed. A page with several password fields
    /// therefore has to name the others differently, as ChangePassword does with "Current",
    /// "Password" and "Retype".
    /// </summary>
    public static SceneObject PasswordField(string name = "Password", string key = "FIELD_PASSWORD", float width = FormWidth) =>
        TextField(name, key, width, isPassword: true, LongestInput);

    /// <summary>
    /// The box for remembering the user is built and bound to the page but starts inactive, so the
    /// component holds a valid reference to it whether or not it is ever shown.
    /// </summary>
    private static SceneObject LogIn(AccountLogIn page) => Form("LogIn", page, 780,
    [
        .. UserLines(page),
        PasswordField().Its(out page.passwordInputField),
        CheckBox("RememberMe", "FIELD_REMEMBER", FormWidth).Inactive().Its(out page.rememberMeToggle),
        Line("Buttons",
            QuietButton("CreateAccount", "COMMON_CREATE_ACCOUNT_TITLE").Its(out page.createAccountButton),
            TextButton("Submit", "SIGN_IN").Its(out page.logInButton)),
        TextLink("ForgotPassword", "BUTTON_FORGOT_PASSWORD").Its(out page.forgotPasswordButton),
    ]);

    private static SceneObject LogOut(AccountLogOut page)
    {
        // The array has the phone at index 0 and the letter at index 1, and the picture starts
        // with the phone. Whatever picks an icon by index depends on this order.
        page.iconSprites = [RoundFace(Blue, Signs.Phone, size: 180), RoundFace(Blue, Signs.Letter, size: 180)];
        return Form("LogOut", page, 680,
            Pic("Icon", page.iconSprites[0]).Its(out page.iconImage),
            Note("ACCOUNT_SIGNED_IN_AS", lines: 1),
            User().Its(out page.userText),
            Line("Buttons",
                QuietButton("ChangePassword", "BUTTON_CHANGE_PASSWORD", width: 600).Its(out page.changePasswordButton),
                TextButton("SignOut", "BUTTON_SIGN_OUT", Red, width: 440).Its(out page.logOutButton)));
    }

    private static SceneObject SignUp(AccountSignUp page) => Form("SignUp", page, TallestSheet,
    [
        .. UserLines(page),
        PasswordField().Its(out page.passwordInputField),
        Retype().Its(out page.retypePasswordInputField),
        Note("PASSWORD_RULE"),
        TextButton("Submit", "COMMON_CREATE_ACCOUNT_TITLE", width: 640).Its(out page.createAccountButton),
    ]);

    /// <summary>
    /// Has no field to fill in, only the address, a description and the two buttons; SignUpWithCode
    /// differs from it by the code field in place of the icon.
    /// </summary>
    private static SceneObject SignUpWithLink(AccountSignUpWithLink page) => Form("SignUpWithLink", page, 740,
        Pic("Icon", RoundFace(Blue, Signs.Letter, size: 150)),
        User().Its(out page.userText),
        Note(lines: 3).Its(out page.descriptionText),
        ResendOrDone(out page.resendButton, out page.okButton));

    private static SceneObject SignUpWithCode(AccountSignUpWithVerificationCode page) => Form("SignUpWithCode", page, 680,
        User().Its(out page.userText),
        Note(lines: 3).Its(out page.descriptionText),
        Code().Its(out page.verificationCodeInputField),
        ResendOrDone(out page.resendButton, out page.okButton));

    /// <summary>
    /// The description comes before the shared user lines, so they are spread into the middle of
    /// the list. The other pages that use them start with them.
    /// </summary>
    private static SceneObject ResetPassword(AccountResetPassword page) => Form("ResetPassword", page, 640,
    [
        Note().Its(out page.descriptionText),
        .. UserLines(page),
        SendCode().Its(out page.sendVerificationCodeButton),
    ]);

    private static SceneObject ResetPasswordWithCode(AccountResetPasswordWithVerificationCode page) => Form(
        "ResetPasswordWithCode", page, TallestSheet,
        User().Its(out page.userText),
        Note().Its(out page.descriptionText),
        Code().Its(out page.verificationCodeInputField),
        PasswordField(key: "FIELD_NEW_PASSWORD").Its(out page.passwordInputField),
        Retype().Its(out page.passwordRetypeInputField),
        ResendOrDone(out page.resendVerificationCodeButton, out page.okButton));

    /// <summary>
    /// Both the new password and its repetition are separate fields of the page, and the rule is
    /// shown under them, just above the button that submits.
    /// </summary>
    private static SceneObject ChangePassword(AccountChangePassword page) => Form("ChangePassword", page, 760,
        PasswordField("Current", "FIELD_CURRENT_PASSWORD").Its(out page.currentPasswordInputField),
        PasswordField(key: "FIELD_NEW_PASSWORD").Its(out page.newPasswordInputField),
        Retype().Its(out page.retypePasswordInputField),
        Note("PASSWORD_RULE"),
        TextButton("Submit", "BUTTON_SAVE").Its(out page.okButton));

    private static SceneObject ChangeEmail(AccountChangeEmail page) => Form("ChangeEmail", page, 640,
        User().Its(out page.emailText),
        Note("CHANGE_EMAIL_INFO"),
        EmailField(key: "FIELD_NEW_EMAIL").Its(out page.newEmailInputField),
        SendCode().Its(out page.sendVerificationCodeButton));

    private static SceneObject ChangeEmailWithCode(AccountChangeEmailWithVerificationCode page) => Form("ChangeEmailWithCode", page, 640,
        User().Its(out page.emailText),
        Note("CHANGE_EMAIL_CODE_INFO"),
        Code().Its(out page.verificationCodeInputField),
        ResendOrDone(out page.resendVerificationCodebutton, out page.okButton));

    /// <summary>
    /// The component sits on the sheet itself, so it is switched on and off together with its
    /// controls. By the time this runs, the lines have been created and the fields of the page are
    /// filled, because arguments are evaluated before the call. Every sheet leaves here inactive,
    /// and nothing in this class makes one active.
    /// </summary>
    private static SceneObject Form(string name, AccountPage page, float height, params IEnumerable<SceneObject> lines) =>
        Sheet(height, page, Column("Form", Gap, lines)).Named(name).Inactive();

    /// <summary>The choice between e-mail and mobile, and the field for each.</summary>
    private static SceneObject[] UserLines(AccountUserPage page)
    {
        // Both radio buttons must be given this same group, and the group must itself be placed on
        // their line; that is what makes them exclude each other.
        var mode = new ToggleGroup();
        // Both ways of naming a user are always built. The e-mail button starts on and the mobile
        // line starts inactive, and these two starting states have to match, or the page would
        // open with a field that contradicts the chosen mode.
        return
        [
            Line("Mode",
                RadioButton("ByEmail", "MODE_EMAIL", mode, HalfFormWidth, isOn: true).Its(out page.emailToggle),
                RadioButton("ByMobile", "MODE_MOBILE", mode, HalfFormWidth)).With(mode),
            EmailField().As(out page.emailInputObject).Its(out page.emailInputField),
            Line("MobileLine",
                FieldBox("CountryCode", CountryCodeWidth, FieldText("+1").Its(out page.countryCodeText), DownArrow()).Pressable()
                    .Its(out page.countryCodeButton),
                TextField("Mobile", "FIELD_MOBILE", FormWidth - CountryCodeWidth - Gap, maxLength: LongestInput)
                    .Its(out page.mobileInputField))
                .Inactive().As(out page.mobileInputObject),
        ];
    }

    /// <summary>
    /// Starts without text; the pages keep the label in a field so that the address or number can
    /// be written into it later.
    /// </summary>
    private static SceneObject User() => Typed("User", 52).Boxed(RowWidth - 80, 100);

    private static SceneObject Code() => TextField("Code", "FIELD_CODE", FormWidth, maxLength: LongestInput);

    private static SceneObject Retype() => PasswordField("Retype", "FIELD_RETYPE_PASSWORD");

    private static SceneObject SendCode() => TextButton("Submit", "BUTTON_SEND_CODE", width: 640);

    /// <summary>
    /// The out parameters pass the two buttons straight into fields of the calling page. C# allows
    /// this for fields but not for properties, so the page components must keep these members as
    /// fields.
    /// </summary>
    private static SceneObject ResendOrDone(out Button resend, out Button done) =>
        Line("Buttons", QuietButton("Resend", "BUTTON_RESEND").Its(out resend), TextButton("Submit", "BUTTON_DONE").Its(out done));
}
