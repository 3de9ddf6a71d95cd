namespace Tilvoro.App.LoopScroll;

/// <summary>A carousel of cards with arrow buttons and page dots. It opens with the card that was clicked last in view.</summary>
public abstract class LoopScrollManager : Component
{
    private const float SecondsBeforeReturn = 0.1f;

    [Content] public int FirstScreenCount = 3;

    /// <summary>A button scrolls until the card at the centre has changed more often than this.</summary>
    [Content] public int AutoDragCount = 2;

    [Content] public float CenterRange = 100;

    /// <summary>Lengths of the scrollbar a second.</summary>
    [Content] public float autoScrollSpeed = 1;

    private int currentCenterIndex = -1;
    private int centerCount;
    private bool enableClick = true;

    /// <summary>Shared by every carousel; -1 for none.</summary>
    public static int PreviousIndex { get; private set; } = -1;

    [Content] public LoopHorizontalTilvoScrollRect Scroll { get; set; } = null!;
    [Content] public SceneObject PageDotRoot { get; set; } = null!;
    [Content] public SceneObject PageDot { get; set; } = null!;
    [Content] public Template ItemPrefab { get; set; } = null!;
    [Content] public Sprite? FreeSprite { get; set; }

    public Scrollbar? Bar => Scroll.Bar;

    public SceneObject Grid => Scroll.Content.Owner;

    private IEnumerable<int> CentredItems => Scroll.Cells.Select(cell => cell.Require<LoopScrollItem>().FindInfo())
        .Where(item => MathF.Abs(item.x - Screen.Width / 2) <= CenterRange)
        .Select(item => item.index);

    public static void ApplyPreviousIndex(int index) => PreviousIndex = index;

    public static void ResetPreviousIndex() => PreviousIndex = -1;

    [Bindable] public void OnClickLeft() => ScrollByButton(direction: -1);

    [Bindable] public void OnClickRight() => ScrollByButton(direction: 1);

    public void ResetCenterInfo()
    {
        (centerCount, enableClick) = (0, true);
        DisplayDot();
    }

    public void DisplayDot()
    {
        var dots = PageDotRoot.Children;
        var page = (int)MathF.Ceiling(Scroll.Fraction * dots.Count) - 1;
        PageDot.LocalPosition = dots[Math.Clamp(page, 0, dots.Count - 1)].LocalPosition;
    }

    public void UpdateCenterCount()
    {
        foreach (var index in CentredItems.Where(index => index != currentCenterIndex))
            (currentCenterIndex, centerCount) = (index, centerCount + 1);
    }

    protected override void OnCreate()
    {
        Scroll.ApplyPrefabSource(ItemPrefab);
        AwakeNext();
    }

    protected virtual void AwakeNext()
    {
    }

    protected virtual void InitList()
    {
    }

    protected virtual void InitScroll()
    {
        Scroll.Refill();
        StartRoutine(ReturnToPreviousItem());
    }

    private IEnumerable<Wait> ReturnToPreviousItem()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(SecondsBeforeReturn);
        if (PreviousIndex < FirstScreenCount)
            yield break;

        currentCenterIndex = PreviousIndex;
        while (!CentredItems.Contains(currentCenterIndex) && TryStep(direction: 1))
            continue;
        ResetCenterInfo();
    }

    private void ScrollByButton(int direction)
    {
        if (!enableClick)
            return;

        enableClick = false;
        this.WaitFor(ScrollSomeItems(direction), ResetCenterInfo);
    }

    private IEnumerable<Wait> ScrollSomeItems(int direction)
    {
        while (centerCount <= AutoDragCount && TryStep(direction))
        {
            yield return Wait.EndOfFrame;
            UpdateCenterCount();
        }
    }

    /// <summary>Scrolls one frame's worth; false at the end, and in a list too short to scroll.</summary>
    private bool TryStep(int direction)
    {
        var before = Scroll.Fraction;
        Scroll.Fraction = Mix.Clamp01(before + direction * GameClock.Delta * autoScrollSpeed);
        return Scroll.Fraction != before;
    }
}
