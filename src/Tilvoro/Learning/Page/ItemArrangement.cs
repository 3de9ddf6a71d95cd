namespace Tilvoro.Learning.Page;

/// <summary>Sets the active children in one or two centred rows, as large as they fit, and fits a panel around them.</summary>
public sealed class ItemArrangement : Component
{
    private const int MostInOneRow = 4;
    private const int FewestColumnsOfRoom = 2;

    [Content] public UiRect panel = null!;

    /// <summary>The side of a child at scale 1.</summary>
    [Content] public float cellSize;
    [Content] public float largestScale = 1;

    /// <summary>The most that the children may take together.</summary>
    [Content] public Vec2 room;

    /// <summary>How much larger than the children the panel is.</summary>
    [Content] public Vec2 margin;

    private int arrangedCount = -1;

    protected override bool MaySleep => ActiveCount == arrangedCount;

    private int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Owner.Children.Count; i++)
                count += Owner.Children[i].IsActive ? 1 : 0;
            return count;
        }
    }

    protected override void OnLateFrame()
    {
        if (ActiveCount != arrangedCount)
            Arrange([.. Owner.Children.Where(child => child.IsActive)]);
    }

    private void Arrange(List<SceneObject> items)
    {
        arrangedCount = items.Count;
        var rows = items.Count > MostInOneRow ? 2 : 1;
        var columns = Math.Max(1, (items.Count + rows - 1) / rows);
        var step = MathF.Min(cellSize * largestScale, MathF.Min(room.X / columns, room.Y / rows));
        foreach (var (row, line) in items.Chunk(columns).Index())
        {
            foreach (var (column, item) in line.Index())
            {
                item.Offset = new Vec2(column - (line.Length - 1) / 2f, (rows - 1) / 2f - row) * step;
                item.LocalScale = Vec3.One * (step / cellSize);
            }
        }

        panel.ExtraSize = new Vec2(Math.Max(columns, FewestColumnsOfRoom), rows) * step + margin;
    }
}
