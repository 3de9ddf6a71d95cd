/*
 * Signs a user in, and leads to the pages for a new account and a forgotten password. Submit sends
 * nothing until AcceptsUser agrees, and Answered then decides by the code where to go.
 */
namespace Tilvoro.Account.Pages;

/// <summary>The first page while nobody is signed in.</summary>
public sealed class AccountLogIn() : AccountUserPage("COMMON_ACCOUNT_TITLE ")
{
    [Content] public InputField passwordInputField = null!;
    [Content] public Button forgotPasswordButton = null!;
    [Content] public Button logInButton = null!;
    [Content] public Button createAccountButton = null!;
    [Content] public Toggle rememberMeToggle = null!;

    protected override Button SubmitButton => logInButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        createAccountButton.Clicked.Listen(() => PageManager.SwitchTo<AccountSignUp>());
        forgotPasswordButton.Clicked.Listen(() => PageManager.SwitchTo<AccountResetPassword>());
        // The choice to be remembered is on show only for the KoreaEmbed account type.
        rememberMeToggle.SetActive(CommonGlobalStateData.accountType == AccountType.KoreaEmbed);
    }

    protected override void Submit()
    {
        if (AcceptsUser())
            LoadingPopup.Show(() => Accounts.LogIn(User, passwordInputField.Text, UsesEmail, Answered));
    }

    /// <summary>
    /// Success leaves the next step to whoever set OnLogIn; an unset one does nothing. Codes other
    /// than success and unverified keep the user on this page.
    /// </summary>
    private void Answered(ErrCode code, string userAndAccountId, RequestRecord request)
    {
        if (code == ErrCode.NONE)
            AccountPageManager.OnLogIn?.Invoke();
        else if (IsUnverified(code))
            SwitchToVerification(userAndAccountId);
    }
}
