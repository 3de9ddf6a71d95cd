/*
 * Declares the morvik_paint_bucket_sgle table, keyed by int, and its row for dipping objects into
 * a single colour. The row implements the outro members of IExerciseRow with its own columns.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikPaintBucketSgle : MasterTable<int, MasterInfoMorvikPaintBucketSgle>;

/// <summary>A paint-bucket game: four objects to dip into one colour.</summary>
public sealed record MasterInfoMorvikPaintBucketSgle : IExerciseRow
{
    public int MorvikPaintBucketSgleMid { get; init; }
    public int Version { get; init; }
    public string OnecolorTitlecolor { get; init; } = "";
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    /// <summary>
    /// Four objects occupy indexes 0 to 3; the list type itself does not enforce that count.
    /// </summary>
    public IReadOnlyList<string> OnecolorObject { get; init; } = [];
    public IReadOnlyList<string> OnecolorPallet { get; init; } = [];
    public string OnecolorColorname { get; init; } = "";
    public string SoundAllert { get; init; } = "";
    /// <summary>
    /// The underscore before the digit has to be stated, as snake-case conversion leaves the digit
    /// attached to the word before it.
    /// </summary>
    [Column("sound_4obj")] public string Sound4obj { get; init; } = "";
    public string SoundShake { get; init; } = "";
    public IReadOnlyList<string> ResultAudio { get; init; } = [];
    public IReadOnlyList<string> CompleteAudioNarration { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
