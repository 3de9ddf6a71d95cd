/*
 * Registers the start-up and download messages in the catalogue, each under a string key with its
 * wording in five languages. ShellContent calls AddTo once among the other parts of the shell.
 * Nothing is returned or kept here, so the key is the only link between a message and whoever
 * shows it.
 */
namespace Tilvoro.Authoring.Shell;

/// <summary>What the message box says while the app starts and fetches content.</summary>
public static class ShellTexts
{
    /// <summary>
    /// The arguments after the key are English, Korean, French, Spanish and Chinese, in that order.
    /// All are plain strings, so the compiler can't notice two that have changed places.
    /// </summary>
    public static void AddTo(Catalogue content)
    {
        content.Text("DNS_FAILURE",
            "We can't reach the server. Please check your connection.",
            "서버에 연결할 수 없어요. 인터넷 연결을 확인해 주세요.",
            "Le serveur est injoignable. Vérifiez votre connexion.",
            "No podemos conectar con el servidor. Comprueba tu conexión.",
            "无法连接服务器，请检查网络。");
        // Unlike the message above, this one asks the reader to try again, so it fits only where a
        // retry follows. Its Chinese text has a line break of its own, as several below do.
        content.Text("DNS_FAILURE_RECONNECT",
            "We can't reach the server. Check your connection, then try again.",
            "서버에 연결할 수 없어요. 연결을 확인하고 다시 시도해 주세요.",
            "Le serveur est injoignable. Vérifiez votre connexion, puis réessayez.",
            "No podemos conectar con el servidor. Comprueba tu conexión y vuelve a intentarlo.",
            "无法连接服务器，\n请检查网络后重试。");
        // In spite of its key, this is about storage on the device and not on a server. It covers
        // damaged storage as well as full; STORAGE_CAPACITY below speaks only of lack of room.
        content.Text("SERVER_STORAGE_FAILED",
            "Tilvoro can't save on this device: its storage is full or damaged. Free some space, then try again.",
            "이 기기에 저장할 수 없어요. 저장 공간이 가득 찼거나 손상되었어요. 공간을 확보한 뒤 다시 시도해 주세요.",
            "Tilvoro ne peut rien enregistrer sur cet appareil : l'espace est plein ou abîmé. Libérez de la place, puis réessayez.",
            "Tilvoro no puede guardar en este dispositivo: el espacio está lleno o dañado. Libera espacio y vuelve a intentarlo.",
            "无法在此设备上保存：存储空间已满或已损坏。\n请清理空间后重试。");
        content.Text("NEW_VERSION",
            "A new version of Tilvoro is ready. Please update to keep playing.",
            "새 버전이 나왔어요. 계속하려면 업데이트해 주세요.",
            "Une nouvelle version de Tilvoro est prête. Installez-la pour continuer.",
            "Hay una nueva versión de Tilvoro. Actualiza para seguir jugando.",
            "Tilvoro 有新版本了，\n请更新后继续。");
        content.Text("COMMON_POPUP_NETWORK_REGION_ISSUE",
            "Your server region is no longer available. Let's choose another.",
            "사용하던 서버 지역을 더 이상 쓸 수 없어요. 다른 지역을 고를게요.",
            "Votre région de serveur n'est plus disponible. Choisissons-en une autre.",
            "Tu región de servidor ya no está disponible. Vamos a elegir otra.",
            "原来的服务器区域已停用，\n请重新选择。");
        content.Text("EMBED_KR_NO_PROFILE",
            "No child's profile was found. Please add one and start again.",
            "아이 프로필을 찾을 수 없어요. 프로필을 만든 뒤 다시 시작해 주세요.",
            "Aucun profil d'enfant n'a été trouvé. Ajoutez-en un et recommencez.",
            "No hay ningún perfil infantil. Añade uno y vuelve a empezar.",
            "没有找到孩子的资料，\n请添加后重新开始。");
        // Worded as a question, so it needs the box with both a yes and a no.
        content.Text("POP_UP_CHANGE_ACCOUNT",
            "Frendo opened Tilvoro for another child or account. Switch to it?",
            "Frendo에서 다른 아이 또는 계정으로 열었어요. 바꿀까요?",
            "Frendo a ouvert Tilvoro pour un autre enfant ou compte. Changer ?",
            "Frendo ha abierto Tilvoro para otro niño u otra cuenta. ¿Quieres cambiar?",
            "Frendo 为另一个孩子或账户打开了 Tilvoro，要切换吗？");
        // The {0} stands for the size in megabytes and has to stay in each language, or the number
        // is lost there. With 120 the English reads "The download is 120 MB." PopupScenes uses the
        // same key for the spoken version, which leaves the size out, so a renamed key has to
        // change in both places.
        content.Text("POP_UP_DOWNLOAD_CONTENT",
            "The download is {0} MB.\nGet it now?",
            "{0}MB를 내려받아야 해요.\n지금 받을까요?",
            "Il faut télécharger {0} Mo.\nOn y va ?",
            "Hay que descargar {0} MB.\n¿Lo hacemos ahora?",
            "需要下载 {0} MB。\n现在下载吗？");
        // Promises another attempt instead of asking for one, so the reader has nothing to put
        // right first.
        content.Text("POPUP_FILE_DOESNOT_EXIST",
            "Some of Tilvoro's files are missing or damaged. Let's try again.",
            "필요한 파일이 없거나 손상되었어요. 다시 시도할게요.",
            "Des fichiers de Tilvoro sont absents ou abîmés. Réessayons.",
            "Faltan archivos de Tilvoro o están dañados. Vamos a intentarlo otra vez.",
            "部分文件缺失或已损坏，\n我们再试一次。");
        content.Text("STORAGE_CAPACITY",
            "There isn't enough room on this device. Please free some space.",
            "저장 공간이 부족해요. 공간을 확보해 주세요.",
            "Il n'y a plus assez de place sur cet appareil. Libérez de l'espace.",
            "No queda sitio en este dispositivo. Libera algo de espacio.",
            "存储空间不足，请先清理空间。");
        // Only states the fact: it names no next step, so the reader learns of none from the text.
        content.Text("POPUP_UNFORESEEN_LAUNCHER",
            "The launcher isn't installed on this device.",
            "이 기기에는 런처가 설치되어 있지 않아요.",
            "Le lanceur n'est pas installé sur cet appareil.",
            "El lanzador no está instalado en este dispositivo.",
            "此设备未安装启动器。");
    }
}
