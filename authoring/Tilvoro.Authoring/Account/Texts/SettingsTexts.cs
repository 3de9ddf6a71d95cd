/*
 * Adds the wording of the settings root, the options and the about page to the catalogue it is
 * given, each key with its five translations. The work is one straight run of Text calls that
 * keeps no state and returns nothing, so the catalogue is the only thing changed. The keys are
 * plain strings that link a text to the screen showing it. A key renamed here and not where it is
 * used still compiles.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>The settings root, the options and the about page.</summary>
public static class SettingsTexts
{
    public static void AddTo(Catalogue content)
    {
        // After the key come English, Korean, French, Spanish and Chinese, in that order in each
        // call below. They are all strings, so two swapped languages compile and only show on the
        // screen.
        content.Text("SETTINGS_TITLE", "Settings", "설정", "Réglages", "Ajustes", "设置");
        content.Text("OPTIONS_TITLE", "Options", "옵션", "Options", "Opciones", "选项");
        content.Text("ABOUT_TITLE", "About Tilvoro", "Tilvoro 정보", "À propos de Tilvoro", "Acerca de Tilvoro", "关于 Tilvoro");
        content.Text("ABOUT_SUPPORT", "Help and support", "도움말 및 지원", "Aide et assistance", "Ayuda y soporte", "帮助与支持");
        content.Text("LICENCES_TITLE",
            "Open-source licences", "오픈 소스 라이선스", "Licences libres", "Licencias de código abierto", "开源许可");
        // Despite its key this holds no terms but a two-line description of the app. The \n splits
        // it at the same place in each language, so a translation without it would run both
        // sentences into one line.
        content.Text("GENERAL_TERMS_CONTENTS",
            "Colours, numbers, shapes and letters for children aged 2 to 6.\nNo advertising, and nothing to buy.",
            "2세부터 6세 어린이를 위한 색깔, 숫자, 모양, 글자 놀이.\n광고도 결제도 없어요.",
            "Couleurs, nombres, formes et lettres pour les enfants de 2 à 6 ans.\nSans publicité ni achats.",
            "Colores, números, formas y letras para niños de 2 a 6 años.\nSin publicidad ni compras.",
            "为 2 至 6 岁儿童准备的颜色、数字、形状和字母。\n没有广告，也无需购买。");
        content.Text("POPUP_NO_PROFILE_NOT_LOGIN",
            "Sign in to add children or to change their profiles.",
            "아이를 추가하거나 프로필을 바꾸려면 로그인해 주세요.",
            "Connectez-vous pour ajouter des enfants ou modifier leur profil.",
            "Inicia sesión para añadir niños o cambiar sus perfiles.",
            "请先登录，再添加孩子或修改档案。");

        content.Text("OPTION_LANGUAGE", "Language", "언어", "Langue", "Idioma", "语言");
        content.Text("OPTION_CELLULAR",
            "Download over mobile data",
            "모바일 데이터로 다운로드",
            "Télécharger par données mobiles",
            "Descargar con datos móviles",
            "使用移动数据下载");
        // Asks for consent to what OPTION_CELLULAR offers, so the possible cost has to stay in the
        // wording and the text has to remain a yes-or-no question.
        content.Text("CELLULAR_DATA_CONTENT",
            "Downloads over mobile data may cost money. Allow them?",
            "모바일 데이터로 다운로드하면 요금이 나올 수 있어요. 허용할까요?",
            "Télécharger par données mobiles peut être payant. L’autoriser ?",
            "Descargar con datos móviles puede costar dinero. ¿Permitirlo?",
            "使用移动数据下载可能产生费用。要允许吗？");
        // Sends the reader to the options for mobile data, which is the OPTION_CELLULAR entry
        // above. If that entry moves to another page or is renamed, this sentence has to change in
        // all five languages.
        content.Text("POPUP_WIFI_NEEDED",
            "This needs a download, and there is no Wi-Fi. Mobile data can be allowed in the options.",
            "다운로드가 필요한데 Wi-Fi가 없어요. 옵션에서 모바일 데이터를 허용할 수 있어요.",
            "Il faut un téléchargement, mais il n’y a pas de Wi-Fi. Les données mobiles s’activent dans les options.",
            "Hace falta una descarga y no hay wifi. Puedes permitir los datos móviles en las opciones.",
            "需要下载，但没有连接 Wi-Fi。可以在选项中允许使用移动数据。");

        content.Text("OPTION_CLEAR",
            "Delete downloads", "다운로드 삭제", "Supprimer les téléchargements", "Borrar las descargas", "删除已下载内容");
        // Two promises are made here: everything downloaded goes, and progress stays. Code that
        // clears the downloads has to leave progress alone for this text to remain true.
        content.Text("POPUP_GENERAL_ASK_CLEAR_CONTENTS",
            "Delete all downloaded games, books and songs? Progress is kept.",
            "다운로드한 게임, 책, 노래를 모두 삭제할까요? 진도는 남아 있어요.",
            "Supprimer tous les jeux, livres et chansons téléchargés ? Les progrès sont conservés.",
            "¿Borrar todos los juegos, libros y canciones descargados? El progreso se conserva.",
            "要删除所有已下载的游戏、图书和歌曲吗？学习进度会保留。");
        // Reports a finished deletion and announces a restart, so it fits only after the files are
        // gone and just before the app starts again. With nothing to delete, the next text is the
        // fitting one.
        content.Text("POPUP_CLEAR_ALL_CONTENTS",
            "The downloads are deleted. Tilvoro will now start again.",
            "다운로드를 삭제했어요. Tilvoro를 다시 시작할게요.",
            "Les téléchargements sont supprimés. Tilvoro va redémarrer.",
            "Las descargas se han borrado. Tilvoro se reiniciará.",
            "已删除下载内容。Tilvoro 将重新启动。");
        content.Text("POPUP_NOTHING_CLEAR_CONTENTS",
            "There are no downloads to delete.",
            "삭제할 다운로드가 없어요.",
            "Il n’y a aucun téléchargement à supprimer.",
            "No hay descargas que borrar.",
            "没有可删除的下载内容。");
        // Covers only the downloads that were picked, whereas POPUP_GENERAL_ASK_CLEAR_CONTENTS
        // covers all of them. Exchanging the two keys would announce the wrong extent of the
        // deletion.
        content.Text("POPUP_WOLTRIN_ASK_CLEAR_CONTENTS",
            "Delete the chosen downloads?",
            "선택한 다운로드를 삭제할까요?",
            "Supprimer les téléchargements choisis ?",
            "¿Borrar las descargas elegidas?",
            "要删除所选的下载内容吗？");

        content.Text("OPTION_DEFINITION", "Video quality", "동영상 화질", "Qualité vidéo", "Calidad de vídeo", "视频清晰度");
        content.Text("OPTION_DEFINITION_LOWER", "Standard", "보통", "Standard", "Normal", "标准");
        content.Text("OPTION_DEFINITION_HIGHER", "High", "높음", "Haute", "Alta", "高清");
        // Reads as a confirmation after the change, although the key sounds like a prompt to
        // choose. The choices themselves are the two OPTION_DEFINITION texts above.
        content.Text("CHOOSE_VIDEO_QUALITY",
            "The video quality has been changed.",
            "동영상 화질을 바꿨어요.",
            "La qualité vidéo a été modifiée.",
            "Se ha cambiado la calidad de vídeo.",
            "视频清晰度已更改。");
        content.Text("OPTION_PEN", "Bluetooth pen", "블루투스 펜", "Stylet Bluetooth", "Lápiz Bluetooth", "蓝牙笔");
        content.Text("POPUP_PEN_SEARCH",
            "Looking for the pen", "펜을 찾고 있어요", "Recherche du stylet", "Buscando el lápiz", "正在查找蓝牙笔");
        content.Text("OPTION_WIFI_NONE", "Not connected", "연결 안 됨", "Non connecté", "Sin conexión", "未连接");
        // A status, not a command to switch Wi-Fi on: with "Home" for {0} it reads "Connected to
        // Home". OPTION_WIFI_NONE is its counterpart without a connection. The Korean particle
        // after {0} has one form for any name, so the name can be put in unchanged.
        content.Text("TURNON_WIFI", "Connected to {0}", "{0}에 연결됨", "Connecté à {0}", "Conectado a {0}", "已连接到 {0}");
        content.Text("OPTION_KIDS_MODE",
            "Leave kids mode", "키즈 모드 끄기", "Quitter le mode enfant", "Salir del modo infantil", "退出儿童模式");
        content.Text("POPUP_TURNOFF_KIDSMODE_INFO2",
            "Leave kids mode? The device’s other apps can then be opened.",
            "키즈 모드를 끌까요? 기기의 다른 앱을 열 수 있게 돼요.",
            "Quitter le mode enfant ? Les autres applications seront alors accessibles.",
            "¿Salir del modo infantil? Se podrán abrir las demás aplicaciones.",
            "要退出儿童模式吗？退出后可以打开设备上的其他应用。");
        // The percentage is part of the wording here and in the next text, not a placeholder.
        // Warning at another level, say 15, means editing the number in all five languages.
        content.Text("POPUP_REMAINING_BATTERY10",
            "The battery is down to 10 %.",
            "배터리가 10% 남았어요.",
            "Il reste 10 % de batterie.",
            "Queda un 10 % de batería.",
            "电量只剩 10%。");
        content.Text("POPUP_REMAINING_BATTERY5",
            "The battery is down to 5 %. Please charge it now.",
            "배터리가 5% 남았어요. 지금 충전해 주세요.",
            "Il reste 5 % de batterie. Rechargez-la maintenant.",
            "Queda un 5 % de batería. Cárgala ahora.",
            "电量只剩 5%，请立即充电。");
    }
}
