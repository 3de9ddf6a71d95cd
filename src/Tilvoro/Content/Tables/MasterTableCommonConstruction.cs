/*
 * Declares the common_construction table, keyed by int, and its row. As an IExerciseRow, the row
 * can be handled through that interface without knowing the concrete exercise.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableCommonConstruction : MasterTable<int, MasterInfoCommonConstruction>;

/// <summary>A generic exercise layout. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoCommonConstruction : IExerciseRow
{
    public int CommonConstructionMid { get; init; }
    public int Version { get; init; }
    public string Type { get; init; } = "";
    /// <summary>
    /// The column name mixes an underscore with a capital, which snake-case conversion cannot
    /// produce, so it is written out.
    /// </summary>
    [Column("keyword_Image")] public IReadOnlyList<string> KeywordImage { get; init; } = [];
    public IReadOnlyList<string> KeywordBg { get; init; } = [];
    /// <summary>
    /// Snake-case conversion would give keyword3d_obj, hence the explicit name.
    /// </summary>
    [Column("keyword3dOBJ")] public IReadOnlyList<string> Keyword3dOBJ { get; init; } = [];
    [Column("keywordText")] public IReadOnlyList<string> KeywordText { get; init; } = [];
    [Column("keywordAudio")] public IReadOnlyList<string> KeywordAudio { get; init; } = [];
    public IReadOnlyList<string> EffectAudio { get; init; } = [];
    [Column("BackgroundMusic")] public string BackgroundMusic { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    /// <summary>
    /// Name and type match the interface member, so this property implements it directly.
    /// </summary>
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
