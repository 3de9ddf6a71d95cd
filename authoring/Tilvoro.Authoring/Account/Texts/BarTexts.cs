/*
 * Adds the short texts of the consent popup, the settings entries and a few messages to the
 * catalogue, each under a key with five translations. The translations are told apart by position
 * alone, in the order English, Korean, French, Spanish, Chinese; two swapped ones would still
 * compile and show up under the wrong language. A key is the name a text is looked up by, so
 * renaming one here needs the same change where it is used.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>What a guest meets: the consent popup, the bar and their messages.</summary>
public static class BarTexts
{
    public static void AddTo(Catalogue content)
    {
        content.Text("ACCOUNT_GUEST", "Guest", "손님", "Invité", "Amigo", "访客");
        // This entry and the two after it carry the same wording as the agreement titles in
        // AgreementTexts, in each of the five languages.
        content.Text("SETTINGS_TERMS",
            "Terms of service", "이용약관", "Conditions d’utilisation", "Términos del servicio", "服务条款");
        content.Text("SETTINGS_PRIVACY",
            "Privacy policy", "개인정보 처리방침", "Confidentialité", "Política de privacidad", "隐私政策");
        content.Text("SETTINGS_LEARNING_DATA",
            "Learning data", "학습 데이터", "Données d’apprentissage", "Datos de aprendizaje", "学习数据");
        content.Text("CONSENT_TERMS",
            "I accept the terms of service",
            "이용약관에 동의합니다",
            "J’accepte les conditions d’utilisation",
            "Acepto los términos del servicio",
            "我同意服务条款");
        content.Text("CONSENT_PRIVACY",
            "I accept the privacy policy",
            "개인정보 처리방침에 동의합니다",
            "J’accepte la politique de confidentialité",
            "Acepto la política de privacidad",
            "我同意隐私政策");
        // The English "this" names nothing by itself, so the line only makes sense beside the
        // description of what is recorded.
        content.Text("CONSENT_DATA",
            "I agree to this being recorded",
            "학습 데이터 수집에 동의합니다",
            "J’accepte cet enregistrement",
            "Acepto que se registren estos datos",
            "我同意记录这些数据");
        content.Text("CONSENT_START", "Start", "시작", "Commencer", "Empezar", "开始");

        content.Text("QUIT",
            "Leave Tilvoro and open the launcher?",
            "Tilvoro를 나가서 런처를 열까요?",
            "Quitter Tilvoro et ouvrir le lanceur ?",
            "¿Salir de Tilvoro y abrir el lanzador?",
            "要离开 Tilvoro 并打开启动器吗？");
        content.Text("KIDSAPP_DASHBOARD_ONLINE_REQUIRED",
            "The weekly report needs a connection.",
            "주간 리포트를 보려면 인터넷 연결이 필요해요.",
            "Le bilan de la semaine nécessite une connexion.",
            "El informe semanal necesita conexión.",
            "查看每周报告需要联网。");
        // Differs from the message before it in its cause: that one is for a missing connection,
        // this one for a missing sign-in.
        content.Text("KIDSAPP_DASHBOARD_LOGIN_REQUIRED",
            "Sign in under Settings to see the weekly report.",
            "주간 리포트를 보려면 설정에서 로그인해 주세요.",
            "Connectez-vous dans les réglages pour voir le bilan de la semaine.",
            "Inicia sesión en Ajustes para ver el informe semanal.",
            "请在设置中登录后查看每周报告。");
        // Worded as something already done, so it is true only once the account has been signed
        // out.
        content.Text("POPUP_ACCOUNT_HAS_NO_PROFILE",
            "This account has no child profile, so you have been signed out.",
            "이 계정에는 아이 프로필이 없어 로그아웃되었어요.",
            "Ce compte n’a aucun profil d’enfant : vous avez été déconnecté.",
            "Esta cuenta no tiene ningún perfil infantil, así que se ha cerrado la sesión.",
            "此账户没有孩子档案，已为您退出登录。");
    }
}
