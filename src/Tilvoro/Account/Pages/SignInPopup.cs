namespace Tilvoro.Account.Pages;

/// <summary>Sign-in and sign-up side by side, over any scene. It checks what is typed and sends nothing.</summary>
public sealed class SignInPopup : Component
{
    public const string SceneName = "SignInPopup";

    private static Action<bool>? onSignIn;

    [Content] public InputField signInEmailInput = null!;
    [Content] public InputField signInPasswordInput = null!;
    [Content] public InputField signUpEmailInput = null!;
    [Content] public InputField signUpPasswordInput = null!;
    [Content] public InputField signUpRePasswordInput = null!;
    [Content] public Toggle rememberLogin = null!;

    /// <summary>The callback gets false when the popup is closed.</summary>
    public static void Show(Action<bool>? onResult)
    {
        onSignIn = onResult;
        PopupScene.Open(SceneName);
    }

    public static void Hide() => SceneLoader.Unload(SceneName);

    public void Load()
    {
        rememberLogin.IsOn = ConfigPreferences.getInt(CONFIGIDX.SIGNIN_REMEMBER).ToBool();
        if (!rememberLogin.IsOn)
            return;

        signInEmailInput.Text = ConfigPreferences.getString(CONFIGIDX.SIGNIN_EMAIL);
        signInPasswordInput.Text = ConfigPreferences.getString(CONFIGIDX.SIGNIN_PASSWORD);
    }

    public void Save()
    {
        ConfigPreferences.setString(CONFIGIDX.SIGNIN_EMAIL, signInEmailInput.Text);
        ConfigPreferences.setString(CONFIGIDX.SIGNIN_PASSWORD, signInPasswordInput.Text);
    }

    [Bindable]
    public void OnClickCloseButton()
    {
        Debug.Log(nameof(OnClickCloseButton));
        Hide();
        onSignIn?.Invoke(false);
    }

    [Bindable]
    public void OnClickSignInButton()
    {
        Debug.Log(nameof(OnClickSignInButton));
        if (!signInEmailInput.Text.IsValidEmail())
            MessageBoxPopup.ShowText("EMAIL_INVALID");
    }

    [Bindable] public void OnClickForgotPasswordButton() => Debug.Log(nameof(OnClickForgotPasswordButton));

    [Bindable]
    public void OnClickSignUpButton()
    {
        Debug.Log(nameof(OnClickSignUpButton));
        if (!signUpEmailInput.Text.IsValidEmail())
            MessageBoxPopup.ShowText("EMAIL_INVALID");
        else if (signUpPasswordInput.Text != signUpRePasswordInput.Text)
            MessageBoxPopup.ShowText("POPUP_NOT_MATCH_PASSWORD");
    }

    protected override void OnFirstFrame() => Load();
}
