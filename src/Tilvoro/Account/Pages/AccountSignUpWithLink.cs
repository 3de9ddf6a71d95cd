namespace Tilvoro.Account.Pages;

/// <summary>Asks the server whether the link in the e-mail has been followed.</summary>
public sealed class AccountSignUpWithLink() : AccountVerificationPage(resendsByEmail: true)
{
    protected override string ResentMessage => "COMMON_POPUP_RESENT_VERIFY_LINK";

    protected override void Submit() =>
        LoadingPopup.Show(() => Accounts.IsVerifiedUser(SendData, UserIsEmail, (_, code) => Answered(code)));
}
