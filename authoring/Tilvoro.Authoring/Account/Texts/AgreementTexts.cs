/*
 * Builds the catalogue rows for three agreements in five languages. AddTo joins the results of
 * TermsOfService, PrivacyPolicy and DataCollection in that order; each of these calls Agreement
 * once per language, and Agreement turns each heading and text pair into a row of its own. Rows
 * leave Agreement without an id and AddTo numbers them last, so the order of the source decides
 * the ids. Nothing is remembered between calls, so a second AddTo on the same catalogue would
 * append the same rows and ids again. The static using lets the language names stand without their
 * type.
 */
using static Tilvoro.App.Localisation.InterfaceLanguage;

namespace Tilvoro.Authoring.Account.Texts;

/// <summary>The agreements. They describe what the app and its server really do, and must change when that does.</summary>
public static class AgreementTexts
{
    /// <summary>
    /// The index runs over the joined sequence and not per agreement, so an id is unique across the
    /// three. With three articles in each of five languages, an agreement takes 15 rows: the terms
    /// get 1 to 15, the privacy policy 16 to 30 and the learning data 31 to 45. Adding, removing or
    /// moving an article therefore shifts the ids of the rows behind it. The with expression copies
    /// the row and sets the id, which Agreement leaves unset.
    /// </summary>
    public static void AddTo(Catalogue content) => content.Rows.AddRange(
        TermsOfService().Concat(PrivacyPolicy()).Concat(DataCollection()).Select((row, i) => row with { UIAgreementsMid = i + 1 }));

    /// <summary>
    /// Languages follow the order English, Korean, French, Spanish, Chinese, with the articles in
    /// the same order inside each. The translations of one article therefore lie three ids apart:
    /// 1, 4, 7, 10 and 13 for the first. Nothing compares the languages, so an article added to one
    /// has to be added to the other four by hand. The titles repeat the SETTINGS_TERMS texts in
    /// BarTexts and should change together with them.
    /// </summary>
    private static IEnumerable<MasterInfoUIAgreements> TermsOfService() =>
    [
        .. Agreement(Agreements.TermsOfService, English, "Terms of service",
            ("What Tilvoro is",
                "Tilvoro is a learning app for children aged 2 to 6. It has no advertising and nothing to buy."),
            ("An adult is in charge",
                "A parent or guardian accepts these terms and looks after the account, its password and the settings. A child"
                + " can play as a guest, without an account."),
            ("No guarantee",
                "Tilvoro is provided as it is. It does not replace a teacher, and its lessons may change.")),
        .. Agreement(Agreements.TermsOfService, Korean, "이용약관",
            ("Tilvoro 소개",
                "Tilvoro는 2세부터 6세 어린이를 위한 학습 앱입니다. 광고와 유료 결제가 없습니다."),
            ("보호자의 역할",
                "부모 또는 보호자가 이 약관에 동의하고 계정, 비밀번호, 설정을 관리합니다. 계정 없이 손님으로 이용할 수도"
                + " 있습니다."),
            ("보증의 한계",
                "Tilvoro는 있는 그대로 제공됩니다. 선생님을 대신하지 않으며 학습 내용은 바뀔 수 있습니다.")),
        .. Agreement(Agreements.TermsOfService, French, "Conditions d’utilisation",
            ("Ce qu’est Tilvoro",
                "Tilvoro est une application éducative pour les enfants de 2 à 6 ans, sans publicité ni achats."),
            ("Un adulte est responsable",
                "Un parent ou un tuteur accepte ces conditions et gère le compte, son mot de passe et les réglages. Un enfant"
                + " peut jouer en invité, sans compte."),
            ("Absence de garantie",
                "Tilvoro est fourni tel quel. Il ne remplace pas un enseignant, et ses leçons peuvent changer.")),
        .. Agreement(Agreements.TermsOfService, Spanish, "Términos del servicio",
            ("Qué es Tilvoro",
                "Tilvoro es una aplicación educativa para niños de 2 a 6 años, sin publicidad ni compras."),
            ("Un adulto es el responsable",
                "Un padre, una madre o un tutor acepta estos términos y cuida de la cuenta, la contraseña y los ajustes. Se "
                + "puede jugar como invitado, sin cuenta."),
            ("Sin garantía",
                "Tilvoro se ofrece tal cual. No sustituye a un maestro y sus lecciones pueden cambiar.")),
        .. Agreement(Agreements.TermsOfService, ChineseSimplified, "服务条款",
            ("关于 Tilvoro",
                "Tilvoro 是一款面向 2 至 6 岁儿童的学习应用，没有广告，也没有付费项目。"),
            ("由成人负责",
                "家长或监护人接受本条款，并管理账户、密码和设置。孩子也可以不注册账户，以访客身份使用。"),
            ("不作保证",
                "Tilvoro 按现状提供。它不能代替老师，课程内容也可能调整。")),
    ];

