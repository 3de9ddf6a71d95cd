namespace Tilvoro.Books.Turning;

/// <summary>Watches one half of the book for a swipe towards the other. It polls, so taps still reach the page.</summary>
public sealed class BookPageTurnRegion : Component
{
    /// <summary>The cosine of how far a swipe may stray from the turning direction.</summary>
    public const float DragPageDirectionThreshold = 0.65f;

    // The logical screen has no size in inches.
    private const float ScreenDpi = 96;

    [Content] public PageSide page;

    /// <summary>The slowest swipe, in inches a second.</summary>
    [Content] public float dragThreshold = 1;

    /// <summary>Shown during a drag, so that letting go taps nothing.</summary>
    [Content] public SceneObject? inputBlocker;

    private Book book = null!;
    private bool pressedInRegion;
    private bool isDragging;

    public enum PageSide
    {
        Left,
        Right,
    }

    public Vec2 DragDireciton => page == PageSide.Right ? -Vec2.Right : Vec2.Right;

    private bool IsSwiping =>
        Vec2.Dot(Pointer.Movement.Normalized, DragDireciton) >= DragPageDirectionThreshold
        && Pointer.Movement.Length >= dragThreshold * ScreenDpi * GameClock.Delta;

    protected override void OnCreate() => book = GetAbove<Book>() ?? throw new InvalidOperationException($"{this} is in no book.");

    protected override void OnDisable() => pressedInRegion = false;

    // Until a press in the region, it only answers input, which wakes a sleeping screen.
    protected override bool MaySleep => !(isDragging || pressedInRegion);

    protected override void OnFrame()
    {
        if (book.IsAutoPageCurl || !Pointer.IsDown)
            LetGo();
        else if (isDragging)
            book.OnPageDrag(Pointer.Position);
        else if (Pointer.WentDown)
            pressedInRegion = UiSpace.ScreenArea(Owner.Rect!).Contains(Pointer.Position);
        else if (pressedInRegion && IsSwiping)
            OnBeginDrag(Pointer.Position);
    }

    private void OnBeginDrag(Vec2 point)
    {
        isDragging = true;
        inputBlocker.Activate();
        if (page == PageSide.Right)
            book.OnBeginRightPageDrag(point, hint: false);
        else
            book.OnBeginLeftPageDrag(point);
    }

    private void LetGo()
    {
        if (isDragging)
        {
            inputBlocker.Deactivate();
            book.OnEndPageDrag();
        }

        (isDragging, pressedInRegion) = (false, false);
    }
}
