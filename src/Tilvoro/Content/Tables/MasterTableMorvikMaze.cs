/*
 * Declares the morvik_maze table and its row. The lists are flat, so the grouping of routes by map
 * and of objects by answer is not expressed in the types: two maps mean six routes, and two
 * answers mean eight objects.
 */
namespace Tilvoro.Content.Tables;

public sealed class MasterTableMorvikMaze : MasterTable<int, MasterInfoMorvikMaze>;

/// <summary>A maze: three routes for each map, and four objects for each answer.</summary>
public sealed record MasterInfoMorvikMaze : IExerciseRow
{
    public int MorvikMazeMid { get; init; }
    public int Version { get; init; }
    public IReadOnlyList<string> MazeSound { get; init; } = [];
    /// <summary>
    /// Stored separately from the lists, and the record does not tie it to their lengths, so a
    /// change to the answers may need a change here too.
    /// </summary>
    public int MazeAnswerCount { get; init; }
    public IReadOnlyList<string> MazeBgimg { get; init; } = [];
    public IReadOnlyList<string> MapColor { get; init; } = [];
    public IReadOnlyList<string> MazeWalkSentence { get; init; } = [];
    public IReadOnlyList<string> MazeWalkSentenceAudio { get; init; } = [];
    public IReadOnlyList<string> CorrectLoot { get; init; } = [];
    public IReadOnlyList<string> CorrectLootImg { get; init; } = [];
    public IReadOnlyList<string> CorrectKeyword { get; init; } = [];
    public IReadOnlyList<string> CorrectKeywordAudio { get; init; } = [];
    public string IntroSentence { get; init; } = "";
    public string IntroSentenceAudio { get; init; } = "";
    public IReadOnlyList<string> OutroSentence { get; init; } = [];
    public IReadOnlyList<string> OutroSentenceAudio { get; init; } = [];
}
