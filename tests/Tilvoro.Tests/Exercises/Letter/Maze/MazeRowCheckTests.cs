/*
 * Checks the two tests that MazeRowCheck makes before a maze may start: RowProblem holds a row
 * against the number of maps, and MapProblem holds one route against the ways, nodes and anchors
 * of a map. Both return null when all is well and otherwise a sentence. The theories look only for
 * a telling part of that sentence, and each case departs from a sound row or route in one respect.
 */
using Tilvoro.Exercises.Letter.Maze;

namespace Tilvoro.Tests.Exercises.Letter.Maze;

/// <summary>A row or a map that would draw for ever, or give a route that cannot be finished, is found before the maze starts.</summary>
public sealed class MazeRowCheckTests
{
    /// <summary>
    /// Sound for one map: three routes, and two categories with a sentence, a voice and two colours
    /// each. The cases below change copies of it.
    /// </summary>
    private static readonly MasterInfoMorvikMaze Row = new()
    {
        MorvikMazeMid = 1,
        MazeAnswerCount = 2,
        MapColor = ["#FF0000", "#800000", "#0000FF", "#000080"],
        MazeWalkSentence = ["Let's walk on red!", "Let's walk on blue!"],
        MazeWalkSentenceAudio = ["maze_walk_red", "maze_walk_blue"],
        CorrectLoot = ["0,1,2", "0,1", "0,1,2"],
        CorrectLootImg = ["a", "b"],
        CorrectKeyword = ["a", "b"],
        CorrectKeywordAudio = ["a", "b"],
    };

    /// <summary>
    /// The number is how many maps the scene has. With the first map left out, one map leaves
    /// nothing to show, while two are enough. Colours by map need a pair for each, so two maps need
    /// four colours and two are too few.
    /// </summary>
    public static TheoryData<string, MasterInfoMorvikMaze, int, string?> Rows => new()
    {
        { "a sound row", Row, 1, null },
        { "no map", Row, 0, "the scene has no map" },
        { "the first map left out, and no other", Row with { MorvikMazeMid = 20002 }, 1, "never shows the first map" },
        { "the first map left out, and a second", Row with { MorvikMazeMid = 20003, CorrectLoot = [.. Row.CorrectLoot, .. Row.CorrectLoot] }, 2, null },
        { "no category", Row with { MazeAnswerCount = 0 }, 1, "no category" },
        { "a category without its sentence", Row with { MazeAnswerCount = 3 }, 1, "no walk sentence" },
        { "colours by map, too few", Row with { MorvikMazeMid = 20004, MapColor = ["#FF0000", "#800000"], CorrectLoot = [.. Row.CorrectLoot, .. Row.CorrectLoot] }, 2, "MapColor has 2 colours for 2 pairs" },
        { "too few routes", Row with { CorrectLoot = ["0,1,2"] }, 1, "CorrectLoot has 1 routes for 1 maps" },
        { "a picture without its voice", Row with { CorrectKeywordAudio = ["a"] }, 1, "no word or voice" },
    };

    /// <summary>Start, 1 and 2 in a row, with ways there and back, and three anchors.</summary>
    private static readonly Maze2MapData Map = MazeMapDataTests.Read(20, 5,
        ((0, 2), new Pixel(0, 1, 0)), ((3, 2), new Pixel(0, 1, 1)),
        ((4, 2), new Pixel(1, 2, 0)), ((4, 3), new Pixel(1, 0, 0)), ((2, 2), new Pixel(1, 0, 1)), ((8, 2), new Pixel(1, 2, 1)),
        ((9, 2), new Pixel(2, 1, 0)), ((5, 2), new Pixel(2, 1, 1)),
        ((12, 0), new Pixel(255, 0, 0)), ((13, 0), new Pixel(255, 0, 1)), ((14, 0), new Pixel(255, 0, 2)));

    /// <summary>
    /// The numbers are the index of the route and how many pictures of the category there are. The
    /// map has anchors 0 to 2, so index 3 fails, and 0,1,2 visits two nodes after the start, so one
    /// picture is too few.
    /// </summary>
    public static TheoryData<string, string, int, int, string?> Routes => new()
    {
        { "a sound route", "0,1,2", 0, 2, null },
        { "back again", "0,1,2,1", 2, 2, null },
        { "not a number", "0,one", 0, 2, "holds \"one\"" },
        { "not from the start", "1,2", 0, 2, "does not lead from the start" },
        { "only the start", "0", 0, 2, "does not lead from the start" },
        { "no way between", "0,2", 0, 2, "no way leads from node 0 to node 2" },
        { "a node without an object", "0,1,3", 0, 2, "node 3 of the route has no object" },
        { "no anchor", "0,1,2", 3, 2, "no anchor for route 3" },
        { "too few things of the kind", "0,1,2", 0, 1, "need 2 pictures of the category, and it has 1" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_is_checked_against_the_scene(string what, MasterInfoMorvikMaze row, int maps, string? problem)
    {
        var found = MazeRowCheck.RowProblem(row, maps, maps, 3 * maps);
        // A sound case must give null. If a problem is expected but none is found, the comparison
        // yields false and the test fails with the case's name.
        Assert.True(problem is null ? found is null : found?.Contains(problem) is true, $"{what}: {found}");
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_route_is_checked_against_its_map(string what, string route, int routeIndex, int rightThings, string? problem)
    {
        var found = MazeRowCheck.MapProblem(Map, route.Split(','), routeIndex, rightThings, otherThings: 0);
        Assert.True(problem is null ? found is null : found?.Contains(problem) is true, $"{what}: {found}");
    }

    [Fact]
    public void A_map_without_a_start_cannot_be_walked()
    {
        // Nodes, an anchor and plenty of pictures are there, but no pixel with red 0, so the
        // missing start is the only thing to report.
        var map = MazeMapDataTests.Read(5, 5, ((1, 1), new Pixel(1, 2, 0)), ((2, 1), new Pixel(1, 2, 1)), ((3, 1), new Pixel(255, 0, 0)));
        Assert.Equal("the map has no start", MazeRowCheck.MapProblem(map, ["0", "1"], 0, 4, 8));
    }
}
