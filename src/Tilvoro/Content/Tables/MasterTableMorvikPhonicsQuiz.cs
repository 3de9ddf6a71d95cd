/*
 * Declares the morvik_phonics_quiz table and its row. Several columns have names identical to
 * their properties, capitals included, so those properties carry an attribute where other exercise
 * rows mostly have none.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikPhonicsQuiz : MasterTable<int, MasterInfoMorvikPhonicsQuiz>;

/// <summary>A phonics quiz. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoMorvikPhonicsQuiz : IExerciseRow
{
    public int MorvikPhonicsQuizMid { get; init; }
    public int Version { get; init; }
    /// <summary>
    /// This table has no underscore in the name, unlike the sound_BG column of other exercises, so
    /// the attribute cannot be copied between them.
    /// </summary>
    [Column("SoundBG")] public string SoundBG { get; init; } = "";
    [Column("keyword_DC")] public IReadOnlyList<string> KeywordDC { get; init; } = [];
    public IReadOnlyList<string> KeywordImage { get; init; } = [];
    public IReadOnlyList<string> KeywordSound { get; init; } = [];
    public IReadOnlyList<string> KeywordText { get; init; } = [];
    public IReadOnlyList<string> KeywordTextBlank { get; init; } = [];
    public IReadOnlyList<string> IncorrectImage { get; init; } = [];
    public IReadOnlyList<string> IncorrectSound { get; init; } = [];
    [Column("SoundEffects")] public IReadOnlyList<string> SoundEffects { get; init; } = [];
    /// <summary>
    /// The attribute keeps the name as IntroSentence; snake-case conversion would give
    /// intro_sentence, which Find treats as a different name.
    /// </summary>
    [Column("IntroSentence")] public string IntroSentence { get; init; } = "";
    [Column("IntroSentenceAudio")] public string IntroSentenceAudio { get; init; } = "";
    [Column("OutroSentence")] public IReadOnlyList<string> OutroSentence { get; init; } = [];
    [Column("OutroSentenceAudio")] public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
