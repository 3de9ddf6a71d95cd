/*
 * Declares the morvik_color_sticker_q table and its row; the final capital Q counts as a word of
 * its own in the converted name. MorvikColorStickerQMid comes first because TableSchema uses the
 * first property as the key.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikColorStickerQ : MasterTable<int, MasterInfoMorvikColorStickerQ>;

/// <summary>A colour sticker quiz; its stage is a template named after the key.</summary>
public sealed record MasterInfoMorvikColorStickerQ : IExerciseRow
{
    public int MorvikColorStickerQMid { get; init; }
    public int Version { get; init; }
    public string ColorQuizstage { get; init; } = "";
    /// <summary>
    /// The explicit name keeps BG in capitals, which conversion would lower.
    /// </summary>
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public string SoundStart { get; init; } = "";
    public string SoundAllert { get; init; } = "";
    public string SoundGood { get; init; } = "";
    public string SoundWrong { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
