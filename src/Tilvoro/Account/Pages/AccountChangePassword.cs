/*
 * Tests the new password against the shared rules and against the current one before it asks the
 * server.
 */
namespace Tilvoro.Account.Pages;

/// <summary>Changes the signed-in account's password, and then leaves the scene.</summary>
public sealed class AccountChangePassword() : AccountFormPage("BUTTON_CHANGE_PASSWORD")
{
    [Content] public InputField currentPasswordInputField = null!;
    [Content] public InputField newPasswordInputField = null!;
    [Content] public InputField retypePasswordInputField = null!;
    [Content] public Button okButton = null!;

    protected override Button SubmitButton => okButton;

    protected override void Submit()
    {
        var (current, chosen) = (currentPasswordInputField.Text, newPasswordInputField.Text);
        // The second test runs only if the first passes, so at most one message appears. Abcdefg1
        // in all three fields passes PasswordCheck with -1 and is then stopped here with the
        // message for code 6.
        if (AcceptsPassword(newPasswordInputField, retypePasswordInputField)
            && Demand(chosen != current, GetErrorMessage(PasswordUnchanged)))
            LoadingPopup.Show(() => Accounts.ChangePassword(current, chosen, OnSuccess(() => AppManager._instance.BeforeSceneChange())));
    }
}
