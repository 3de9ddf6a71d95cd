/*
 * Declares the morvik_phonics_matching table and its row, which links letters to keywords through
 * flat lists.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikPhonicsMatching : MasterTable<int, MasterInfoMorvikPhonicsMatching>;

/// <summary>A phonics matching game: three letters, with three keywords each.</summary>
public sealed record MasterInfoMorvikPhonicsMatching : IExerciseRow
{
    public int MorvikPhonicsMatchingMid { get; init; }
    public int Version { get; init; }
    public string SoundBgm { get; init; } = "";
    /// <summary>
    /// The capitals in keyword_DC would become lower case under conversion.
    /// </summary>
    [Column("keyword_DC")] public IReadOnlyList<string> KeywordDC { get; init; } = [];
    public IReadOnlyList<string> LetterLower { get; init; } = [];
    public IReadOnlyList<string> LetterUpper { get; init; } = [];
    public IReadOnlyList<string> LetterSound { get; init; } = [];
    /// <summary>
    /// Three letters with three keywords each make nine keywords in all, while the letters
    /// themselves number three, so the same index cannot serve both kinds of list.
    /// </summary>
    public IReadOnlyList<string> KeywordImage { get; init; } = [];
    public IReadOnlyList<string> KeywordSound { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
