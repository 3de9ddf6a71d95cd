/*
 * Declares the morvik_numbers_coloring table and its row for a page with two number cards.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikNumbersColoring : MasterTable<int, MasterInfoMorvikNumbersColoring>;

/// <summary>A numbers colouring page; the lesson title holds the numbers of its two cards.</summary>
public sealed record MasterInfoMorvikNumbersColoring : IExerciseRow
{
    public int MorvikNumbersColoringMid { get; init; }
    public int Version { get; init; }
    /// <summary>
    /// Holds int elements, unlike the text lists around it, so an entry that is not a whole number
    /// cannot be stored. Two cards mean two entries, at index 0 and 1.
    /// </summary>
    public IReadOnlyList<int> LessonTitle { get; init; } = [];
    public IReadOnlyList<string> NumbersSound { get; init; } = [];
    public IReadOnlyList<string> SoundText { get; init; } = [];
    public string SoundSfx { get; init; } = "";
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
