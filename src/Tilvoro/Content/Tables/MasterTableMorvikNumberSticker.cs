/*
 * Declares the morvik_number_sticker table and its row. The outro lists satisfy IExerciseRow by
 * name and type, with no forwarding members.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikNumberSticker : MasterTable<int, MasterInfoMorvikNumberSticker>;

/// <summary>A number sticker exercise. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoMorvikNumberSticker : IExerciseRow
{
    public int MorvikNumberStickerMid { get; init; }
    public int Version { get; init; }
    public IReadOnlyList<string> NumberName { get; init; } = [];
    public IReadOnlyList<string> Background { get; init; } = [];
    public IReadOnlyList<string> CanvasSticker { get; init; } = [];
    /// <summary>
    /// Snake-case conversion treats UI as one word and breaks before the S of Sticker, giving
    /// ui_sticker, so the capitals alone need no attribute.
    /// </summary>
    public IReadOnlyList<string> UISticker { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
