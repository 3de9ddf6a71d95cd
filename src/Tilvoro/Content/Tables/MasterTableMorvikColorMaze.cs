/*
 * Declares the morvik_color_maze table, keyed by int, and its row. The maze data is spread over
 * several lists of text, and the record does not check that their lengths agree.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikColorMaze : MasterTable<int, MasterInfoMorvikColorMaze>;

/// <summary>A colour maze. Kept for the file format; nothing reads it.</summary>
public sealed record MasterInfoMorvikColorMaze : IExerciseRow
{
    public int MorvikColorMazeMid { get; init; }
    public int Version { get; init; }
    /// <summary>
    /// The capitals of sound_BG would be lost in snake-case conversion, so the name is stated.
    /// </summary>
    [Column("sound_BG")] public string SoundBG { get; init; } = "";
    public IReadOnlyList<string> ColormazeColor { get; init; } = [];
    public IReadOnlyList<string> ColormazeMap { get; init; } = [];
    public IReadOnlyList<string> ColormazeMapdata { get; init; } = [];
    public IReadOnlyList<string> ColormazeObject { get; init; } = [];
    public IReadOnlyList<string> ColormazeObjectsound { get; init; } = [];
    public IReadOnlyList<string> ColormazeWalkcolorFilename { get; init; } = [];
    public IReadOnlyList<string> ColormazeWalkcolorVoice { get; init; } = [];
    public string SoundAllert { get; init; } = "";
    /// <summary>
    /// The capital M matters: snake-case conversion turns this into color_maze_correct, while
    /// ColormazeMap above becomes colormaze_map.
    /// </summary>
    public string ColorMazeCorrect { get; init; } = "";
    public string ColorMazeWrong { get; init; } = "";
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
