namespace Tilvoro.Exercises.StickerQuiz;

/// <summary>One sticker offered in a quiz's tray; copied by value into the tray's lists.</summary>
/// <param name="spriteName">The sticker's picture; each quiz says where it loads it from and what its name may carry.</param>
/// <param name="isAnswer">Whether the sticker answers the current question.</param>
/// <param name="soundPath">The voice that goes with the sticker, or "" when the quiz plays none.</param>
public record struct AnswerInfo(string spriteName, bool isAnswer, string soundPath);

/// <summary>The answers a question offered, as the phonics and shapes quizzes report them: the right one, then the others.</summary>
public sealed class DataRandomInfo
{
    public string correctAnswer = "";
    public string[] wrongAnswers = [];

    /// <summary>Only for reading a record back.</summary>
    public DataRandomInfo()
    {
    }

    /// <param name="answers">The right answer first; at least one.</param>
    public DataRandomInfo(IReadOnlyList<string> answers)
    {
        ArgumentOutOfRangeException.ThrowIfZero(answers.Count);
        (correctAnswer, wrongAnswers) = (answers[0], [.. answers.Skip(1)]);
    }
}

/// <summary>The phonics quiz's two kinds of stage: a picture sticker, or the missing letter.</summary>
public enum StageType
{
    Sticker = 0,
    Letter = 1,
}

/// <summary>Where one question of the shapes quiz stands.</summary>
public enum QuestState
{
    None = 0,
    Cleared = 1,
    ShowBox = 2,
    Answered = 3,
}
