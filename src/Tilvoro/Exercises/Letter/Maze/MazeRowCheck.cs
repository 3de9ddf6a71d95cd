namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>
/// What a maze needs before it starts, so that it never draws for ever and its route can always be walked to the end. Each
/// answers why it cannot be played, or null.
/// </summary>
public static class MazeRowCheck
{
    /// <summary>These exercises colour the trail by the map instead of by the category.</summary>
    public static bool IsColouredByMap(int exerciseId) => exerciseId is >= 20004 and <= 20012;

    /// <summary>These exercises never show the first map.</summary>
    public static bool IsWithoutFirstMap(int exerciseId) => exerciseId is 20002 or 20003;

    public static string? RowProblem(MasterInfoMorvikMaze row, int bitmaps, int maps, int routeDrawings)
    {
        var routes = Maze2GameManager.RoutesPerMap * maps;
        var colours = IsColouredByMap(row.MorvikMazeMid) ? maps : row.MazeAnswerCount;
        return true switch
        {
            _ when maps == 0 => "the scene has no map",
            _ when bitmaps != maps => $"the scene has {bitmaps} bitmaps for {maps} maps",
            _ when routeDrawings < routes => $"the scene has {routeDrawings} route drawings for {maps} maps",
            _ when IsWithoutFirstMap(row.MorvikMazeMid) && maps < 2 =>
                "it never shows the first map, and there is no other",
            _ when row.MazeAnswerCount < 1 => "it has no category",
            _ when row.MazeWalkSentence.Count < row.MazeAnswerCount || row.MazeWalkSentenceAudio.Count < row.MazeAnswerCount =>
                "a category has no walk sentence",
            _ when row.MapColor.Count < 2 * colours => $"MapColor has {row.MapColor.Count} colours for {colours} pairs",
            _ when row.CorrectLoot.Count < routes => $"CorrectLoot has {row.CorrectLoot.Count} routes for {maps} maps",
            _ when row.CorrectKeyword.Count < row.CorrectLootImg.Count || row.CorrectKeywordAudio.Count < row.CorrectLootImg.Count =>
                "a picture of CorrectLootImg has no word or voice",
            _ => null,
        };
    }

    /// <param name="map">The chosen map's table.</param>
    /// <param name="route">The chosen route's nodes, as the row gives them.</param>
    /// <param name="routeIndex">Which of the map's route anchors is the chosen route's.</param>
    /// <param name="rightThings">The pictures of the chosen category.</param>
    /// <param name="otherThings">The pictures of the other categories.</param>
    public static string? MapProblem(Maze2MapData map, IReadOnlyList<string> route, int routeIndex, int rightThings, int otherThings)
    {
        var nodes = map.GetPoint().Keys.Select(key => key / 10000).ToList();
        var steps = new List<int>();
        foreach (var entry in route)
        {
            if (!int.TryParse(entry, out var node))
                return $"the route {string.Join(',', route)} holds \"{entry}\", which is no node";
            steps.Add(node);
        }

        if (steps is not [0, _, ..])
            return $"the route {string.Join(',', route)} does not lead from the start";
        if (map.FindPoint(0, Maze2MapData.Any, 0).Count == 0)
            return "the map has no start";

        for (var i = 1; i < steps.Count; i++)
        {
            var (from, to) = (steps[i - 1], steps[i]);
            if (!nodes.Contains(to))
                return $"node {to} of the route has no object";
            if (!map.CheckKey(from, to, 0) || !map.CheckKey(from, to, 1))
                return $"no way leads from node {from} to node {to}";
        }

        if (map.FindPoint(Maze2MapData.AnchorRed, 0, Maze2MapData.Any).Count <= routeIndex)
            return $"the map has no anchor for route {routeIndex}";

        var onRoute = nodes.Count(steps.Contains);
        var offRoute = nodes.Count - onRoute;
        var needed = onRoute + Math.Max(0, offRoute - otherThings);
        return needed > rightThings ? $"its {nodes.Count} objects need {needed} pictures of the category, and it has {rightThings}" : null;
    }
}
