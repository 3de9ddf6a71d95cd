/*
 * Requests a reset code by e-mail or phone, as UsesEmail says, and passes the user on to the page
 * that takes the code.
 */
namespace Tilvoro.Account.Pages;

/// <summary>Has a code sent to someone who has forgotten the password.</summary>
public sealed class AccountResetPassword() : AccountUserPage("RESET_PASSWORD")
{
    [Content] public Label descriptionText = null!;
    [Content] public Button sendVerificationCodeButton = null!;

    protected override Button SubmitButton => sendVerificationCodeButton;

    /// <summary>
    /// Shared with the code page, which has no mode of its own and judges by the user's format.
    /// </summary>
    public static string Description(bool byEmail) =>
        (byEmail ? "COMMON_RESET_PASSWORD_INFO_EMAIL" : "COMMON_RESET_PASSWORD_INFO_MOBILE").ToLocalizedText();

    protected override void ChangeMode()
    {
        base.ChangeMode();
        descriptionText.Text = Description(UsesEmail);
    }

    protected override void Submit()
    {
        if (AcceptsUser())
            LoadingPopup.Show(() => Accounts.ResetPassword(User, UsesEmail, Answered));
    }

    /// <summary>
    /// Only the code decides: an unverified account goes to verification first, and other failures
    /// stay on this page.
    /// </summary>
    private void Answered(bool wasReached, ErrCode code)
    {
        if (code == ErrCode.NONE)
            PageManager.SwitchTo<AccountResetPasswordWithVerificationCode>(this, User);
        else if (IsUnverified(code))
            SwitchToVerification(User);
    }
}
