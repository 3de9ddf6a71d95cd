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

    /// <summary>Seconds into the hint, or into the wait for the next one.</summary>
    private float pageTurnHintTimer;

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

    protected override void OnFrame()
    {
        if (!animator.IsAnimating && transitionPageRenderer.IsActive)
        {
            transitionPageRenderer.RemovePage();
            animator.SetTexturesDirty();
        }

        pageTurnHintTimer = isHintingPageTurn || !(narrator.IsReading || isDragging) ? pageTurnHintTimer + GameClock.Delta : 0;
        if (pageTurnHintTimer < (isHintingPageTurn ? hintPageTurnDuration : hintPageTurnInterval))
            return;

        if (EndHint())
            OnEndPageDrag();
        else
            StartHint();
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
        OnBeginRightPageDrag(UiSpace.ScreenArea(Owner.Rect!).At((TurnPageHintScreenX, TurnPageHintScreenY)), hint: true);
        isHintingPageTurn = isDragging;
    }

    /// <summary>Starts the wait for the next hint afresh, and tells whether one was showing. Its corner stays lifted.</summary>
    private bool EndHint()
    {
        (var wasHinting, isHintingPageTurn, pageTurnHintTimer) = (isHintingPageTurn, false, 0);
        return wasHinting;
    }
}
