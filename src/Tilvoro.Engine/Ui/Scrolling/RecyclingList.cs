namespace Tilvoro.Engine.Ui.Scrolling;

/// <summary>A component of a <see cref="RecyclingList"/>'s cell.</summary>
public interface IListCell
{
    /// <summary>The cell now stands for this entry. In an endless list the index can be negative.</summary>
    void ScrollCellIndex(int index);
}

/// <summary>
/// A scroll view that keeps cells only for the entries in or near its window, all of the template's size. The content rectangle
/// stays still and should fill the window; its children are exactly the cells in use, in order.
/// </summary>
public class RecyclingList : ScrollView
{
    /// <summary>As <see cref="Count"/>, makes the list run on for ever in both directions.</summary>
    public const int Endless = -1;

    private readonly List<SceneObject> cells = [];
    private SceneObject? spares;
    private int firstIndex;
    private float scroll;

    /// <summary>What each cell is a copy of: an inactive object outside the content, or the root of a template.</summary>
    [Content] public SceneObject? CellPattern { get; set; }

    [Content] public int Count { get; set; }
    [Content] public float Spacing { get; set; }

    /// <summary>The room before the first cell and after the last.</summary>
    [Content] public float Padding { get; set; }

    /// <summary>How many cells stand side by side across the direction of scrolling.</summary>
    [Content] public int CellsAcross { get; set; } = 1;

    public IReadOnlyList<SceneObject> Cells => cells;

    public override float Scroll
    {
        get => scroll;
        set
        {
            scroll = value;
            Recycle();
        }
    }

    /// <summary>How far outside the window cells are kept ready.</summary>
    protected virtual float Margin => 0;

    protected override (float Start, float End) Limits => Count < 0
        ? (float.NegativeInfinity, float.PositiveInfinity)
        : (0, MathF.Max(0, (Count + CellsAcross - 1) / CellsAcross * Pitch - Spacing + 2 * Padding - WindowLength));

    private Vec2 CellSize => CellPattern?.Rect?.Size ?? Vec2.One;

    private float Pitch => MathF.Max(1, CellSize.Along(Axis) + Spacing);

    /// <summary>Fills every cell anew, with the given entry at the start of the window as far as the ends allow.</summary>
    public void Refill(int index = 0)
    {
        while (cells.Count > 0)
            Retire(0);
        JumpTo(RowOf(index) * Pitch);
    }

    /// <summary>Tells each cell its index again, after the entries have changed.</summary>
    public void RefreshCells()
    {
        Recycle();
        for (var i = 0; i < cells.Count; i++)
            Tell(cells[i], firstIndex + i);
    }

    /// <summary>Glides until the entry is at the start of the window.</summary>
    public void GlideToCell(int index, float speed = float.PositiveInfinity) => GlideTo(RowOf(index) * Pitch, speed);

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        Recycle();
    }

    private static void Tell(SceneObject cell, int index)
    {
        for (var i = 0; i < cell.Components.Count; i++)
            (cell.Components[i] as IListCell)?.ScrollCellIndex(index);
    }

    private int RowOf(int index) => (int)MathF.Floor((float)index / CellsAcross);

    private void Recycle()
    {
        if (CellPattern is null || !Owner.IsActiveInScene)
            return;

        var start = (int)MathF.Floor((scroll - Margin - Padding + Spacing) / Pitch) * CellsAcross;
        var end = (int)MathF.Ceiling((scroll + WindowLength + Margin - Padding) / Pitch) * CellsAcross;
        if (Count >= 0)
            (start, end) = (Math.Clamp(start, 0, Count), Math.Clamp(end, 0, Count));

        KeepOnly(start, end);
        while (firstIndex > start)
            Employ(--firstIndex, place: 0);
        while (firstIndex + cells.Count < end)
            Employ(firstIndex + cells.Count, place: cells.Count);
        for (var i = 0; i < cells.Count; i++)
            Position(cells[i], firstIndex + i);
    }

    private void KeepOnly(int start, int end)
    {
        for (; cells.Count > 0 && firstIndex < start; firstIndex++)
            Retire(0);
        while (cells.Count > 0 && firstIndex + cells.Count > end)
            Retire(cells.Count - 1);
        if (cells.Count == 0)
            firstIndex = start;
    }

    private void Retire(int place)
    {
        spares ??= SceneObject.Spawn("Spare cells", Owner).Inactive();
        cells[place].SetParent(spares, keepWorldPose: false);
        cells.RemoveAt(place);
    }

    private void Employ(int index, int place)
    {
        var cell = spares?.Children is [.., var spare] ? spare : CellPattern!.Clone(Content.Owner);
        cell.SetParent(Content.Owner, keepWorldPose: false);
        cell.SiblingIndex = place;
        cell.IsActive = true;
        cells.Insert(place, cell);
        Position(cell, index);
        Tell(cell, index);
    }

    private void Position(SceneObject cell, int index)
    {
        var along = Padding + RowOf(index) * Pitch + CellSize.Along(Axis) / 2 - scroll - WindowLength / 2;
        var across = (index - RowOf(index) * CellsAcross - (CellsAcross - 1) / 2f) * (CellSize.Along(Axis.Other()) + Spacing);
        var centre = Content.Area.Centre + Direction * along + (Axis == Axis.Horizontal ? -Vec2.Up : Vec2.Right) * across;
        Vec3 position = centre - (cell.Rect?.Area.Centre ?? Vec2.Zero);
        if (Vec3.Distance(position, cell.LocalPosition) > 0.001f)
            cell.LocalPosition = position;
    }
}
