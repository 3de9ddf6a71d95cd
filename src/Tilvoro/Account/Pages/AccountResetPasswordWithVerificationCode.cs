/*
 * Sends the code and a new password together. The page receives only the user as data, so it tells
 * an e-mail address from a phone number by its format whenever it needs the description, the
 * request or the message.
 */
namespace Tilvoro.Account.Pages;

/// <summary>Takes the code and a new password. After success the account manager leaves the scene.</summary>
public sealed class AccountResetPasswordWithVerificationCode() : AccountCodePage("RESET_PASSWORD")
{
    [Content] public Label descriptionText = null!;
    [Content] public Label userText = null!;
    [Content] public InputField verificationCodeInputField = null!;
    [Content] public InputField passwordInputField = null!;
    [Content] public InputField passwordRetypeInputField = null!;
    [Content] public Button resendVerificationCodeButton = null!;

    protected override Label UserText => userText;

    protected override Button ResendButton => resendVerificationCodeButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        descriptionText.Text = AccountResetPassword.Description(IsValidEmail(User));
    }

    protected override void Submit()
    {
        // The password rules are checked before any request: Abcdefg, typed twice, has 7
        // characters, so the message for code 1 appears and nothing is sent.
        if (AcceptsPassword(passwordInputField, passwordRetypeInputField))
            LoadingPopup.Show(() => Accounts.SendVerificationCodeToResetPassword(
                User, passwordInputField.Text, IsValidEmail(User), verificationCodeInputField.Text, response: null));
    }

    /// <summary>
    /// Repeats the request that AccountResetPassword made, but success only shows a message, so the
    /// page stays open.
    /// </summary>
    protected override void Resend() => LoadingPopup.Show(() => Accounts.ResetPassword(User, IsValidEmail(User), OnSuccess(() =>
        MessageBoxPopup.ShowText(
            IsValidEmail(User) ? "COMMON_SUCCESS_SENT_VERIFY_CODE_EMAIL" : "COMMON_SUCCESS_SENT_VERIFY_CODE_MOBILE"))));
}
