/*
 * Declares the morvik2_sort table and its row for a sorting exercise. The digit stays joined to
 * the word before it when the type name is converted, and the capital S starts the next word.
 * Outside code can treat the row as an IExerciseRow.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvik2Sort : MasterTable<int, MasterInfoMorvik2Sort>;

/// <summary>A sorting exercise. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoMorvik2Sort : IExerciseRow
{
    public int Morvik2SortMid { get; init; }
    public int Version { get; init; }
    public string SortType { get; init; } = "";
    /// <summary>
    /// A list left unset is empty rather than null, so looping over it is fine, but reading index 0
    /// throws.
    /// </summary>
    public IReadOnlyList<string> SortCategory { get; init; } = [];
    public IReadOnlyList<string> SortObject { get; init; } = [];
    public IReadOnlyList<string> SortBgImg { get; init; } = [];
    public IReadOnlyList<string> SoundDownUp { get; init; } = [];
    public IReadOnlyList<string> LocalValue { get; init; } = [];
    public string SoundAllert { get; init; } = "";
    /// <summary>
    /// Written out because conversion to snake case would lower the last two letters and give
    /// sound_bg.
    /// </summary>
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    /// <summary>
    /// No Column attribute fixes a name here, so renaming the property may rename its column,
    /// spelling included.
    /// </summary>
    public string SoundWorng { get; init; } = "";
    public string SoundGood { get; init; } = "";
    public string SoundStart { get; init; } = "";
    public IReadOnlyList<string> SoundCounting { get; init; } = [];
    public IReadOnlyList<string> SoundCountingText { get; init; } = [];
    public IReadOnlyList<string> SoundKeywordSingle { get; init; } = [];
    public IReadOnlyList<string> SoundKeywordSingleText { get; init; } = [];
    public IReadOnlyList<string> SoundKeywordPlural { get; init; } = [];
    public IReadOnlyList<string> SoundKeywordPluralText { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
