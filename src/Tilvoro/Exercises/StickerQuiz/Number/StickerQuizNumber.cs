namespace Tilvoro.Exercises.StickerQuiz.Number;

/// <summary>One game of the number quiz: how many stickers it asks for, of what, and which stickers it offers.</summary>
public sealed class StickerQuizNumber
{
    public int answerCount;
    public string txt = "";
    public string[] correctAnswers = [];
    public string[] wrongAnswers = [];
}
