/*
 * Declares the morvik_quiz table and its row, shared by two kinds of sticker quiz. The record has
 * no field for the kind, so code that holds just this row cannot tell them apart by a type column.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikQuiz : MasterTable<int, MasterInfoMorvikQuiz>;

/// <summary>A shapes or phonics sticker quiz; the content row's type says which.</summary>
public sealed record MasterInfoMorvikQuiz : IExerciseRow
{
    public int MorvikQuizMid { get; init; }
    public int Version { get; init; }
    public string Bgm { get; init; } = "";
    [Column("keyword_DC")] public IReadOnlyList<string> KeywordDC { get; init; } = [];
    public IReadOnlyList<string> KeywordImage { get; init; } = [];
    public IReadOnlyList<string> KeywordSound { get; init; } = [];
    public IReadOnlyList<string> KeywordText { get; init; } = [];
    public IReadOnlyList<string> KeywordTextBlank { get; init; } = [];
    public IReadOnlyList<string> IncorrectImage { get; init; } = [];
    public IReadOnlyList<string> IncorrectSound { get; init; } = [];
    /// <summary>
    /// Snake-case conversion gives incorrect_image2, with no underscore before the digit, unlike
    /// the good_ico_2 column of the number quiz.
    /// </summary>
    public IReadOnlyList<string> IncorrectImage2 { get; init; } = [];
    public IReadOnlyList<string> IncorrectSound2 { get; init; } = [];
    public IReadOnlyList<string> SoundEffect { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    /// <summary>
    /// Implements IExerciseRow directly, and being public it is a column of the table as well.
    /// </summary>
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
