/*
 * Gives the error codes their texts in five languages. The table pairs groups of codes with one
 * explanation each, and AddTo walks through the enum rather than the table, so a code that the
 * table lacks still gets a text: the general apology with its number. Each text is stored under
 * the code's own name, which makes the enum's names part of the catalogue's keys. Say and
 * Unexplained build texts with an empty key, and AddTo fills that in at the end.
 */
using static Tilvoro.Wire.ErrCode;

namespace Tilvoro.Authoring.Shell;

/// <summary>
/// A text for every error code, under its name. Codes about which a parent can do nothing share one, with their number.
/// </summary>
public static class ErrorTexts
{
    /// <summary>
    /// The table is searched from the top and the first group that contains a code wins, so a code
    /// listed again further down would keep its earlier text. The order of the groups has no other
    /// effect. To explain another code, add it to the group whose advice fits or give it a new one;
    /// a code that is left out falls back to the general text. The keys stay empty here because one
    /// text can serve several codes.
    /// </summary>
    private static readonly (ErrCode[] Codes, UiText Text)[] Explained =
    [
        Say([SYS_VERSION_UPGRADE_REQUIRED, SYS_CEO_VERSION_EXPIRED],
            "Please update Tilvoro.", "앱을 업데이트해 주세요.", "Mettez Tilvoro à jour.", "Actualiza Tilvoro.", "请更新 Tilvoro。"),
        Say([SYS_SESSION_REQUIRED, SYS_TOKEN_INVALID, SYS_TOKEN_EXPIRED, SYS_ACCESSTOKEN_EXPIRED, PLATFORM_EXPIRED_ACCESS_TOKEN,
                PLATFORM_EXPIRED_REFRESH_TOKEN, PLATFORM_UNAUTHORIZED, PLATFORM_DEVICE_NOT_FOUND],
            "Your sign-in has run out. Please sign in again.", "로그인이 만료되었어요. 다시 로그인해 주세요.",
            "Votre session a expiré. Reconnectez-vous.", "Tu sesión ha caducado. Vuelve a iniciarla.", "登录已过期，请重新登录。"),
        Say([SYS_NOT_ALLOWED],
            "That isn't possible with this account.", "이 계정에서는 할 수 없어요.",
            "Ce n'est pas possible avec ce compte.", "Eso no es posible con esta cuenta.", "此账户无法进行该操作。"),
        Say([SYS_ALREADY_EXIST, PLATFORM_ITEM_ALREADY_EXISTS],
            "That exists already.", "이미 있어요.", "Cela existe déjà.", "Eso ya existe.", "该内容已存在。"),
        Say([SYS_EMAIL_REQUIRED, USER_EMAIL_INVALID, PLATFORM_INVALID_EMAIL_FORMAT, PLATFORM_INVALID_EMAIL_HOST],
            "Please check the e-mail address.", "이메일 주소를 확인해 주세요.",
            "Vérifiez l'adresse e-mail.", "Revisa el correo electrónico.", "请检查电子邮箱地址。"),
        Say([SYS_EMAIL_ALREADY_IN_USE, PLATFORM_EMAIL_ALREADY_USED],
            "That e-mail address is already in use.", "이미 사용 중인 이메일이에요.",
            "Cette adresse e-mail est déjà utilisée.", "Ese correo ya está en uso.", "该邮箱已被使用。"),
        Say([PLATFORM_PHONE_NUMBER_ALREADY_USED],
            "That phone number is already in use.", "이미 사용 중인 전화번호예요.",
            "Ce numéro est déjà utilisé.", "Ese teléfono ya está en uso.", "该手机号已被使用。"),
        Say([SYS_SIGN_UP_REQUIRED, USER_NOT_FOUND],
            "We can't find that account.", "계정을 찾을 수 없어요.", "Ce compte est introuvable.", "No encontramos esa cuenta.", "找不到该账户。"),

        // A server answers it only to a device whose account it lost with its database.
        Say([ACCOUNT_NOT_FOUND],
            "Your account was lost: the server's file that kept it was damaged or deleted, and no good copy of it was left. "
                + "Please create the account again.",
            "계정을 잃어버렸어요. 서버에서 계정을 담은 파일이 손상되었거나 지워졌고, 성한 사본이 남아 있지 않아요. 계정을 다시 만들어 주세요.",
            "Votre compte est perdu : le fichier du serveur qui le gardait est endommagé ou supprimé, et il n'en reste aucune "
                + "bonne copie. Créez à nouveau le compte.",
            "Se perdió tu cuenta: el archivo del servidor que la guardaba se dañó o se borró, y no queda ninguna copia buena. "
                + "Vuelve a crear la cuenta.",
            "您的账户已丢失：服务器上保存它的文件已损坏或被删除，也没有留下完好的副本。请重新创建账户。"),
        Say([PLATFORM_INVALID_LOGIN],
            "Those sign-in details aren't right.", "로그인 정보가 맞지 않아요.",
            "Ces identifiants sont incorrects.", "Los datos de acceso no son correctos.", "登录信息不正确。"),
        Say([USER_PASSWD_INVALID, PLATFORM_INVALID_PASSWORD],
            "That password isn't right.", "비밀번호가 맞지 않아요.", "Ce mot de passe est incorrect.", "La contraseña no es correcta.",
                "密码不正确。"),
        Say([SYS_GOING_SIGN_UP, PLATFORM_EMAIL_NOT_VERIFIED],
            "Please confirm your e-mail address first.", "먼저 이메일 인증을 마쳐 주세요.",
            "Confirmez d'abord votre adresse e-mail.", "Confirma primero tu correo.", "请先验证电子邮箱。"),
        Say([PLATFORM_PHONE_NUMBER_NOT_VERIFIED],
            "Please confirm your phone number first.", "먼저 전화번호 인증을 마쳐 주세요.",
            "Confirmez d'abord votre numéro.", "Confirma primero tu teléfono.", "请先验证手机号。"),
        Say([SYS_VERIFICATION_CODE_INVALID, PLATFORM_INVALID_VERIFICATION_CODE, PLATFORM_VERIFICATION_NOT_FOUND],
            "That code is wrong or has run out.", "인증 번호가 틀렸거나 만료되었어요.",
            "Ce code est incorrect ou a expiré.", "El código es incorrecto o ha caducado.", "验证码错误或已过期。"),
        Say([PLATFORM_ALREADY_VERIFIED],
            "This account is confirmed already.", "이미 인증된 계정이에요.", "Ce compte est déjà confirmé.", "Esta cuenta ya está confirmada.",
                "该账户已验证。"),
        Say([SYS_BLOCKING_USER, PLATFORM_ACCOUNT_BANNED],
            "This account is blocked.", "이용이 제한된 계정이에요.", "Ce compte est bloqué.", "Esta cuenta está bloqueada.", "该账户已被停用。"),
        Say([PLATFORM_TOO_MANY_REQUESTS],
            "Too many tries. Please wait a little.", "시도가 너무 많아요. 잠시 기다려 주세요.",
            "Trop de tentatives. Patientez un peu.", "Demasiados intentos. Espera un poco.", "尝试次数过多，请稍后再试。"),
        Say([PROFILE_NOT_FOUND],
            "We can't find that profile.", "프로필을 찾을 수 없어요.", "Ce profil est introuvable.", "No encontramos ese perfil.", "找不到该资料。"),
        Say([PROFILE_MAX_COUNT],
            "There is no room for another profile.", "프로필을 더 만들 수 없어요.",
            "Il n'y a plus de place pour un autre profil.", "No caben más perfiles.", "无法再添加资料。"),
        Say([PLATFORM_PASSWORD_TOO_SHORT],
            "The password is too short.", "비밀번호가 너무 짧아요.", "Le mot de passe est trop court.", "La contraseña es muy corta.",
                "密码太短。"),
        Say([PLATFORM_PASSWORD_TOO_LONG],
            "The password is too long.", "비밀번호가 너무 길어요.", "Le mot de passe est trop long.", "La contraseña es muy larga.", "密码太长。"),
        Say([PLATFORM_PASSWORD_NUMBER_MISSING],
            "The password needs a digit.", "비밀번호에 숫자를 넣어 주세요.",
            "Le mot de passe doit contenir un chiffre.", "La contraseña necesita un número.", "密码须包含数字。"),
        Say([PLATFORM_PASSWORD_UPPERCASE_MISSING],
            "The password needs a capital letter.", "비밀번호에 대문자를 넣어 주세요.",
            "Le mot de passe doit contenir une majuscule.", "La contraseña necesita una mayúscula.", "密码须包含大写字母。"),
        Say([PLATFORM_PASSWORD_LOWERCASE_MISSING],
            "The password needs a small letter.", "비밀번호에 소문자를 넣어 주세요.",
            "Le mot de passe doit contenir une minuscule.", "La contraseña necesita una minúscula.", "密码须包含小写字母。"),
        Say([PLATFORM_INPUT_TOO_SHORT],
            "That is too short.", "입력이 너무 짧아요.", "C'est trop court.", "Es demasiado corto.", "输入内容太短。"),
        Say([PLATFORM_INPUT_TOO_LONG],
            "That is too long.", "입력이 너무 길어요.", "C'est trop long.", "Es demasiado largo.", "输入内容太长。"),
        Say([SYS_PARAM_REQUIRED, PLATFORM_INPUT_INVALID_FORMAT],
            "Please check what you entered.", "입력한 내용을 확인해 주세요.", "Vérifiez votre saisie.", "Revisa lo que has escrito.",
                "请检查输入的内容。"),
    ];

