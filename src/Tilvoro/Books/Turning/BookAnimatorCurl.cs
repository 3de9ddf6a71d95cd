namespace Tilvoro.Books.Turning;

/// <summary>Turns a page like paper: its corner follows the finger, a hint or a button's path, and then falls to one side.</summary>
public sealed partial class BookAnimatorCurl : BookAnimator
{
    private const float AutoCurlSeconds = 0.8f;

    /// <summary>
    /// A hinted corner sinks back gently: the hint comes to a book left alone, whose resting screen draws it at a few frames a
    /// second.
    /// </summary>
    private const float HintFallSeconds = 0.5f;

    // The corner's path in a forward button turn, on a spread of 854 by 480. A turn back mirrors it.
    private static readonly Vec2 AutoCurlStart = (427, -240);
    private static readonly Vec2 AutoCurlEnd = (-122, -50);

    /// <summary>About how long a hinted corner takes to reach its point.</summary>
    [Content] public float smoothTime = 0.5f;

    /// <summary>How long a released page takes to fall.</summary>
    [Content] public float tweenTime = 0.15f;

    private FlipDirection flipDirection;
    private bool isHint;
    private bool goToFirst;
    private float? autoPageCurlTime;
    private Routine? settling;
    private Vec2 lastDragPosition;
    private Vec2 destinationPosition;
    private Vec3 dragSmoothVelocity;

    /// <summary>Where the sheet is going: left is forward.</summary>
    public enum FlipDirection
    {
        None,
        Left,
        Right,
    }

    public override bool IsAnimating => IsDragged;

    public override bool IsDragged => flipDirection != FlipDirection.None;

    public override bool IsHinting => IsDragged && isHint;

    /// <summary>The turning sheet as it lies now.</summary>
    public Fold Fold => Fold.Towards(Home, destinationPosition);

    private Book Book => Require<Book>();

    private bool IsForward => flipDirection == FlipDirection.Left;

    /// <summary>Mirrors a point of a forward turn into this one.</summary>
    private Vec2 Side => (IsForward ? 1 : -1, 1);

    /// <summary>The book's corner from which the sheet is lifted.</summary>
    private Vec2 Home => Owner.Rect!.Area.At(Vec2.Right) * Side;

    public override void Iniinitialize()
    {
        settling?.Stop();
        (flipDirection, isHint, goToFirst, autoPageCurlTime, settling) = (FlipDirection.None, false, false, null, null);
        LayFlat();
        SetTexturesDirty();
    }

    public override bool DragLeftPage() => Book.CurrentPageIndex > 0 && Begin(FlipDirection.Right, hint: false);

    public override bool DragRightPage(bool hint) => Book.CurrentPageIndex < Book.PageCount - 1 && Begin(FlipDirection.Left, hint);

    public override void UpdateDragging(Vec2 screenPoint) => lastDragPosition = UiSpace.ScreenToLocal(Owner, screenPoint) ?? Vec2.Zero;

    /// <summary>A page that is already falling is left to fall.</summary>
    public override void StopDragging()
    {
        if (IsDragged && settling is null)
            Settle(turnsOver: Fold.Corner.X * Home.X <= 0);
    }

    public override void OnNextPageButton() => autoPageCurlTime = 0;

    public override void OnBackPageButton() => (autoPageCurlTime, goToFirst) = (0, false);

    public override void OnFirstPageButton() => (autoPageCurlTime, goToFirst) = (0, true);

    protected override void OnFirstFrame()
    {
        SizeClips();
        Iniinitialize();
    }

    // A page that lies flat, or falls by its own routine, takes nothing from its steps.
    protected override bool MaySleep => !IsDragged || settling is not null;

    protected override void OnFrame()
    {
        if (!IsDragged || settling is not null)
            return;

        autoPageCurlTime += GameClock.Delta;
        if (autoPageCurlTime > AutoCurlSeconds)
            Settle(turnsOver: true);
        else if (autoPageCurlTime is { } time)
            CurlTo(Vec2.Lerp(AutoCurlStart, AutoCurlEnd, time / AutoCurlSeconds) * Side);
        else if (isHint)
            CurlTo(Vec3.Damp(destinationPosition, lastDragPosition, ref dragSmoothVelocity, smoothTime, GameClock.Delta).XY);
        else
            CurlTo(lastDragPosition);
    }

    private bool Begin(FlipDirection direction, bool hint)
    {
        Iniinitialize();
        (flipDirection, isHint, dragSmoothVelocity) = (direction, hint, Vec3.Zero);
        LiftSheet();
        CurlTo(Home);
        SetTexturesDirty();
        return true;
    }

    private void CurlTo(Vec2 destination)
    {
        destinationPosition = destination;
        LayOut(Fold);
    }

    private void Settle(bool turnsOver) => settling = StartRoutine(TweenPageTo(turnsOver));

    private IEnumerable<Wait> TweenPageTo(bool turnsOver)
    {
        var (start, target) = (destinationPosition, turnsOver ? Home * (-1, 1) : Home);
        var (seconds, ease) = isHint && !turnsOver ? (HintFallSeconds, Ease.InOutSine) : (tweenTime, Ease.Linear);
        var timer = 0f;
        do
        {
            CurlTo(Vec2.Lerp(start, target, ease.At(Mix.Ratio(0, seconds, timer))));
            yield return Wait.NextFrame;
        }
        while ((timer += GameClock.Delta) < seconds);

        if (turnsOver)
            ChangePage();
        Iniinitialize();
    }

    private void ChangePage()
    {
        if (IsForward)
            Book.NextPage(async: true);
        else if (goToFirst)
            Book.FirstPage(async: true);
        else
            Book.PreviousPage(async: true);
    }
}
