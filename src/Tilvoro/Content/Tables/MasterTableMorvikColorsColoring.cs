/*
 * Declares the morvik_colors_coloring table, keyed by int, and its row for a colouring page whose
 * buttons find their entries by list position.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikColorsColoring : MasterTable<int, MasterInfoMorvikColorsColoring>;

/// <summary>A colours colouring page; the sticker lists run in button order.</summary>
public sealed record MasterInfoMorvikColorsColoring : IExerciseRow
{
    public int MorvikColorsColoringMid { get; init; }
    public int Version { get; init; }
    public IReadOnlyList<string> StickerSound { get; init; } = [];
    /// <summary>
    /// With no Column attribute, the spelling of this property may decide the column name, so a
    /// rename can affect the file format.
    /// </summary>
    public IReadOnlyList<string> SountText { get; init; } = [];
    public IReadOnlyList<string> SoundSfx { get; init; } = [];
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
