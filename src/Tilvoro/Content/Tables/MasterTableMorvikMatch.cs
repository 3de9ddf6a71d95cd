/*
 * Declares the morvik_match table and its row for a game that pairs cards on the left with objects
 * on the right. The closing lines are exposed to IExerciseRow as its outro.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikMatch : MasterTable<int, MasterInfoMorvikMatch>;

/// <summary>A colour matching game; each right-side entry is a comma-separated choice of objects for its card.</summary>
public sealed record MasterInfoMorvikMatch : IExerciseRow
{
    public int MorvikMatchMid { get; init; }
    public int Version { get; init; }
    public IReadOnlyList<string> MorvikMatchLeftSide { get; init; } = [];
    /// <summary>
    /// A value such as "a,b,c" is one list element holding three choices, so it has to be split
    /// before use, and Count gives cards rather than objects.
    /// </summary>
    public IReadOnlyList<string> MorvikMatchRightSide { get; init; } = [];
    public IReadOnlyList<string> MorvikMatchLeftAudio { get; init; } = [];
    public IReadOnlyList<string> MorvikMatchRightAudio { get; init; } = [];
    public string SoundStart { get; init; } = "";
    public string SoundAllert { get; init; } = "";
    public string SoundGood { get; init; } = "";
    public string SoundWrong { get; init; } = "";
    public string SoundBg { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> CloseSentence { get; init; } = [];
    public IReadOnlyList<string> CloseSentenceAudio { get; init; } = [];

    /// <summary>
    /// Explicit, so reflection over public properties does not take it for a column.
    /// </summary>
    IReadOnlyList<string> IExerciseRow.OutroSentence => CloseSentence;
    IReadOnlyList<string> IExerciseRow.OutroSentenceAudio => CloseSentenceAudio;
}
