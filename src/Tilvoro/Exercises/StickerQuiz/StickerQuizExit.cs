namespace Tilvoro.Exercises.StickerQuiz;

/// <summary>How a sticker quiz that cannot be played leaves: by itself, rather than leave the loading overlay up.</summary>
internal static class StickerQuizExit
{
    /// <summary>The row, or none when there is none or it cannot be played; the reason is logged.</summary>
    /// <param name="quiz">Names the quiz in the log, as in "phonics quiz".</param>
    /// <param name="whyUnplayable">None for a row that can be played.</param>
    public static TRow? Playable<TRow>(TRow? row, string quiz, int exerciseId, Func<TRow, string?> whyUnplayable)
        where TRow : class
    {
        if (row is null || whyUnplayable(row) is not { } reason)
            return row;

        Debug.LogError($"{quiz} {exerciseId} cannot be played: {reason}");
        return null;
    }

    public static void GoBack()
    {
        LoadingPopup.Hide();
        AppManager._instance.BeforeSceneChange();
    }
}