    /// <summary>
    /// Adds one text per code to the catalogue. A new enum member needs no change here: it gets the
    /// general text until the table explains it.
    /// </summary>
    public static void AddTo(Catalogue content)
    {
        // NONE and END get no text. Except also drops repeated values, so two enum names with the
        // same number would yield a single entry, not two.
        foreach (var code in Enum.GetValues<ErrCode>().Except([NONE, END]))
        {
            // When no group matches, Find returns the default tuple, whose Text is null, and that
            // is what leads to the general text. The number is the enum's numeric value, so
            // renumbering the enum changes what users read out to support.
            var text = Array.Find(Explained, entry => entry.Codes.Contains(code)).Text ?? Unexplained((int)code);
            // The copy made by "with" leaves the shared text untouched, so each code gets an entry
            // of its own. SYS_EMAIL_ALREADY_IN_USE and PLATFORM_EMAIL_ALREADY_USED, for example,
            // end up as two keys with the same five sentences.
            content.Texts.Add(text with { Key = $"{code}" });
        }
    }

    /// <summary>
    /// The number is the one thing that tells these texts apart, so it has to stay in all five
    /// languages. A code with the value 12 would read "Something went wrong. Please try again
    /// later. (12)".
    /// </summary>
    private static UiText Unexplained(int number) => new("",
        $"Something went wrong. Please try again later. ({number})",
        $"문제가 생겼어요. 잠시 뒤에 다시 시도해 주세요. ({number})",
        $"Un problème est survenu. Réessayez plus tard. ({number})",
        $"Algo ha fallado. Inténtalo más tarde. ({number})",
        $"出了点问题，请稍后再试。({number})");

    /// <summary>
    /// The languages come in a fixed order: English, Korean, French, Spanish, Chinese. All five are
    /// plain strings, so the compiler can't notice two that are swapped; it does reject a call that
    /// leaves one out. The codes come first and in brackets, even when there is just one, because
    /// the group is an array. The empty first argument of UiText is the key.
    /// </summary>
    private static (ErrCode[], UiText) Say(
        ErrCode[] codes, string english, string korean, string french, string spanish, string chinese) =>
        (codes, new UiText("", english, korean, french, spanish, chinese));
}
