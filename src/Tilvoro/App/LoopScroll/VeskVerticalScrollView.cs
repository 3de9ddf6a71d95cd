namespace Tilvoro.App.LoopScroll;

/// <summary>A vertical recycling list that scrolls only when it is long enough.</summary>
public sealed class VeskVerticalScrollView : RecyclingList
{
    [Content] public int verticalApplyCount;

    public void SetScrollViewCount(int count) => Count = count;

    public void VerticalApplyScrollBar() => IsScrollable = Count >= verticalApplyCount;

    public void OnRrill(int offset = 0) => Refill(offset);

    public void OnRefreshCell() => RefreshCells();
}
