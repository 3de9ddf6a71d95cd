using Tilvoro.Exercises.StickerQuiz;

namespace Tilvoro.Exercises.Kits.StickerTray;

/// <summary>
/// The action record of the phonics and shapes quizzes. Each event fills only its own members: the answers offered, the card
/// that starts, the sticker released with its trace, or a right drop.
/// </summary>
public sealed class StickerQuizPhonicsDataCollection
{
    public DataRandomInfo randomInfo = new();
    public int lineUp;
    public string answer = "";
    public string lineData = "";
    public bool isCorrect;
}
