using Tilvoro.Authoring.Account.Texts;

namespace Tilvoro.Authoring.Account;

/// <summary>The overlay bar, the consent popup, and every page for adults.</summary>
public static class AccountContent
{
    public static void AddTo(Catalogue content)
    {
        ProfileBar.AddTo(content);
        ConsentPopup.AddTo(content);
        AgreementTexts.AddTo(content);
        BarTexts.AddTo(content);
    }
}
