/*
 * Declares the morvik_lettercatch table and its row. Many of its columns have capitalised names,
 * so they are spelled out in attributes instead of following snake case.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikLettercatch : MasterTable<int, MasterInfoMorvikLettercatch>;

/// <summary>A letter-catch game; the letter, question and voice lists are parallel.</summary>
public sealed record MasterInfoMorvikLettercatch : IExerciseRow
{
    public int MorvikLettercatchMid { get; init; }
    public int Version { get; init; }
    /// <summary>
    /// Case counts, because TableSchema.Find compares names with ==: a search for letter does not
    /// match a column named Letter.
    /// </summary>
    [Column("Letter")] public IReadOnlyList<string> Letter { get; init; } = [];
    [Column("LetterQuiz")] public IReadOnlyList<string> LetterQuiz { get; init; } = [];
    [Column("Quiz")] public int Quiz { get; init; }
    [Column("LetterAudio")] public IReadOnlyList<string> LetterAudio { get; init; } = [];
    [Column("QuizAudio")] public IReadOnlyList<string> QuizAudio { get; init; } = [];
    /// <summary>
    /// Here the second word has a capital, while in Effect_audio it does not; both spellings must
    /// be kept exactly.
    /// </summary>
    [Column("Bg_Audio")] public string BgAudio { get; init; } = "";
    [Column("Effect_audio")] public IReadOnlyList<string> EffectAudio { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
