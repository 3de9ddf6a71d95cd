namespace Tilvoro.Account.Pages;

/// <summary>Takes the code that was sent to the new address, and then leaves the scene.</summary>
public sealed class AccountChangeEmailWithVerificationCode() : AccountFormPage("BUTTON_CHANGE_EMAIL")
{
    [Content] public Label emailText = null!;
    [Content] public InputField verificationCodeInputField = null!;
    [Content] public Button okButton = null!;
    [Content] public Button resendVerificationCodebutton = null!;

    protected override Button SubmitButton => okButton;

    private string NewAddress => DataMessenger.data;

    protected override void OnCreate()
    {
        base.OnCreate();
        resendVerificationCodebutton.Clicked.Listen(Resend);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        emailText.Text = ForDisplay(NewAddress);
    }

    protected override void Submit() => LoadingPopup.Show(() => Accounts.SendVerificationCodeToChangeEmail(
        NewAddress, verificationCodeInputField.Text, OnSuccess(() => AppManager._instance.BeforeSceneChange())));

    private void Resend() =>
        LoadingPopup.Show(() =>
            Accounts.ChangeEmail(NewAddress, OnSuccess(() => MessageBoxPopup.ShowText("SUCCESS_AGAIN_SENT_VERIFYCODE"))));
}
