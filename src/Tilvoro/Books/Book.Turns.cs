namespace Tilvoro.Books;

// The three things that lift a page: a button, a swipe, and the hint that comes when the child waits.
public sealed partial class Book
{
    // Where the hint draws the corner to, in fractions of the open book.
    public const float TurnPageHintScreenX = 0.835f;
    public const float TurnPageHintScreenY = 0.5f;

    /// <summary>A drag may start while a page is still falling.</summary>
    [Content] public bool allowInteractionWhileAnimating;
    [Content] public float hintPageTurnInterval = 6;
    [Content] public float hintPageTurnDuration = 1;

    private bool isDragging;
    private bool isHintingPageTurn;

    /// <summary>Seconds into the hint.</summary>
    private float pageTurnHintTimer;

    /// <summary>
    /// The wait for the next hint, on the shared rhythm of reminders: a book left open rests between them. It starts again while
    /// the book reads or a page is lifted.
    /// </summary>
    private IdleTimer nextPageTurnHint = null!;

    /// <summary>A button turn is running, until the new page starts. Drags are ignored meanwhile.</summary>
    public bool IsAutoPageCurl { get; private set; }

    private bool MayDrag => !IsAutoPageCurl && (allowInteractionWhileAnimating || !animator.IsAnimating);

    [Bindable]
    public void ClickButton(int index)
    {
        Action? command = (NavigationButton)index switch
        {
            NavigationButton.Previous => AutoTurnPageBack,
            NavigationButton.First => AutoTurnPageFirst,
            NavigationButton.Repeat => RepeatNarration,
            NavigationButton.Next => AutoTurnPageFront,
            _ => null,
        };
        command?.Invoke();
    }

    public void AutoTurnPageFront()
    {
        EndHint();
        if (!IsAutoPageCurl && animator.DragRightPage(hint: false))
            AutoTurnTo(currentPageIndex + 1, animator.OnNextPageButton);
    }

    public void AutoTurnPageBack() => AutoTurnBackTo(currentPageIndex - 1);

    public void AutoTurnPageFirst() => AutoTurnBackTo(0);

    public void OnBeginRightPageDrag(Vec2 point, bool hint)
    {
        if (!EndHint() && MayDrag && animator.DragRightPage(hint))
            LiftTowards(currentPageIndex + 1);
        OnPageDrag(point);
    }

    public void OnBeginLeftPageDrag(Vec2 point)
    {
        if (EndHint())
            OnEndPageDrag();
        else if (MayDrag && animator.DragLeftPage())
            LiftTowards(currentPageIndex - 1);
        OnPageDrag(point);
    }

    public void OnPageDrag(Vec2 point)
    {
        if (isDragging)
            animator.UpdateDragging(point);
    }

    public void OnEndPageDrag()
    {
        if (!isDragging || IsAutoPageCurl)
            return;

        isDragging = false;
        animator.StopDragging();
    }

    // Between hints it only counts towards the next on the clock, which wakes a sleeping screen when the hint is due.
    protected override bool MaySleep => !isHintingPageTurn && !IsTransitionLeft;

    /// <summary>The page under a turn, still held after the turn has ended.</summary>
    private bool IsTransitionLeft => !animator.IsAnimating && transitionPageRenderer.IsActive;

    /// <summary>
    /// The book waits for the child: all that moves is the page's idle movement, and the hint that reminds the child to turn
    /// the page, until a finger takes the lifted page.
    /// </summary>
    private bool IsWaiting => !(narrator.IsReading || isDragging && !isHintingPageTurn || animator.IsAnimating && !animator.IsHinting
        || loadingBlock.IsActive || regions is [{ IsEnabled: false }, ..]);

    protected override void OnFrame()
    {
        if (IsTransitionLeft)
        {
            transitionPageRenderer.RemovePage();
            animator.SetTexturesDirty();
        }

        // The page's own loops are idle movement, which a resting screen holds and stirs. The hint is a reminder that leaves the
        // screen at rest, as the games' reminders do: in software every awake frame of the open book costs much of a core.
        if (IsWaiting)
            Pace.AllowRest();

        if (isHintingPageTurn)
        {
            if ((pageTurnHintTimer += GameClock.Delta) < hintPageTurnDuration)
                return;

            StopHinting();
            OnEndPageDrag();
        }
        else if (HasNextPage && nextPageTurnHint.Tick(isChildActive: narrator.IsReading || isDragging))
        {
            StartHint();
        }
    }

    private void AutoTurnBackTo(int index)
    {
        if (EndHint())
            OnEndPageDrag();
        if (IsAutoPageCurl || !animator.DragLeftPage())
            return;

        pages[index].LoadPage();
        AutoTurnTo(index, index == currentPageIndex - 1 ? animator.OnBackPageButton : animator.OnFirstPageButton);
    }

    private void AutoTurnTo(int index, Action carryThrough)
    {
        IsAutoPageCurl = true;
        LiftTowards(index);
        carryThrough();
    }

    private void LiftTowards(int index)
    {
        isDragging = true;
        transitionPageRenderer.AddPage(pages[index].Owner);
        animator.SetTexturesDirty();
    }

    private void StartHint()
    {
        if (MayDrag && animator.DragRightPage(hint: true))
            LiftTowards(currentPageIndex + 1);
        OnPageDrag(UiSpace.ScreenArea(Owner.Rect!).At((TurnPageHintScreenX, TurnPageHintScreenY)));
        isHintingPageTurn = isDragging;
    }

    /// <summary>
    /// The child acted: the wait for the next hint starts afresh, at the usual length. Tells whether a hint was showing; its corner
    /// stays lifted.
    /// </summary>
    private bool EndHint()
    {
        nextPageTurnHint.Reset();
        return StopHinting();
    }

    private bool StopHinting()
    {
        (var wasHinting, isHintingPageTurn, pageTurnHintTimer) = (isHintingPageTurn, false, 0);
        return wasHinting;
    }
}