    /// <summary>
    /// Long texts are joined from pieces with +, and the space between two words has to be inside
    /// one of the pieces, or the words run together on screen. Chinese needs no such space, so its
    /// last text is split in the middle of a word. The statement that a profile can be deleted as
    /// long as one remains is the same rule that CANT_DELETE_PROFILE in KidsTexts reports, so both
    /// change if that rule does.
    /// </summary>
    private static IEnumerable<MasterInfoUIAgreements> PrivacyPolicy() =>
    [
        .. Agreement(Agreements.PrivacyPolicy, English, "Privacy policy",
            ("Where data goes",
                "Tilvoro talks only to its own server, which runs on this computer unless you name another. It uses no "
                + "camera, microphone or location."),
            ("As a guest",
                "Progress and drawings stay on this computer. The server gets a random id for the device, your consent and "
                + "the learning data."),
            ("With an account",
                "The server also keeps your e-mail address or mobile number, a hash of your password, and each child’s name, "
                + "picture, birth year, gender and progress. You can edit or delete a child’s profile in the settings, as long "
                + "as one remains.")),
        .. Agreement(Agreements.PrivacyPolicy, Korean, "개인정보 처리방침",
            ("데이터가 가는 곳",
                "Tilvoro는 자체 서버와만 통신합니다. 다른 서버를 지정하지 않으면 서버는 이 컴퓨터에서 실행됩니다. "
                + "카메라, 마이크, 위치는 사용하지 않습니다."),
            ("손님으로 이용할 때",
                "진도와 그림은 이 컴퓨터에 남습니다. 서버에는 무작위 기기 ID, 동의 내역, 학습 데이터가 전송됩니다."),
            ("계정을 사용할 때",
                "서버에는 이메일 주소 또는 휴대폰 번호, 비밀번호의 해시, 아이의 이름, 캐릭터, 출생 연도, 성별, 진도도"
                + " 저장됩니다. 프로필은 설정에서 수정하거나 삭제할 수 있으며 하나는 남아 있어야 합니다.")),
        .. Agreement(Agreements.PrivacyPolicy, French, "Confidentialité",
            ("Où vont les données",
                "Tilvoro ne communique qu’avec son serveur, qui tourne sur cet ordinateur sauf si vous en indiquez un autre. "
                + "Il n’utilise ni caméra, ni micro, ni position."),
            ("En invité",
                "Les progrès et les dessins restent sur cet ordinateur. Le serveur reçoit un identifiant aléatoire de "
                + "l’appareil, votre consentement et les données d’apprentissage."),
            ("Avec un compte",
                "Le serveur conserve aussi votre e-mail ou numéro de mobile, une empreinte du mot de passe, ainsi que le nom,"
                + " l’image, l’année de naissance, le genre et les progrès de chaque enfant. Vous pouvez modifier ou supprimer "
                + "un profil dans les réglages, tant qu’il en reste un.")),
        .. Agreement(Agreements.PrivacyPolicy, Spanish, "Política de privacidad",
            ("Adónde van los datos",
                "Tilvoro solo se comunica con su servidor, que funciona en este ordenador salvo que indiques otro. No usa "
                + "cámara, micrófono ni ubicación."),
            ("Como invitado",
                "El progreso y los dibujos se quedan en este ordenador. El servidor recibe un identificador aleatorio del "
                + "equipo, tu consentimiento y los datos de aprendizaje."),
            ("Con una cuenta",
                "El servidor guarda además tu correo o número de móvil, un resumen cifrado de la contraseña y el nombre, la "
                + "imagen, el año de nacimiento, el género y el progreso de cada niño. Puedes editar o eliminar un perfil en "
                + "los ajustes, siempre que quede uno.")),
        .. Agreement(Agreements.PrivacyPolicy, ChineseSimplified, "隐私政策",
            ("数据去向",
                "Tilvoro 只与自己的服务器通信。除非您另行指定，服务器就在这台电脑上运行。应用不使用摄像头、麦克风或位置信息。"),
            ("以访客身份使用",
                "学习进度和画作保存在这台电脑上。服务器会收到随机的设备编号、您的同意记录和学习数据。"),
            ("使用账户时",
                "服务器还会保存您的邮箱或手机号、密码的哈希值，以及每个孩子的名字、头像、出生年份、性别和进度。您可以在设置中修改或删除孩"
                + "子档案，但至少要保留一个。")),
    ];

