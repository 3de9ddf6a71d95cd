/*
 * Shows who is signed in, and offers logging out, after a question, and changing the password.
 * AccountPageManager passes the user in as page data before it activates the page.
 */
namespace Tilvoro.Account.Pages;

/// <summary>The first page while an account is signed in.</summary>
public sealed class AccountLogOut() : AccountPage("ACCOUNT_TITLE")
{
    [Content] public Label userText = null!;
    [Content] public Button logOutButton = null!;
    [Content] public Button changePasswordButton = null!;
    [Content] public Image iconImage = null!;

    /// <summary>The phone, then the letter.</summary>
    [Content] public Sprite[] iconSprites = [];

    protected override void OnCreate()
    {
        logOutButton.Clicked.Listen(() => MessageBoxPopup.ShowQuestion("POPUP_TRY_LOGOUT", Accounts.LogOut));
        changePasswordButton.Clicked.Listen(() => PageManager.SwitchTo<AccountChangePassword>());
    }

    protected override void OnEnable()
    {
        userText.Text = ForDisplay(DataMessenger.data);
        // A valid e-mail address takes sprite 1 and anything else sprite 0, so the array needs
        // both.
        iconImage.Sprite = iconSprites[IsValidEmail(DataMessenger.data) ? 1 : 0];
    }
}
