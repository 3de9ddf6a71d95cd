/*
 * Arranges children in a grid whose column count comes from the width on both axes, so heights are
 * right only once widths are settled.
 */
namespace Tilvoro.Engine.Ui.Layout;

/// <summary>Puts the children in equal cells, in reading order. A last row that is not full is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Content] public Vec2 CellSize { get; set; } = new(100, 100);
    [Content] public Vec2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    [Content] public int Columns { get; set; }

    /// <summary>
    /// With room for 320, cells of 100 and spacing 10, 330 / 110 gives 3. The small addition keeps
    /// rounding from losing a column, and the minimum of 1 prevents division by zero.
    /// </summary>
    private int CellsPerRow =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X) / (CellSize.X + Spacing.X) + 1e-3f));

    /// <summary>
    /// Rows round up: 7 members at 3 per row make (7 + 2) / 3 = 3.
    /// </summary>
    private protected override float MeasureMembers(Axis axis) =>
        Span(axis, axis == Axis.Horizontal ? Math.Min(Members.Count, CellsPerRow) : (Members.Count + CellsPerRow - 1) / CellsPerRow);

    private protected override void PlaceMembers(Axis axis, float room)
    {
        var perRow = CellsPerRow;
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            // That last row holds 1 cell, so its span is 100, not 320.
            var (cell, span) = axis == Axis.Horizontal
                ? (column, Span(axis, Math.Min(perRow, Members.Count - row * perRow)))
                : (row, MeasureMembers(axis));
            Place(i, axis, Lead(axis, room - span) + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    private float Span(Axis axis, int cells) => cells * CellSize.Along(axis) + Math.Max(cells - 1, 0) * Spacing.Along(axis);
}
