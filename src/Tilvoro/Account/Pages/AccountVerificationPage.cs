namespace Tilvoro.Account.Pages;

/// <summary>Waits for proof that a new account's address or number is the user's own.</summary>
public abstract class AccountVerificationPage(bool resendsByEmail) : AccountCodePage("COMMON_VERIFY_LINK_TITLE")
{
    [Content] public Label descriptionText = null!;
    [Content] public Label userText = null!;
    [Content] public Button resendButton = null!;

    protected override string User => DataMessenger.User;

    protected override Label UserText => userText;

    protected override Button ResendButton => resendButton;

    protected bool UserIsEmail => IsValidEmail(User);

    /// <summary>How the server is told which account is meant: by its id if that is known.</summary>
    protected string SendData => DataMessenger.AccountId is "" ? User : DataMessenger.AccountId;

    protected abstract string ResentMessage { get; }

    public void OnResendClick(bool withSuccessMessage) => LoadingPopup.Show(() => Accounts.SignUpToVerify(SendData, resendsByEmail, code =>
    {
        if (code == ErrCode.NONE && withSuccessMessage)
            MessageBoxPopup.ShowText(ResentMessage);
    }));

    /// <summary>Once the account is verified, the pages start afresh.</summary>
    protected static void Answered(ErrCode code)
    {
        if (code is ErrCode.NONE or ErrCode.PLATFORM_ALREADY_VERIFIED)
            AppManager._instance.ReloadCurrentScene();
    }

    protected override void Resend() => OnResendClick(withSuccessMessage: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        TitleId = UserIsEmail ? "COMMON_VERIFY_LINK_TITLE" : "COMMON_VERIFY_CODE_TITLE";
        descriptionText.Text = (UserIsEmail ? "COMMON_SIGN_UP_WITH_LINK_INFO" : "COMMON_SIGN_UP_WITH_CODE_INFO").ToLocalizedText();
    }
}
