namespace Tilvoro.Authoring.Exercises.Letter.Maze;

/// <summary>
/// The three mazes. Crossings are numbered along the rows from the top left, 1 to 4, 5 to 8 and 9 to 12; the start leads to 5.
/// </summary>
internal static class MazeMaps
{
    public static IReadOnlyList<MazeMap> All { get; } =
    [
        new("meadow", MazeLook.Meadow,
            [(1, 2, 0), (2, 3, 20), (3, 4, 0), (1, 5, 0), (3, 7, -20), (4, 8, 0), (5, 6, 24), (6, 10, 0), (7, 8, 0), (5, 9, 0),
                (9, 10, -20), (10, 11, 0), (11, 12, 24), (7, 11, 0)],
            [[0, 5, 1, 2, 3], [0, 5, 6, 10, 11], [0, 5, 9, 10, 11]]),
        new("garden", MazeLook.Garden,
            [(1, 2, 0), (2, 6, 0), (5, 6, 0), (1, 5, 0), (6, 7, 24), (7, 3, 0), (3, 4, -20), (4, 8, 0), (7, 11, 0), (5, 9, 0),
                (9, 10, 20), (10, 11, 0), (11, 12, -24), (8, 12, 0)],
            [[0, 5, 6, 7, 3], [0, 5, 9, 10, 11], [0, 5, 1, 2, 6]]),
        new("beach", MazeLook.Beach,
            [(1, 5, 0), (1, 2, 20), (2, 3, 0), (3, 7, 0), (5, 6, 0), (6, 7, -24), (7, 8, 0), (8, 4, 0), (6, 10, 0), (9, 10, 20),
                (10, 11, 0), (11, 12, -20), (12, 8, 0), (5, 9, 0)],
            [[0, 5, 6, 7, 8], [0, 5, 1, 2, 3], [0, 5, 9, 10, 11]]),
    ];
}
