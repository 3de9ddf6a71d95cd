namespace Tilvoro.Content;

/// <summary>What the rows of all exercises share: the guide's opening line and a choice of closing lines.</summary>
public interface IExerciseRow : IMasterInfo
{
    string IntroSentence { get; }
    string IntroSentenceAudio { get; }
    IReadOnlyList<string> OutroSentence { get; }

    /// <summary>One voice for each closing line.</summary>
    IReadOnlyList<string> OutroSentenceAudio { get; }
}
