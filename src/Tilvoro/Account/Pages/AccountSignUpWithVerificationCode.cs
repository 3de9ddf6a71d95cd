namespace Tilvoro.Account.Pages;

/// <summary>Takes the code that was sent to a mobile number.</summary>
public sealed class AccountSignUpWithVerificationCode() : AccountVerificationPage(resendsByEmail: false)
{
    [Content] public InputField verificationCodeInputField = null!;

    protected override string ResentMessage =>
        IsValidEmail(SendData) ? "SUCCESS_AGAIN_SENT_VERIFYCODE" : "COMMON_POPUP_RESENT_VERIFY_CODE";

    protected override void Submit() =>
        LoadingPopup.Show(() => Accounts.SendVerificationCodeToSignUp(SendData, UserIsEmail, verificationCodeInputField.Text, Answered));
}
