namespace Tilvoro.Exercises.Colours.Sorting;

/// <summary>What a colour-sorting row must hold, and the order of its balls.</summary>
public static class SortingRows
{
    /// <summary>What keeps the row from being played on boxes of these sizes, or none.</summary>
    public static string? Problem(MasterInfoMorvikSortingBox row, IReadOnlyList<int> groupSizes)
    {
        if (row.ColorBall.Count == 0 || row.BallCount < 1)
            return "it has no balls";
        if (groupSizes.Count < 2)
            return "the scene lacks a layout of boxes";

        var boxes = groupSizes[row.ColorBall.Count == 2 ? 1 : 0];
        if (new[] { row.ColorBox.Count, row.ImagePath.Count, row.ColorBallDc.Count, row.CorrectKeyword.Count }.Min() < boxes)
            return $"its lists are shorter than its {boxes} boxes";
        if (row.ColorBallDc.Count < row.ColorBall.Count)
            return "a ball colour has no name";
        if (row.ColorBall.Count > boxes)
            return "a ball colour has no box";
        return null;
    }

    /// <summary>
    /// The colour of each ball, drawn at random, never the same twice running; a row of one colour can only repeat it.
    /// </summary>
    public static List<int> BallOrder(int count, int colours)
    {
        var order = new List<int>(count);
        for (var i = 0; i < count; i++)
        {
            var colour = Chance.Range(0, colours);
            while (colours > 1 && i > 0 && colour == order[^1])
                colour = Chance.Range(0, colours);
            order.Add(colour);
        }

        return order;
    }
}
