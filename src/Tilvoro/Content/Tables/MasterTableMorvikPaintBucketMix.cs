/*
 * Declares the morvik_paint_bucket_mix table and its row, which covers both the mixing game and
 * the paint-bucket stage after it. The closing lines are stored under their own names and
 * forwarded to IExerciseRow.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikPaintBucketMix : MasterTable<int, MasterInfoMorvikPaintBucketMix>;

/// <summary>A colour mixing game: the paints, then the mixed colour last, and the paint-bucket stage that follows.</summary>
public sealed record MasterInfoMorvikPaintBucketMix : IExerciseRow
{
    public int MorvikPaintBucketMixMid { get; init; }
    public int Version { get; init; }
    /// <summary>
    /// The last entry is the result, not a paint: with two paints the list has three entries and
    /// the mixed colour is at index 2. The lower-case b in Paintbucket makes it one word in snake
    /// case, unlike PaintBucket in the key.
    /// </summary>
    public IReadOnlyList<string> MorvikPaintbucketMixColor { get; init; } = [];
    public IReadOnlyList<string> MorvikPaintbucketMixObject { get; init; } = [];
    public IReadOnlyList<string> MorvikPaintbucketMixColorCode { get; init; } = [];
    public IReadOnlyList<string> MorvikPaintbucketMixColorPallet { get; init; } = [];
    public IReadOnlyList<string> MorvikPaintbucketMixColorAudio { get; init; } = [];
    public IReadOnlyList<string> MorvikPaintbucketMixObjectAudio { get; init; } = [];
    public IReadOnlyList<string> CompleteAudioNarration { get; init; } = [];
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public string SoundAllert { get; init; } = "";
    public string SoundDrop { get; init; } = "";
    /// <summary>
    /// Conversion would give sound4obj, since a digit does not begin a new word.
    /// </summary>
    [Column("sound_4obj")] public string Sound4obj { get; init; } = "";
    public string SoundHandAllert { get; init; } = "";
    public string SoundShake { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> CloseSentence { get; init; } = [];
    public IReadOnlyList<string> CloseSentenceAudio { get; init; } = [];

    /// <summary>
    /// Reads the stored list at the moment of the call and adds no column, because GetProperties
    /// returns public properties.
    /// </summary>
    IReadOnlyList<string> IExerciseRow.OutroSentence => CloseSentence;
    IReadOnlyList<string> IExerciseRow.OutroSentenceAudio => CloseSentenceAudio;
}
