/*
 * Fills one catalogue with the whole account area by handing it first to the classes that build
 * bars, pages and popups, then to those that hold texts and countries. A new page or text class
 * needs its own call here to be gathered with the rest.
 */
using Tilvoro.Authoring.Account.Texts;

namespace Tilvoro.Authoring.Account;

/// <summary>The overlay bar, the consent popup, and every page for adults.</summary>
public static class AccountContent
{
    public static void AddTo(Catalogue content)
    {
        ProfileBar.AddTo(content);
        ConsentPopup.AddTo(content);
        SettingsPages.AddTo(content);
        OptionsPage.AddTo(content);
        AboutPages.AddTo(content);
        AccountPages.AddTo(content);
        AccountPopups.AddTo(content);
        KidsPages.AddTo(content);
        KidsPickers.AddTo(content);
        SyncPages.AddTo(content);
        WifiPage.AddTo(content);

        BarTexts.AddTo(content);
        SettingsTexts.AddTo(content);
        AccountTexts.AddTo(content);
        KidsTexts.AddTo(content);
        SyncTexts.AddTo(content);
        WifiTexts.AddTo(content);
        AgreementTexts.AddTo(content);
        Countries.AddTo(content);
    }
}
