namespace Tilvoro.Authoring.Account;

/// <summary>The overlay bar, the consent popup, and every page for adults.</summary>
public static class AccountContent
{
    public static void AddTo(Catalogue content)
    {
        content.Text("ACCOUNT_GUEST", "Guest", "손님", "Invité", "Amigo", "访客");
        content.Text("POPUP_ACCOUNT_HAS_NO_PROFILE",
            "This account has no child profile, so you have been signed out.",
            "이 계정에는 아이 프로필이 없어 로그아웃되었습니다.",
            "Ce compte n’a aucun profil d’enfant : vous avez été déconnecté.",
            "Esta cuenta no tiene ningún perfil infantil, así que se ha cerrado la sesión.",
            "此账户没有孩子档案，已为您退出登录。");
    }
}
