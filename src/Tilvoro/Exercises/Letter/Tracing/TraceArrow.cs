/*
 * Follows a press and its drags along the points of one stroke. SetGame0 supplies the points, and
 * once State is Tracing a press near the ink's end takes hold; each move then goes through Follow,
 * to PushArrow in guided mode or MovePen in free mode. Both advance Step point by point and report
 * progress to the game manager. At the last point CloseStroke ends the input and HandBack invokes
 * NextStep. The hold flag, the idle timer switch and the demonstration flag are shared with the
 * cues half of the class.
 */
namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>Turns the finger into progress along one stroke, and draws the ink behind it.</summary>
public sealed partial class TraceArrow : Component, IPressTarget, IDragTarget
{
    private const float GripReach = 80;
    /// <summary>
    /// The final segment counts as done beyond this share, while earlier ones must be passed
    /// completely.
    /// </summary>
    private const float LastSegmentShare = 0.7f;
    private const float PointReach = 40;
    private const float StrayDistance = 220;
    private const int StrayPieces = 14;

    /// <summary>Its size maps the screen to the guide layer, whose origin it shares.</summary>
    [Content] public UiRect rect = null!;

    [Content] public TraceLoadPointManager loadPointManager = null!;
    [Content] public TraceGameManager gameManager = null!;

    private IReadOnlyList<TracePointObject> loadPath = [];
    private bool isClick;
    /// <summary>
    /// The furthest distance reached on the current segment. It only grows until BeginSegment
    /// resets it, so the arrow never slides back.
    /// </summary>
    private float forwardDistance;

    public enum InputState
    {
        Waiting = -1,
        Tracing,
    }

    /// <summary>
    /// Closing a stroke sets this to Waiting, but SetGame0 does not set Tracing; whoever starts a
    /// stroke has to.
    /// </summary>
    public InputState State { get; set; } = InputState.Waiting;

    public TracePass Mode { get; set; }

    /// <summary>Guided, the point at which the segment being traced starts; free, the next point to reach.</summary>
    public int Step { get; private set; }

    /// <summary>The points of the stroke being traced, in order.</summary>
    public IReadOnlyList<TracePointObject> Path => loadPath;

    /// <summary>The index of the stroke's last point.</summary>
    public int LoadPathLenght => loadPath.Count - 1;

    /// <summary>Called when the stroke is finished.</summary>
    public Action? NextStep { get; set; }

    public TraceLoadPointManager LoadPointManager => loadPointManager;

    float IDragTarget.DragThreshold => 0;

    private Vec2 Place => Owner.LocalPosition.XY;

    private Vec2 StepPlace => loadPath[Step].Place;

    private bool IsAtLastPoint => Step == LoadPathLenght;

    /// <summary>Takes the stroke to be traced next.</summary>
    public void SetGame0(IReadOnlyList<TracePointObject> list)
    {
        loadPath = list;
        BeginSegment(0);
    }

    public void SetPosition(Vec3 pos) => Owner.LocalPosition = pos;

    public void ModeChange(TracePass index)
    {
        Mode = index;
        loadPointManager.ClearPoint();
        loadPointManager.TurnImage();
        loadPointManager.SetMode(index);
    }

    public void SetBrushColor(Colour color) => loadPointManager.SetLoadColor(color);

    public void SetBackImageColor(Colour color) => loadPointManager.BackImageColro(color);

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        // The demonstration shows how the stroke goes; a press meanwhile is answered, and the child traces once it ends.
        if (isDemonstrating)
            gameManager.ShowWait(pointer.Position);
        if (State is not InputState.Tracing)
            return;

        // After a lift the child must resume where the ink ends; with no ink yet, at the current
        // point.
        var anchor = loadPointManager.PointLast?.LocalPosition.XY ?? StepPlace;
        if (Vec2.Distance(Finger(pointer), anchor) >= GripReach)
            return;

