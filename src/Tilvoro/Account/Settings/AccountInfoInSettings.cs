namespace Tilvoro.Account.Settings;

/// <summary>The settings' account row: who is signed in, or an invitation to.</summary>
public sealed class AccountInfoInSettings : Component
{
    private const int textLimit = 20;

    [Content] public Label accountEmail = null!;

    public void RenewalAccountInfo() =>
        accountEmail.Text = AccountManager.IsNullOrEmpty ? "SIGN_IN".ToLocalizedText() : AccountManager.Email.Shortened(textLimit);
}
