/*
 * Defines the row of a tracing game and its table, keyed by an integer. The row holds the tracing
 * resources, the optional extra words with their pictures and audio, and the spoken lines. Its
 * closing lines carry Close names and reach users of IExerciseRow as the outro.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikTrace : MasterTable<int, MasterInfoMorvikTrace>;

/// <summary>A tracing game. It ends with word cards, or with the word panel when it has none.</summary>
public sealed record MasterInfoMorvikTrace : IExerciseRow
{
    public int MorvikTraceMid { get; init; }
    public int Version { get; init; }
    public string MorvikTraceObjectAudio { get; init; } = "";
    public IReadOnlyList<string> ResourcePath { get; init; } = [];
    public IReadOnlyList<string> PaintColor { get; init; } = [];
    /// <summary>
    /// Empty, not null, when unset, so a row without extra words can be told by a count of 0.
    /// </summary>
    public IReadOnlyList<string> AdditionalWords { get; init; } = [];
    public IReadOnlyList<string> AdditionalWordsResourcePath { get; init; } = [];
    public IReadOnlyList<string> AdditionalWordsAudio { get; init; } = [];
    public IReadOnlyList<string> WordCardColor { get; init; } = [];
    public string WordTextImage { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> CloseSentence { get; init; } = [];
    public IReadOnlyList<string> CloseSentenceAudio { get; init; } = [];
    public string SoundBg { get; init; } = "";
    public IReadOnlyList<string> SoundEffect { get; init; } = [];

    /// <summary>
    /// Forwards to the Close list without copying it; code holding the record by its own type must
    /// use CloseSentence instead.
    /// </summary>
    IReadOnlyList<string> IExerciseRow.OutroSentence => CloseSentence;
    IReadOnlyList<string> IExerciseRow.OutroSentenceAudio => CloseSentenceAudio;
}
