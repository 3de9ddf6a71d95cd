/*
 * Defines the row of a colour sorting game and its table, keyed by an integer. The row only
 * carries data: its properties are set at initialisation, and text and lists left unset read as
 * empty, not null. It meets IExerciseRow with its public properties alone.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikSortingBox : MasterTable<int, MasterInfoMorvikSortingBox>;

/// <summary>A colour sorting game; the ball, box, label and voice lists are parallel.</summary>
public sealed record MasterInfoMorvikSortingBox : IExerciseRow
{
    public int MorvikSortingBoxMid { get; init; }
    public int Version { get; init; }
    /// <summary>
    /// Position ties the parallel lists together: index 2 here belongs with index 2 of the others.
    /// Lengths are not compared here, so an index that fits one list can lie outside another.
    /// </summary>
    public IReadOnlyList<string> ColorBall { get; init; } = [];
    public IReadOnlyList<string> ColorBox { get; init; } = [];
    public IReadOnlyList<string> ColorBallDc { get; init; } = [];
    public IReadOnlyList<string> ImagePath { get; init; } = [];
    /// <summary>
    /// The column name is given outright, so renaming the property leaves sound_BG as it is.
    /// </summary>
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public string SoundAllert { get; init; } = "";
    public string SoundStart { get; init; } = "";
    public string SoundGood { get; init; } = "";
    public IReadOnlyList<string> CorrectKeyword { get; init; } = [];
    public string SoundWrong { get; init; } = "";
    public string SoundObbelThrow { get; init; } = "";
    public int BallCount { get; init; }
    public int Playtime { get; init; }
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
