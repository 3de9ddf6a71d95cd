/*
 * Declares the morvik_number_quiz table, keyed by int, and its row, which carries the icons and
 * sounds for both games of a quiz in a single record.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikNumberQuiz : MasterTable<int, MasterInfoMorvikNumberQuiz>;

/// <summary>A number sticker quiz of two games.</summary>
public sealed record MasterInfoMorvikNumberQuiz : IExerciseRow
{
    public int MorvikNumberQuizMid { get; init; }
    public int Version { get; init; }
    public string NumberQuizstage { get; init; } = "";
    public int QuizNumber { get; init; }
    /// <summary>
    /// Snake-case conversion would produce sound_bg, so the capitals are stated.
    /// </summary>
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public IReadOnlyList<string> SoundKeyword { get; init; } = [];
    public IReadOnlyList<string> NumberKeyword { get; init; } = [];
    public string SoundAllert { get; init; } = "";
    public IReadOnlyList<string> GoodIco { get; init; } = [];
    public IReadOnlyList<string> WrongIco { get; init; } = [];
    /// <summary>
    /// A digit does not start a new word in the conversion, so GoodIco2 would become good_ico2; the
    /// attribute supplies the second underscore. The same holds for WrongIco2.
    /// </summary>
    [Column("good_ico_2")] public IReadOnlyList<string> GoodIco2 { get; init; } = [];
    [Column("wrong_ico_2")] public IReadOnlyList<string> WrongIco2 { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
