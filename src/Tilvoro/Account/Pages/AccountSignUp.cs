namespace Tilvoro.Account.Pages;

/// <summary>Creates an account, and leads on to its verification.</summary>
public sealed class AccountSignUp() : AccountUserPage("COMMON_CREATE_ACCOUNT_TITLE")
{
    [Content] public InputField passwordInputField = null!;
    [Content] public InputField retypePasswordInputField = null!;
    [Content] public Button createAccountButton = null!;

    protected override Button SubmitButton => createAccountButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        CommonGlobalStateData.block_button_click = false;
    }

    protected override void Submit()
    {
        if (!AcceptsUser() || !AcceptsPassword(passwordInputField, retypePasswordInputField) || CommonGlobalStateData.block_button_click)
            return;

        CommonGlobalStateData.block_button_click = true;
        LoadingPopup.Show(() => Accounts.SignUp(User, passwordInputField.Text, UsesEmail, Answered));
    }

    private void Answered(ErrCode code, string userAndAccountId)
    {
        if (code == ErrCode.NONE)
            SwitchToVerification(userAndAccountId);
        else if (IsUnverified(code))
            SwitchToVerification(userAndAccountId)?.OnResendClick(withSuccessMessage: false);
    }
}