    /// <summary>
    /// The list of what is recorded has to follow what the app really sends, in five languages at
    /// once. The article on the purpose ties the weekly report to having an account, which agrees
    /// with KIDSAPP_DASHBOARD_LOGIN_REQUIRED in BarTexts asking a guest to sign in. The last
    /// article offers no way to play without the records, so making them optional would mean
    /// rewriting it.
    /// </summary>
    private static IEnumerable<MasterInfoUIAgreements> DataCollection() =>
    [
        .. Agreement(Agreements.DataCollection, English, "Learning data",
            ("What is recorded",
                "While a child plays, Tilvoro records which games, books and songs were opened, what was shown and spoken, "
                + "the answers and pointer movements, and how long it took."),
            ("What it is for",
                "The records go to the server with the id of the child’s profile. For an account they make the weekly report."),
            ("Your choice",
                "Tilvoro cannot be used without these records. If you do not agree, please close the app.")),
        .. Agreement(Agreements.DataCollection, Korean, "학습 데이터",
            ("기록하는 내용",
                "아이가 노는 동안 어떤 게임, 책, 노래를 열었는지, 무엇을 보고 들었는지, 답과 포인터의 움직임, 걸린 "
                + "시간을 기록합니다."),
            ("사용 목적",
                "기록은 아이 프로필의 ID와 함께 서버로 전송됩니다. 계정이 있으면 주간 리포트를 만드는 데 쓰입니다."),
            ("선택",
                "이 기록 없이는 Tilvoro를 이용할 수 없습니다. 동의하지 않으시면 앱을 닫아 주세요.")),
        .. Agreement(Agreements.DataCollection, French, "Données d’apprentissage",
            ("Ce qui est enregistré",
                "Pendant le jeu, Tilvoro note les jeux, livres et chansons ouverts, ce qui a été montré et dit, les réponses,"
                + " les mouvements du pointeur et le temps passé."),
            ("À quoi cela sert",
                "Ces données vont au serveur avec l’identifiant du profil de l’enfant. Avec un compte, elles servent au bilan"
                + " de la semaine."),
            ("Votre choix",
                "Tilvoro ne fonctionne pas sans ces données. Si vous n’êtes pas d’accord, fermez l’application.")),
        .. Agreement(Agreements.DataCollection, Spanish, "Datos de aprendizaje",
            ("Qué se registra",
                "Mientras se juega, Tilvoro anota qué juegos, libros y canciones se abren, qué se muestra y se dice, las "
                + "respuestas, los movimientos del puntero y el tiempo empleado."),
            ("Para qué sirve",
                "Los registros van al servidor con el identificador del perfil. Con una cuenta, sirven para el informe "
                + "semanal."),
            ("Tu decisión",
                "Tilvoro no se puede usar sin estos registros. Si no estás de acuerdo, cierra la aplicación.")),
        .. Agreement(Agreements.DataCollection, ChineseSimplified, "学习数据",
            ("记录的内容",
                "孩子使用时，Tilvoro 会记录打开了哪些游戏、图书和歌曲，显示和朗读了什么，作答和指针移动情况，以及所用时间。"),
            ("用途",
                "这些记录连同孩子档案的编号一起发送到服务器。登录账户后，它们用于生成每周报告。"),
            ("您的选择",
                "不记录这些数据就无法使用 Tilvoro。如果您不同意，请关闭应用。")),
    ];

    /// <summary>
    /// Makes one row per article, so the title, version and type repeat on each row of one call; a
    /// call without articles gives no rows and its title is lost. Type and language go into a
    /// single value through Agreements.Translation, so the row has no language field set here. The
    /// heading is wrapped in size and colour tags and the text follows on a new line. Both are
    /// inserted unescaped, so an angle bracket in a text becomes part of the markup. Select is
    /// lazy, but the spread in the callers runs it at once.
    /// </summary>
    private static IEnumerable<MasterInfoUIAgreements> Agreement(
        int type, InterfaceLanguage language, string title, params (string Heading, string Text)[] articles) =>
        articles.Select(article => new MasterInfoUIAgreements
        {
            Version = 1,
            Type = Agreements.Translation(type, language),
            TitleText = title,
            Article = $"<size=42><color={Violet.Shaded(0.2f)}>{article.Heading}</color></size>\n{article.Text}",
        });
}
