namespace Tilvoro.Account.Settings;

/// <summary>The settings' profiles row: names the current child, and leads on only for a signed-in account.</summary>
public sealed class UserProfilesInSettings : Component
{
    [Content] public Label userNameText = null!;

    public void RenewalUserProfiles()
    {
        if (AccountManager.IsNullOrEmpty)
        {
            var clicked = Require<Button>().Clicked;
            clicked.ClearListeners();
            clicked.Listen(() => MessageBoxPopup.ShowText("POPUP_NO_PROFILE_NOT_LOGIN"));
        }

        userNameText.Text = (ProfileManager.Instance?.CurrentProfile?.name ?? "").Shortened(KidsForm.maxNameChar);
    }
}
