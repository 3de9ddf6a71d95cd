namespace Tilvoro.Exercises.Number.CountingSheep;

// The hands: one that shows the tap until the first sheep is tapped, and, for a beginner, one that shows the way over the fence.
public sealed partial class Sheep_GameManager
{
    public const float FirstHintSeconds = 4;
    public const float HandSeconds = 1.7f;
    public const float TapSeconds = 1.8f;
    public const float HintPauseSeconds = 4;

    private const float DemonstrationDelay = 1.5f;
    private const float DragHandDelay = 0.5f;
    private const float DemonstrationSeconds = 1.5f;

    private static readonly Vec3 HandOffset = (60, 60, 0);

    private Routine? currentSequence;

    /// <summary>Seconds before the first tap hint: at once for a beginner, who can tap only once the hand has shown it.</summary>
    private float firstTime => IsFirstPlay ? 0 : FirstHintSeconds;

    private void ChangeSequence(IEnumerable<Wait> sequence)
    {
        StopSequence();
        currentSequence = StartRoutine(sequence);
    }

    private void StopSequence()
    {
        currentSequence?.Stop();
        currentSequence = null;
    }

    /// <summary>
    /// Shows the tap again and again, with a pause between that the shared timer sets, as idle movement that leaves a resting
    /// screen at rest. A beginner can tap only once the hand has shown it.
    /// </summary>
    private IEnumerable<Wait> TutorialClick()
    {
        Debug.Log($"########## firstTime : {firstTime}");
        return WaitForChild(this, new IdleTimer(HintPauseSeconds, firstTime), ShowTap);
    }

    private IEnumerable<Wait> ShowTap()
    {
        handTransform.Activate();
        yield return Wait.Seconds(HandSeconds);
        handTransform.Get<Animator>()?.FadeHandIn();
        yield return Wait.Seconds(TapSeconds);
        handTransform.Deactivate();
        MakeTappable(CurrentSheep);
    }

    private IEnumerable<Wait> TutorialDrag()
    {
        yield return Wait.Seconds(DemonstrationDelay);
        dragHandTransform.Activate();
        dragHandTransform.Get<Animator>()?.FadeHandIn();
        yield return Wait.Seconds(DragHandDelay);

        // The canvas places the hand by its offset, which its local position exceeds by the anchor.
        var hand = dragHandTransform.Owner;
        var anchor = hand.LocalPosition - hand.Offset;
        Vec3[] way = [.. tutorialPoint.Select(point => anchor + uiCanvas.WorldToCanvas(point.Position))];
        yield return hand.FollowPath(way, DemonstrationSeconds, PathShape.CatmullRom, Space.Local);
        dragHandTransform.Deactivate();
        (waitCount, initializeCount) = (0, 0);
        GameReady();
    }
}
