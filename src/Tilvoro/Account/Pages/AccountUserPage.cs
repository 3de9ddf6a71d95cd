namespace Tilvoro.Account.Pages;

/// <summary>A form that names its user by e-mail address or, with the toggle off, by country code and mobile number.</summary>
public abstract class AccountUserPage(string titleId) : AccountFormPage(titleId)
{
    [Content] public Toggle emailToggle = null!;
    [Content] public SceneObject emailInputObject = null!;
    [Content] public SceneObject mobileInputObject = null!;
    [Content] public InputField emailInputField = null!;
    [Content] public InputField mobileInputField = null!;
    [Content] public Button countryCodeButton = null!;
    [Content] public Label countryCodeText = null!;

    protected bool UsesEmail => emailToggle.IsOn;

    protected string User => UsesEmail ? emailInputField.Text : countryCodeText.Text + mobileInputField.Text;

    /// <summary>The codes by which the server says that a sign-up still waits for its verification.</summary>
    protected static bool IsUnverified(ErrCode code) =>
        code is ErrCode.SYS_GOING_SIGN_UP or ErrCode.PLATFORM_EMAIL_NOT_VERIFIED or ErrCode.PLATFORM_PHONE_NUMBER_NOT_VERIFIED;

    /// <summary>Says what is wrong with the address or number, if anything is.</summary>
    protected bool AcceptsUser() => UsesEmail
        ? Demand(IsValidEmail(User), InvalidEmail)
        : Demand(IsValidPhoneNumber(User), "COMMON_POPUP_INVALID_MOBILE_NUMBER_FORMAT");

    protected AccountVerificationPage? SwitchToVerification(string data) => UsesEmail
        ? PageManager.SwitchTo<AccountSignUpWithLink>(this, data)
        : PageManager.SwitchTo<AccountSignUpWithVerificationCode>(this, data);

    protected override void OnCreate()
    {
        base.OnCreate();
        emailToggle.Changed.Listen(_ => ChangeMode());
        countryCodeButton.Clicked.Listen(() => CountryCodePopup.ShowCountryCodePop(TakeCountryCode));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        emailToggle.SetQuietly(true);
        ChangeMode();
    }

    protected virtual void ChangeMode()
    {
        emailInputObject.IsActive = UsesEmail;
        mobileInputObject.IsActive = !UsesEmail;
        foreach (var password in GetAllBelow<InputField>().Where(each => each.IsPassword))
            password.Text = "";
        FieldCheck();
    }

    private void TakeCountryCode(string code)
    {
        if (code.IsValidText())
            countryCodeText.Text = code;
    }
}
