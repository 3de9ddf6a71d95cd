/*
 * Defines the row of a spot-the-shape game and its table, keyed by an integer. The row keeps its
 * closing lines under its own Close names and hands them out as the outro when it is read through
 * IExerciseRow.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikShapeSpot : MasterTable<int, MasterInfoMorvikShapeSpot>;

/// <summary>A spot-the-shape game, which names its own scene.</summary>
public sealed record MasterInfoMorvikShapeSpot : IExerciseRow
{
    public int MorvikShapeSpotMid { get; init; }
    public int Version { get; init; }
    public string Scene { get; init; } = "";
    public string Bgm { get; init; } = "";
    public string ObjectAudio { get; init; } = "";
    public string CorrectAnswerAudio { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> CloseSentence { get; init; } = [];
    public IReadOnlyList<string> CloseSentenceAudio { get; init; } = [];

    /// <summary>
    /// Reachable only through an IExerciseRow reference; it returns the CloseSentence list itself,
    /// so a row without closing lines yields an empty list, not null.
    /// </summary>
    IReadOnlyList<string> IExerciseRow.OutroSentence => CloseSentence;
    IReadOnlyList<string> IExerciseRow.OutroSentenceAudio => CloseSentenceAudio;
}
