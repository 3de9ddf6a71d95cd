/*
 * Declares the morvik_counting table and its row, which serves several counting games. The closing
 * lines have names of their own and reach IExerciseRow through explicit members.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikCounting : MasterTable<int, MasterInfoMorvikCounting>;

/// <summary>One of the counting games; entry n-1 of the complete lists belongs to the n-th object counted.</summary>
public sealed record MasterInfoMorvikCounting : IExerciseRow
{
    public int MorvikCountingMid { get; init; }
    public int Version { get; init; }
    public string CountScene { get; init; } = "";
    public string Bgm { get; init; } = "";
    public string ObjectImage { get; init; } = "";
    public string ObjectAudio { get; init; } = "";
    public string StartsoundAudio { get; init; } = "";
    public IReadOnlyList<string> EffectsAudio { get; init; } = [];
    public IReadOnlyList<string> CorrectAnswerAudio { get; init; } = [];
    public string WrongAnswerAudio { get; init; } = "";
    /// <summary>
    /// The third object counted uses index 2 here and in CompleteAudioNarration, so a game that
    /// counts to 5 needs five entries in both lists.
    /// </summary>
    public IReadOnlyList<string> CompleteAudio { get; init; } = [];
    public IReadOnlyList<string> CompleteAudioNarration { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> CloseSentence { get; init; } = [];
    public IReadOnlyList<string> CloseSentenceAudio { get; init; } = [];

    /// <summary>
    /// Being explicit, these two forward to the stored lists without showing up in GetProperties,
    /// which keeps them out of the table's columns.
    /// </summary>
    IReadOnlyList<string> IExerciseRow.OutroSentence => CloseSentence;
    IReadOnlyList<string> IExerciseRow.OutroSentenceAudio => CloseSentenceAudio;
}
