/*
 * Checks the format of the new address, asks the server to send a code to it, and after success
 * passes the address on to the page that takes the code.
 */
namespace Tilvoro.Account.Pages;

/// <summary>Has a code sent to a new e-mail address. Only a device edition's account allows that.</summary>
public sealed class AccountChangeEmail() : AccountFormPage("BUTTON_CHANGE_EMAIL")
{
    [Content] public Label emailText = null!;
    [Content] public InputField newEmailInputField = null!;
    [Content] public Button sendVerificationCodeButton = null!;

    protected override Button SubmitButton => sendVerificationCodeButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        emailText.Text = ForDisplay(DataMessenger.data);
    }

    protected override void Submit()
    {
        // Read once, so the address handed to the next page is the one the code was requested for.
        var address = newEmailInputField.Text;
        if (Demand(IsValidEmail(address), InvalidEmail))
            LoadingPopup.Show(() => Accounts.ChangeEmail(
                address, OnSuccess(() => PageManager.SwitchTo<AccountChangeEmailWithVerificationCode>(this, address))));
    }
}