        gameManager.TimeReset();
        Follow(Finger(pointer));
    }

    void IDragTarget.OnDragMove(PointerEvent pointer)
    {
        // A lost grip clears the flag, so further moves do nothing until a new press lands close
        // enough.
        if (isClick)
            Follow(Finger(pointer));
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        if (!isClick)
            return;

        SetClick(false);
        TimeAdd = true;

        // A quick hand lets go right after the move that completes the last segment.
        if (Mode is TracePass.Guided && IsAtLastPoint)
            FinishGuidedStroke();
    }

    protected override void OnFirstFrame() => loadPointManager.Initialize();

    private Vec2 Finger(PointerEvent pointer) => rect.ScreenToCanvasPosition(pointer.Position);

    private void Follow(Vec2 finger)
    {
        // Must precede the branches, as several of them release the hold again and a later call
        // would undo that.
        SetClick(true);
        TimeAdd = false;
        if (Mode is TracePass.Free)
            MovePen(finger);
        else if (IsAtLastPoint)
            FinishGuidedStroke();
        else if (Vec2.Distance(Place, finger) >= GripReach)
            SetClick(false);
        else
            PushArrow(finger);
    }

    private void PushArrow(Vec2 finger)
    {
        var (from, to) = (StepPlace, loadPath[Step + 1].Place);
        var minDistance = Vec2.Distance(from, to);
        // Projects the finger onto the segment as a share of its length. From (0,0) to (100,0), a
        // finger at (60,20) gives 0.6, a distance of 60 and an arrow at (60,0). A finger behind
        // the start also comes out positive, but it is further from the end than the segment is
        // long, so the check below rejects it.
        var ratio = MathF.Abs(Vec2.Dot(finger - from, to - from)) / (to - from).LengthSquared;
        var distance = MathF.Min(ratio, 1) * minDistance;

        // An equal distance counts: the arrow may stand exactly on the segment's end without having passed it yet.
        if (Vec2.Distance(to, finger) >= minDistance || distance < forwardDistance)
            return;

        if (distance > forwardDistance)
        {
            forwardDistance = distance;
            SetPosition(Vec2.Lerp(from, to, ratio));
            loadPointManager.MovePoint(Place);
        }

        var isLastSegment = Step + 1 == LoadPathLenght;
        // At a ratio of 0.75 the last segment finishes, but an earlier one goes on until the
        // finger is past its end.
        if (ratio > (isLastSegment ? LastSegmentShare : 1))
            FinishSegment(isLastSegment);
    }

    private void FinishSegment(bool isLast)
    {
        if (isLast)
            loadPointManager.MovePoint(Place, value: true);
        // Step still names the segment's start here, so this has to come before SetNextStep. After
        // the last segment the stroke stays open until the next move or release.
        loadPointManager.Dab(StepPlace);
        Report(isReached: true);
        SetNextStep();
    }

    private void FinishGuidedStroke()
    {
        // The arrow may have stopped at about 70% of the last segment, so it is put on the final
        // point.
        SetPosition(StepPlace);
        loadPointManager.Dab(StepPlace);
        CloseStroke();
        // A one-point stroke has no segment to report it, whereas longer strokes have already
        // reported each of theirs.
        if (LoadPathLenght == 0)
            Report(isReached: true);
        HandBack();
    }

    private void MovePen(Vec2 finger)
    {
        SetPosition(finger);
        var distance = Vec2.Distance(StepPlace, finger);
        // The first ink appears only within reach of the starting point; after that the pen draws
        // wherever the finger goes.
        if (Step > 0 || distance < GripReach)
            loadPointManager.MovePoint(finger);

        if (distance > StrayDistance || loadPointManager.PointCount - loadPointManager.GetLastPoint >= StrayPieces)
            RollBack();
        else if (distance < PointReach && IsAtLastPoint)
            FinishFreeStroke();
        else if (distance < PointReach)
            ReachPoint();
    }

    private void RollBack()
    {
        Report(isReached: false);
        SetClick(false);
        // Must run before the pen is placed, so that PointLast is the end of the remaining ink.
        // Step is unchanged, so the same point is still the next to reach.
        loadPointManager.DeleteToLastPoint();
        SetPosition(loadPointManager.PointLast?.LocalPosition ?? StepPlace);
    }

    private void ReachPoint()
    {
        // Touching the starting point is not progress. A three-point stroke thus reports twice,
        // for its second and third points.
        if (Step > 0)
            Report(isReached: true);
        SetNextStep();
    }

    private void FinishFreeStroke()
    {
        loadPointManager.MovePoint(StepPlace);
        Report(isReached: true);
        CloseStroke();
        HandBack();
    }

    private void SetNextStep()
    {
        // Hides the point being left, so it has to run before Step moves on.
        loadPath[Step].Hide();
        loadPointManager.SaveLastPoint();
        BeginSegment(Step + 1);
    }

    private void BeginSegment(int step)
    {
        (Step, forwardDistance) = (step, 0);
        PointAlong(loadPath, step);
    }

    private void CloseStroke()
    {
        State = InputState.Waiting;
        // Clearing the hold makes the release that follows return early, so a stroke finished
        // during a move is not finished again.
        SetClick(false);
        SetArrow(Tool.None);
        loadPath[Step].Hide();
        loadPointManager.CleanList();
        loadPointManager.ChangeParent();
        loadPointManager.CleanPoint();
    }

    private void HandBack()
    {
        loadPointManager.SetLastPoint();
        // Comes last because the callback may hand over a new stroke, which replaces the path and
        // Step used until here.
        NextStep?.Invoke();
    }

    private void Report(bool isReached) => gameManager.TraceDataCollection(isReached ? 1 : 0, gameManager.GetLine());
}
