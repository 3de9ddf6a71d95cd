/*
 * Confirms the new address with the code typed in. User is the address that AccountChangeEmail
 * passed along when it switched here.
 */
namespace Tilvoro.Account.Pages;

/// <summary>Takes the code that was sent to the new address, and then leaves the scene.</summary>
public sealed class AccountChangeEmailWithVerificationCode() : AccountCodePage("BUTTON_CHANGE_EMAIL")
{
    [Content] public Label emailText = null!;
    [Content] public InputField verificationCodeInputField = null!;
    [Content] public Button resendVerificationCodebutton = null!;

    protected override Label UserText => emailText;

    protected override Button ResendButton => resendVerificationCodebutton;

    protected override void Submit() => LoadingPopup.Show(() => Accounts.SendVerificationCodeToChangeEmail(
        User, verificationCodeInputField.Text, OnSuccess(() => AppManager._instance.BeforeSceneChange())));

    /// <summary>
    /// Requesting the same change again is what sends another code. Success only shows a message,
    /// so the page stays open for it.
    /// </summary>
    protected override void Resend() =>
        LoadingPopup.Show(() => Accounts.ChangeEmail(User, OnSuccess(() => MessageBoxPopup.ShowText("SUCCESS_AGAIN_SENT_VERIFYCODE"))));
}
