/*
 * Declares the morvik_color_sticker table and its row, which holds the crayon colours, the
 * stickers and the sounds of a drawing exercise. The row implements the outro members of
 * IExerciseRow directly.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikColorSticker : MasterTable<int, MasterInfoMorvikColorSticker>;

/// <summary>A crayon-and-sticker drawing; the four sticker lists are parallel.</summary>
public sealed record MasterInfoMorvikColorSticker : IExerciseRow
{
    public int MorvikColorStickerMid { get; init; }
    public int Version { get; init; }
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public IReadOnlyList<string> ColorName { get; init; } = [];
    public IReadOnlyList<string> ColorNameAudio { get; init; } = [];
    public IReadOnlyList<string> Background { get; init; } = [];
    /// <summary>
    /// Position links the sticker lists: entry 2 here goes with entry 2 of UISticker,
    /// KeywordStickerAudio and StickerTextDc. An insertion or removal has to be made in all four,
    /// since the record does not compare their lengths.
    /// </summary>
    public IReadOnlyList<string> CanvasSticker { get; init; } = [];
    public IReadOnlyList<string> UISticker { get; init; } = [];
    public IReadOnlyList<string> KeywordStickerAudio { get; init; } = [];
    public IReadOnlyList<string> StickerTextDc { get; init; } = [];
    public IReadOnlyList<string> UICrayong { get; init; } = [];
    public string CrayongSound { get; init; } = "";
    public string EraserSound { get; init; } = "";
    public string ThrowSticker { get; init; } = "";
    public string Allclear { get; init; } = "";
    public string Done { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
