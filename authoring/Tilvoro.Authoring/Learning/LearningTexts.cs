/*
 * Registers the wording of the learning pages, their popups and the parent's report in five
 * languages. AddTo passes each key with its translations to the catalogue, and the report's
 * entries go through a local function that adds their common prefix.
 */
namespace Tilvoro.Authoring.Learning;

internal static class LearningTexts
{
    /// <summary>
    /// The translations go by position: English, Korean, French, Spanish, Chinese. They are all
    /// plain strings, so two in the wrong order would still compile and show the wrong language.
    /// </summary>
    public static void AddTo(Catalogue content)
    {
        // The slots of LearningScene ask for this key by the same literal, so a change here has to
        // be made there too.
        content.Text("LEARNING_COMING_SOON", "Coming soon", "곧 만나요", "Bientôt", "Muy pronto", "即将推出");
        content.Text("POPUP_COMING_SOON", "This game is coming soon!", "이 놀이는 곧 만날 수 있어요!", "Ce jeu arrive bientôt !",
            "¡Este juego llegará muy pronto!", "这个游戏即将推出！");
        content.Text("POPUP_NO_ACCESS", "Finish the games before this one to open it!", "앞의 놀이를 먼저 끝내면 열려요!",
            "Termine d'abord les jeux précédents pour l'ouvrir !", "¡Termina antes los juegos anteriores para abrirlo!",
                "先完成前面的游戏，就能打开啦！");
        content.Text("POPUP_ASK_EXIT", "Do you want to close Tilvoro?", "Tilvoro를 종료할까요?", "Voulez-vous fermer Tilvoro ?",
            "¿Quieres cerrar Tilvoro?", "要退出 Tilvoro 吗？");
        content.Text("LAUNCHER_PROFILE", "Go to the launcher to change the profile?", "프로필을 바꾸러 런처로 이동할까요?",
            "Aller au lanceur pour changer de profil ?", "¿Ir al lanzador para cambiar de perfil?", "要前往启动器更换档案吗？");

        Report("WEEKLYREPORT", "Weekly report", "주간 리포트", "Bilan de la semaine", "Informe semanal", "每周报告");
        Report("DETAIL", "Details", "자세히", "Détails", "Detalles", "详情");
        Report("TIMESPENT", "Time spent", "학습 시간", "Temps passé", "Tiempo de uso", "学习时间");
        Report("THISWEEK", "This week", "이번 주", "Cette semaine", "Esta semana", "本周");
        Report("LASTWEEK", "Last week", "지난주", "Semaine passée", "Semana pasada", "上周");
        Report("DAY", "d", "일", "j", "d", "天");
        Report("HOUR", "h", "시간", "h", "h", "小时");
        Report("MIN", "min", "분", "min", "min", "分钟");
        Report("FAVORITE", "Favourites", "좋아하는 콘텐츠", "Favoris", "Favoritos", "最喜欢的内容");
        Report("NO_BOOK", "No book read yet", "아직 읽은 책이 없어요", "Aucun livre lu pour l'instant", "Aún no ha leído ningún libro",
            "还没有读过绘本");
        Report("NO_SONG", "No song played yet", "아직 들은 노래가 없어요", "Aucune chanson écoutée pour l'instant",
            "Aún no ha oído ninguna canción", "还没有听过儿歌");
        Report("UPDATE_TIME", "Last updated", "마지막 업데이트", "Dernière mise à jour", "Última actualización", "最近更新");

        // Puts the prefix before the short name, so "DAY" is stored as KIDSAPP_DASHBOARD_DAY.
        // Search for the short name when tracing a full key back to its text.
        void Report(string name, string english, string korean, string french, string spanish, string chinese) =>
            content.Text($"KIDSAPP_DASHBOARD_{name}", english, korean, french, spanish, chinese);
    }
}
