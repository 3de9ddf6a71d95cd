namespace Tilvoro.Exercises.StickerQuiz;

/// <summary>How a sticker quiz that cannot be played leaves: by itself, rather than leave the loading overlay up.</summary>
internal static class StickerQuizExit
{
    public static void GoBack()
    {
        LoadingPopup.Hide();
        AppManager._instance.BeforeSceneChange();
    }
}
