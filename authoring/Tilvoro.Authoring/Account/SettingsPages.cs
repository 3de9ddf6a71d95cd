/*
 * Adds three scenes to the catalogue: the settings root, the mobile data prompt and the pen
 * search. Each method creates its behaviour first, because the buttons and rows built afterwards
 * are either stored in its fields or bound to its methods. The root's rows lead on to other pages
 * through the SettingLevel they carry.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The settings root, and the small popups about the device.</summary>
public static class SettingsPages
{
    public static void AddTo(Catalogue content)
    {
        content.Add(Root());
        content.Add(MobileDataPrompt());
        content.Add(PenSearch());
    }

    private static SceneAsset Root()
    {
        var (settings, account, profiles) = (new SettingManager(), new AccountInfoInSettings(), new UserProfilesInSettings());
        // One blocker serves all six rows and is also placed on the page itself, so the rows must
        // share this instance.
        var blocker = Blocker();
        // Terms and Privacy open the same SettingLevel and differ only in the agreement passed as
        // termsType. The other rows keep its default of -1.
        SceneObject[] rows =
        [
            Row("MyAccount", Blue, Glyphs.Person, "ACCOUNT_TITLE", account, Value().Its(out account.accountEmail))
                .Opening(SettingLevel.Account, blocker).Its(out settings.btnMyAccount),
            Row("UserProfiles", Orange, Signs.Family, "KIDS_TITLE", profiles, Value().Its(out profiles.userNameText))
                .Opening(SettingLevel.Settings_KidsInformation, blocker).Its(out settings.btnUserProfiles),
            Row("Options", Violet, Glyphs.Gear, "OPTIONS_TITLE").Opening(SettingLevel.Settings_Options, blocker)
                .Its(out settings.btnOption),
            Row("Terms", Teal, Signs.Scroll, "SETTINGS_TERMS")
                .Opening(SettingLevel.Settings_TermsOfService, blocker, Agreements.TermsOfService),
            Row("Privacy", Green, Glyphs.Lock, "SETTINGS_PRIVACY")
                .Opening(SettingLevel.Settings_TermsOfService, blocker, Agreements.PrivacyPolicy),
            Row("About", Pink, Signs.Info, "ABOUT_TITLE").Opening(SettingLevel.Settings_About, blocker),
        ];
        // Six rows of 124 take 744 of the sheet's 836. Spacing is 0 because each card already
        // leaves half a gap free above and below.
        return new SceneAsset(nameof(SceneLevel.Settings), Page(
            settings,
            new BatteryManager(),
            Title("SETTINGS_TITLE"),
            BackAScene(),
            Sheet(TallestSheet, Column("Rows", spacing: 0, rows)).Its(out settings.parentBg),
            blocker));

        // Centred 470 from the row's right end and 740 wide, it covers 100 to 840 and stays clear
        // of the arrow, which ends at 76.
        static SceneObject Value() => Typed("Value", 38, Align.Right).Boxed(740, 100).AtEnd(470).Tinted(Muted);
    }

    private static SceneAsset MobileDataPrompt()
    {
        var prompt = new WifiMessageBoxPopup();
        return new SceneAsset(WifiMessageBoxPopup.SceneName, Dialog(prompt, Panel(1080, 560,
            Pic("Sign", RoundFace(Blue, Signs.Wifi, size: 130)).At(0, 160),
            Translated("POPUP_WIFI_NEEDED", 50).Boxed(920, 230).At(0, -40),
            No(prompt.OnClickCloseButton).Named("Close").OnBottomEdge(-170).With(new BackButtonKeyBinding()),
            RoundButton("Options", Violet, Glyphs.Gear, prompt.OnClickOptionButton, size: 172).OnBottomEdge(170))));
    }

    private static SceneAsset PenSearch()
    {
        // The No button is the only way out of this dialog, and the back key presses it too.
        var popup = new BluetoothPopup();
        return new SceneAsset(BluetoothPopup.SceneName, Dialog(popup,
            Waiting("POPUP_PEN_SEARCH", No(popup.OnClickNoButton).With(new BackButtonKeyBinding()))));
    }
}
