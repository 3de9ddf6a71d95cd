/*
 * Registers the wording of the account pages and their messages, one key at a time, with five
 * translations each: English, Korean, French, Spanish and Simplified Chinese, in that order. Pages
 * refer to a text only by its key, as the settings root does with ACCOUNT_TITLE, so a renamed key
 * has to be changed at its users as well. Several messages quote or echo other entries, and those
 * have to be edited together. The texts contain no placeholders; names, addresses and numbers must
 * be shown beside them.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>The account pages and their messages.</summary>
public static class AccountTexts
{
    /// <summary>
    /// The translations are plain strings told apart only by position. Two swapped languages would
    /// still compile and would show only on screen.
    /// </summary>
    public static void AddTo(Catalogue content)
    {
        // Also the caption of a settings row, which it shares with the account's address, so it
        // has to stay short in every language.
        content.Text("ACCOUNT_TITLE", "My account", "내 계정", "Mon compte", "Mi cuenta", "我的账户");
        // Reads like SIGN_IN in four languages, but French has the noun Connexion for the title
        // and the verb Se connecter for the button. Merging the two keys would lose that
        // difference.
        content.Text("COMMON_ACCOUNT_TITLE", "Sign in", "로그인", "Connexion", "Iniciar sesión", "登录");
        content.Text("COMMON_CREATE_ACCOUNT_TITLE",
            "Create an account", "계정 만들기", "Créer un compte", "Crear una cuenta", "创建账户");
        content.Text("COMMON_VERIFY_LINK_TITLE",
            "Check your e-mail", "이메일을 확인해 주세요", "Consultez vos e-mails", "Revisa tu correo", "请查收邮件");
        content.Text("COMMON_VERIFY_CODE_TITLE",
            "Enter the code", "인증 코드 입력", "Saisissez le code", "Escribe el código", "输入验证码");
        // The French title says "new password" and matches the French of FIELD_NEW_PASSWORD, while
        // the other four languages speak of resetting. A change to one need not be carried over to
        // the other.
        content.Text("RESET_PASSWORD",
            "Reset the password", "비밀번호 재설정", "Nouveau mot de passe", "Restablecer la contraseña", "重置密码");
        // The wording means the dialling prefix, not the country itself.
        // COMMON_POPUP_INVALID_MOBILE_NUMBER_FORMAT uses the same term in all five languages, so
        // change both together.
        content.Text("COUNTRY_TITLE", "Country code", "국가 번호", "Indicatif du pays", "Prefijo del país", "国家/地区代码");

        content.Text("SIGN_IN", "Sign in", "로그인", "Se connecter", "Iniciar sesión", "登录");
        content.Text("BUTTON_SIGN_OUT", "Sign out", "로그아웃", "Se déconnecter", "Cerrar sesión", "退出登录");
        content.Text("BUTTON_FORGOT_PASSWORD",
            "Forgot your password?", "비밀번호를 잊으셨나요?", "Mot de passe oublié ?", "¿Olvidaste la contraseña?", "忘记密码？");
        content.Text("BUTTON_CHANGE_PASSWORD",
            "Change password", "비밀번호 변경", "Changer de mot de passe", "Cambiar contraseña", "修改密码");
        // The French texts here use the curly apostrophe, as in d’e-mail and l’adresse; keep to it
        // in new entries.
        content.Text("BUTTON_CHANGE_EMAIL", "Change e-mail", "이메일 변경", "Changer d’e-mail", "Cambiar el correo", "修改邮箱");
        content.Text("BUTTON_SEND_CODE", "Send a code", "코드 보내기", "Envoyer un code", "Enviar un código", "发送验证码");
        content.Text("BUTTON_RESEND", "Send again", "다시 보내기", "Renvoyer", "Reenviar", "重新发送");
        // COMMON_SIGN_UP_WITH_LINK_INFO tells people to press this button by its name, in every
        // language. If the word changes here, it must change there too. The results of the profile
        // synchronisation use this key as well.
        content.Text("BUTTON_DONE", "Done", "완료", "Terminé", "Listo", "完成");
        content.Text("BUTTON_SAVE", "Save", "저장", "Enregistrer", "Guardar", "保存");
        content.Text("BUTTON_EDIT", "Edit", "수정", "Modifier", "Editar", "编辑");
        // Shared with the profile synchronisation, where it stands on a button only 380 wide, so a
        // longer word has little room.
        content.Text("BUTTON_DELETE", "Delete", "삭제", "Supprimer", "Eliminar", "删除");

        content.Text("MODE_EMAIL", "E-mail", "이메일", "E-mail", "Correo", "邮箱");
        content.Text("MODE_MOBILE", "Mobile", "휴대폰", "Mobile", "Móvil", "手机");
        content.Text("FIELD_EMAIL", "E-mail address", "이메일 주소", "Adresse e-mail", "Correo electrónico", "邮箱地址");
        content.Text("FIELD_NEW_EMAIL",
            "New e-mail address", "새 이메일 주소", "Nouvelle adresse e-mail", "Nuevo correo electrónico", "新邮箱地址");
        content.Text("FIELD_MOBILE", "Mobile number", "휴대폰 번호", "Numéro de mobile", "Número de móvil", "手机号码");
        content.Text("FIELD_PASSWORD", "Password", "비밀번호", "Mot de passe", "Contraseña", "密码");
        content.Text("FIELD_CURRENT_PASSWORD",
            "Current password", "현재 비밀번호", "Mot de passe actuel", "Contraseña actual", "当前密码");
        content.Text("FIELD_NEW_PASSWORD", "New password", "새 비밀번호", "Nouveau mot de passe", "Nueva contraseña", "新密码");
        // The Korean text says "confirm the password" where the others ask to repeat it; both
        // describe the second entry of the same password.
        content.Text("FIELD_RETYPE_PASSWORD",
            "Repeat the password", "비밀번호 확인", "Répétez le mot de passe", "Repite la contraseña", "再次输入密码");
        // Korean and Chinese say "verification code" in full, which keeps it apart from the
        // country code. English, French and Spanish rely on the page around the field.
        content.Text("FIELD_CODE", "Code", "인증 코드", "Code", "Código", "验证码");
        content.Text("FIELD_REMEMBER", "Remember me", "로그인 정보 기억", "Se souvenir de moi", "Recordarme", "记住我");
        // The four translations say that the search goes by the English name, which their readers
        // could not guess. The English text can leave that out, so it is not a full model for new
        // translations.
        content.Text("COUNTRY_SEARCH",
            "Search by name", "영문 이름으로 검색", "Chercher par nom anglais", "Buscar por nombre en inglés", "按英文名称搜索");

        // Only a lead-in: the account itself has to be shown separately, because the text has no
        // place for it.
        content.Text("ACCOUNT_SIGNED_IN_AS",
            "Signed in as", "로그인한 계정", "Connecté avec", "Sesión iniciada como", "当前登录账户");
        // Names four conditions: length, capital, small letter and digit. Each has its own message
        // below, from POPUP_TOOSHORT_PASSWORD to POPUP_NOT_SMALLLETTER_PASSWORD. The 8 is written
        // out in all five languages here and again in the message about length, so a new minimum
        // means editing ten strings.
        content.Text("PASSWORD_RULE",
            "A password has at least 8 characters, with a capital, a small letter and a digit.",
            "비밀번호는 8자 이상이며 영문 대문자, 소문자, 숫자가 들어가야 해요.",
            "Le mot de passe compte au moins 8 caractères, dont une majuscule, une minuscule et un chiffre.",
            "La contraseña tiene al menos 8 caracteres, con una mayúscula, una minúscula y un número.",
            "密码至少 8 位，须包含大写字母、小写字母和数字。");
        // Quotes the label of BUTTON_DONE in each language, for example Terminé and Listo. The
        // curly quotes in the Chinese text do not end the C# string; straight ones would have to
        // be escaped.
        content.Text("COMMON_SIGN_UP_WITH_LINK_INFO",
            "We have sent a link to this address. Open it, then come back and press Done.",
            "이 주소로 링크를 보냈어요. 링크를 연 다음 돌아와서 완료를 눌러 주세요.",
            "Nous avons envoyé un lien à cette adresse. Ouvrez-le, puis revenez et appuyez sur Terminé.",
            "Hemos enviado un enlace a esta dirección. Ábrelo, vuelve aquí y pulsa Listo.",
            "我们已向此邮箱发送链接。请打开链接，然后回到这里点击“完成”。");
        content.Text("COMMON_SIGN_UP_WITH_CODE_INFO",
            "We have sent a code to this number. Enter it below.",
            "이 번호로 코드를 보냈어요. 아래에 입력해 주세요.",
            "Nous avons envoyé un code à ce numéro. Saisissez-le ci-dessous.",
            "Hemos enviado un código a este número. Escríbelo abajo.",
            "我们已向此号码发送验证码，请在下方输入。");
        // A pair with COMMON_RESET_PASSWORD_INFO_MOBILE: the same sentence apart from where the
        // code arrives. Edit both so that the two ways keep reading alike.
        content.Text("COMMON_RESET_PASSWORD_INFO_EMAIL",
            "A code sent to your e-mail address lets you choose a new password.",
            "이메일로 받은 코드로 새 비밀번호를 정할 수 있어요.",
            "Un code envoyé à votre adresse e-mail permet de choisir un nouveau mot de passe.",
            "Con un código enviado a tu correo podrás elegir una contraseña nueva.",
            "使用发送到邮箱的验证码即可设置新密码。");
        content.Text("COMMON_RESET_PASSWORD_INFO_MOBILE",
            "A code sent to your mobile lets you choose a new password.",
            "휴대폰으로 받은 코드로 새 비밀번호를 정할 수 있어요.",
            "Un code envoyé à votre mobile permet de choisir un nouveau mot de passe.",
            "Con un código enviado a tu móvil podrás elegir una contraseña nueva.",
            "使用发送到手机的验证码即可设置新密码。");
        // Speaks of the code in the future, while CHANGE_EMAIL_CODE_INFO says that it has been
        // sent and asks for it. Swapping the two keys would tell people to enter a code that they
        // do not have yet.
        content.Text("CHANGE_EMAIL_INFO",
            "We will send a code to the new address.",
            "새 주소로 코드를 보내 드릴게요.",
            "Nous enverrons un code à la nouvelle adresse.",
            "Enviaremos un código a la nueva dirección.",
            "我们会向新邮箱发送验证码。");
        content.Text("CHANGE_EMAIL_CODE_INFO",
            "We have sent a code to this address. Enter it below.",
            "이 주소로 코드를 보냈어요. 아래에 입력해 주세요.",
            "Nous avons envoyé un code à cette adresse. Saisissez-le ci-dessous.",
            "Hemos enviado un código a esta dirección. Escríbelo abajo.",
            "我们已向此邮箱发送验证码，请在下方输入。");

        // Speaks about the form of the address, whereas EMAIL_INVALID only asks to check it and
        // gives no reason. Keep the two apart, so that an address that is well formed is not
        // called malformed.
        content.Text("COMMON_POPUP_INVALID_EMAIL_FORMAT",
            "That does not look like an e-mail address.",
            "이메일 주소 형식이 올바르지 않아요.",
            "Cela ne ressemble pas à une adresse e-mail.",
            "Eso no parece una dirección de correo.",
            "邮箱地址格式不正确。");
        content.Text("EMAIL_INVALID",
            "Please check the e-mail address.",
            "이메일 주소를 확인해 주세요.",
            "Vérifiez l’adresse e-mail.",
            "Comprueba la dirección de correo.",
            "请检查邮箱地址。");
        // Asks for two things, digits only and no country code, because a number can fail on
        // either. The term for the country code is the one in COUNTRY_TITLE.
        content.Text("COMMON_POPUP_INVALID_MOBILE_NUMBER_FORMAT",
            "Please enter the mobile number in digits only, without its country code.",
            "휴대폰 번호를 국가 번호 없이 숫자로만 입력해 주세요.",
            "Saisissez le numéro en chiffres uniquement, sans l’indicatif du pays.",
            "Escribe el número solo con cifras, sin el prefijo del país.",
            "请只用数字输入手机号码，不含国家/地区代码。");
        // Does not say which of the two entries is wrong, since a mismatch alone cannot show that.
        content.Text("POPUP_NOT_MATCH_PASSWORD",
            "The two passwords are not the same.",
            "두 비밀번호가 서로 달라요.",
            "Les deux mots de passe sont différents.",
            "Las dos contraseñas no coinciden.",
            "两次输入的密码不一致。");
        // Repeats the minimum of 8 from PASSWORD_RULE as plain text, so the two have to change
        // together.
        content.Text("POPUP_TOOSHORT_PASSWORD",
            "The password needs at least 8 characters.",
            "비밀번호는 8자 이상이어야 해요.",
            "Le mot de passe doit compter au moins 8 caractères.",
            "La contraseña necesita al menos 8 caracteres.",
            "密码至少需要 8 位。");
        content.Text("POPUP_NOT_SPECIALCHARACTER_PASSWORD",
            "The password needs a symbol.",
            "비밀번호에 특수 문자가 필요해요.",
            "Le mot de passe doit contenir un symbole.",
            "La contraseña necesita un símbolo.",
            "密码需要包含符号。");
        content.Text("POPUP_NOT_NUMBER_PASSWORD",
            "The password needs a digit.",
            "비밀번호에 숫자가 필요해요.",
            "Le mot de passe doit contenir un chiffre.",
            "La contraseña necesita un número.",
            "密码需要包含数字。");
        // The Korean text adds that a Latin letter is meant, because Korean script has no
        // capitals. PASSWORD_RULE and the message about small letters do the same.
        content.Text("POPUP_NOT_CAPITALLETTER_PASSWORD",
            "The password needs a capital letter.",
            "비밀번호에 영문 대문자가 필요해요.",
            "Le mot de passe doit contenir une majuscule.",
            "La contraseña necesita una mayúscula.",
            "密码需要包含大写字母。");
        content.Text("POPUP_NOT_SMALLLETTER_PASSWORD",
            "The password needs a small letter.",
            "비밀번호에 영문 소문자가 필요해요.",
            "Le mot de passe doit contenir une minuscule.",
            "La contraseña necesita una minúscula.",
            "密码需要包含小写字母。");
        content.Text("POPUP_FAILED_PREVIOUS_PASSWORD",
            "The new password must differ from the current one.",
            "새 비밀번호는 현재 비밀번호와 달라야 해요.",
            "Le nouveau mot de passe doit être différent de l’actuel.",
            "La nueva contraseña debe ser distinta de la actual.",
            "新密码不能与当前密码相同。");

        // Invites the person to sign in, which POPUP_SUCCESSED_VERIFY leaves out. The shorter one
        // therefore suits a place where signing in is not the next step.
        content.Text("COMMON_POPUP_SIGN_UP_COMPLETE",
            "Your account is ready. You can sign in now.",
            "계정이 준비됐어요. 이제 로그인해 주세요.",
            "Votre compte est prêt. Vous pouvez vous connecter.",
            "Tu cuenta está lista. Ya puedes iniciar sesión.",
            "账户已创建，现在可以登录了。");
        content.Text("POPUP_SUCCESSED_VERIFY",
            "Your account is ready.", "계정이 준비됐어요.", "Votre compte est prêt.", "Tu cuenta está lista.", "账户已创建。");
        // Belongs with COMMON_SIGN_UP_WITH_LINK_INFO, which asks people to open the link first and
        // then come back. The word "yet" tells them that they can still do so.
        content.Text("COMMON_POPUP_FAIL_VERIFY_LINK",
            "The link has not been opened yet.",
            "아직 링크를 열지 않았어요.",
            "Le lien n’a pas encore été ouvert.",
            "El enlace aún no se ha abierto.",
            "链接尚未打开。");
        content.Text("COMMON_POPUP_RESENT_VERIFY_LINK",
            "We have sent a new link.",
            "새 링크를 보냈어요.",
            "Nous avons envoyé un nouveau lien.",
            "Hemos enviado un enlace nuevo.",
            "已发送新的链接。");
        // Names no channel, so it holds for a code sent either way. SUCCESS_AGAIN_SENT_VERIFYCODE
        // says "by e-mail" and would be wrong for a code sent to a mobile.
        content.Text("COMMON_POPUP_RESENT_VERIFY_CODE",
            "We have sent a new code.",
            "새 코드를 보냈어요.",
            "Nous avons envoyé un nouveau code.",
            "Hemos enviado un código nuevo.",
            "已发送新的验证码。");
        content.Text("SUCCESS_AGAIN_SENT_VERIFYCODE",
            "We have sent a new code by e-mail.",
            "이메일로 새 코드를 보냈어요.",
            "Nous avons envoyé un nouveau code par e-mail.",
            "Hemos enviado un código nuevo por correo.",
            "已通过邮件发送新的验证码。");
        // A pair with COMMON_SUCCESS_SENT_VERIFY_CODE_MOBILE, with only the destination changed.
        // Neither repeats the address or number, so a mistyped one does not show in the message.
        content.Text("COMMON_SUCCESS_SENT_VERIFY_CODE_EMAIL",
            "We have sent a code to your e-mail address.",
            "이메일로 코드를 보냈어요.",
            "Nous avons envoyé un code à votre adresse e-mail.",
            "Hemos enviado un código a tu correo.",
            "验证码已发送到您的邮箱。");
        content.Text("COMMON_SUCCESS_SENT_VERIFY_CODE_MOBILE",
            "We have sent a code to your mobile.",
            "휴대폰으로 코드를 보냈어요.",
            "Nous avons envoyé un code à votre mobile.",
            "Hemos enviado un código a tu móvil.",
            "验证码已发送到您的手机。");
        // All five versions limit the question to this device, so it promises nothing about other
        // devices. Keep that limit when rewording.
        content.Text("POPUP_TRY_LOGOUT",
            "Sign out on this device?",
            "이 기기에서 로그아웃할까요?",
            "Se déconnecter sur cet appareil ?",
            "¿Cerrar la sesión en este dispositivo?",
            "要在此设备上退出登录吗？");
        // States the result once the person is signed out, so it must not stand in for the
        // question in POPUP_TRY_LOGOUT.
        content.Text("COMMON_POPUP_SUCCESSED_SIGN_OUT",
            "You are signed out.", "로그아웃했어요.", "Vous êtes déconnecté.", "Has cerrado la sesión.", "已退出登录。");
    }
}
