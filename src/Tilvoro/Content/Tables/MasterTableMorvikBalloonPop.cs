/*
 * Declares the morvik_balloon_pop table and its row. The row keeps its closing lines as
 * CloseSentence and CloseSentenceAudio, then passes them on as the outro that IExerciseRow asks
 * for, so a caller using the interface need not know about the different names.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikBalloonPop : MasterTable<int, MasterInfoMorvikBalloonPop>;

/// <summary>A balloon-pop game: two target keywords among dummies, with voices indexed by number or letter.</summary>
public sealed record MasterInfoMorvikBalloonPop : IExerciseRow
{
    public int MorvikBalloonPopMid { get; init; }
    public int Version { get; init; }
    public string SceneName { get; init; } = "";
    public string Bgm { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public string StartSignalAudio { get; init; } = "";
    public int TotalQuestions { get; init; }
    public IReadOnlyList<string> Keywords { get; init; } = [];
    public IReadOnlyList<string> DummyKeywords { get; init; } = [];
    public IReadOnlyList<string> PopNumberLetter { get; init; } = [];
    public IReadOnlyList<string> NumberLetter { get; init; } = [];
    public IReadOnlyList<string> CorrectAnswerAudio { get; init; } = [];
    public IReadOnlyList<string> WrongAnswerAudio { get; init; } = [];
    public IReadOnlyList<string> CloseSentence { get; init; } = [];
    public IReadOnlyList<string> CloseSentenceAudio { get; init; } = [];

    /// <summary>
    /// Explicit interface members are not public, so GetProperties skips them and TableSchema sees
    /// no extra columns. Public OutroSentence properties would add two columns to the table.
    /// </summary>
    IReadOnlyList<string> IExerciseRow.OutroSentence => CloseSentence;
    IReadOnlyList<string> IExerciseRow.OutroSentenceAudio => CloseSentenceAudio;
}
