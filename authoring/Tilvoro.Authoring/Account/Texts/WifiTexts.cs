/*
 * Adds the texts of the Wi-Fi page to the catalogue, most of which WifiPage looks up by key for
 * its title, button, rows and popups. The two failure messages at the end are not placed in that
 * layout.
 */
namespace Tilvoro.Authoring.Account.Texts;

/// <summary>The Wi-Fi page.</summary>
public static class WifiTexts
{
    public static void AddTo(Catalogue content)
    {
        content.Text("WIFI_TITLE", "Wi-Fi networks", "Wi-Fi 네트워크", "Réseaux Wi-Fi", "Redes Wi-Fi", "Wi-Fi 网络");
        content.Text("WIFI_SEARCH", "Search again", "다시 찾기", "Chercher à nouveau", "Buscar de nuevo", "重新搜索");
        content.Text("WIFI_CONNECTED", "Connected", "연결됨", "Connecté", "Conectado", "已连接");
        content.Text("WIFI_CONNECTING", "Connecting...", "연결하는 중...", "Connexion...", "Conectando...", "正在连接...");
        content.Text("WIFI_SEARCHING",
            "Looking for networks...", "네트워크를 찾는 중...", "Recherche de réseaux...", "Buscando redes...", "正在搜索网络...");
        // States the lower limit only. The upper one is LongestPassword in WifiPage, which goes to
        // the same input field.
        content.Text("WIFI_PASSWORD_HINT",
            "At least 8 characters", "8자 이상", "Au moins 8 caractères", "Al menos 8 caracteres", "至少 8 个字符");
        content.Text("WIFI_SHOW_PASSWORD",
            "Show the password", "비밀번호 표시", "Afficher le mot de passe", "Mostrar la contraseña", "显示密码");
        content.Text("WIFI_NONE_FOUND",
            "There is no network in reach.",
            "주변에 네트워크가 없어요.",
            "Aucun réseau à portée.",
            "No hay ninguna red al alcance.",
            "附近没有网络。");
        // Says that joining one network failed, whatever the key suggests. The text after it is
        // for Wi-Fi being switched off altogether, which asks the reader for a different step, so
        // the two must not be exchanged.
        content.Text("TURNOFF_WIFI",
            "The device could not join this network.",
            "이 네트워크에 연결하지 못했어요.",
            "L’appareil n’a pas pu rejoindre ce réseau.",
            "El dispositivo no ha podido conectarse a esta red.",
            "设备无法加入此网络。");
        content.Text("WIFI_FAILURE_RECONNECT",
            "Wi-Fi is off. Please switch it on and try again.",
            "Wi-Fi가 꺼져 있어요. 켠 뒤 다시 시도해 주세요.",
            "Le Wi-Fi est coupé. Activez-le et réessayez.",
            "El Wi-Fi está apagado. Actívalo e inténtalo de nuevo.",
            "Wi-Fi 已关闭。请打开后重试。");
    }
}
