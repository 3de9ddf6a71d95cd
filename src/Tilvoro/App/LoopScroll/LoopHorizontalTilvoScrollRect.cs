namespace Tilvoro.App.LoopScroll;

/// <summary>A horizontal recycling list that has its items ready before they come into view.</summary>
public sealed class LoopHorizontalTilvoScrollRect : RecyclingList
{
    [Content] public float ExpandOffset = 150;

    public LoopHorizontalTilvoScrollRect() => Axis = Axis.Horizontal;

    protected override float Margin => ExpandOffset;

    public void ApplyPrefabSource(Template item) => CellPattern = item.Root;
}
