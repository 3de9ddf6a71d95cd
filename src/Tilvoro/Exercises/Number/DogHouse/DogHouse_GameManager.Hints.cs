namespace Tilvoro.Exercises.Number.DogHouse;

// What an idle child is shown: the tapping hand before the tap, a pulsing dog after it.
public sealed partial class DogHouse_GameManager
{
    private const float HandSeconds = 2;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;
    private const int Pulses = 2;

    /// <summary>A pulse that reminds is slower than one that answers, as it is drawn at the rate of a stir on a resting screen.</summary>
    private const float RemindingPulseSeconds = 0.35f;

    private static readonly Vec3 BesideTheDog = (0.5f, 0, 0);

    private Routine? indicatorTask;

    /// <summary>Idle time counts only while this holds.</summary>
    private bool isIndicator;

    private static void HideIndicator(UiRect hand)
    {
        if (hand.Get<Animator>() is { } animator)
            animator.FadeHandOut();
        else
            hand.Deactivate();
    }

    private void ShowIndicator(UiRect hand, Vec3 worldPoint)
    {
        hand.Activate();
        hand.Owner.Offset = uiCanvas.WorldToCanvas(worldPoint);
        hand.Get<Animator>()?.FadeHandIn();
    }

    private void WatchForIdling(bool isDrag)
    {
        indicatorTask?.Stop();
        indicatorTask = StartRoutine(IndicatorTask(isDrag));
    }

    /// <summary>
    /// Hints whenever the child has been idle long enough, on the shared timer's rhythm: a hint's own time does not count as
    /// activity. A press hides the hands and stops the hint, and idle time counts again once it is let go. The screen sleeps while
    /// it waits.
    /// </summary>
    private IEnumerable<Wait> IndicatorTask(bool isDrag)
    {
        var idle = new IdleTimer();
        for (Routine? hint = null; ;)
        {
            // A hint, or the game's own showing, runs to its end first; it moves meanwhile anyway.
            yield return Wait.Until(() => isIndicator || Pointer.IsDown);
            if (!Pointer.IsDown)
                yield return Wait.For(idle.UntilNext(hasChildActed: () => Pointer.IsDown || !isIndicator));

            if (Pointer.IsDown)
            {
                isIndicator = true;
                clickHand.Deactivate();
                dragHand.Deactivate();
                hint?.Stop();
                idle.Reset();
                yield return Wait.UntilInput(() => !Pointer.IsDown);
            }
            else if (isIndicator)
                hint = StartRoutine(isDrag ? PulseIndicator() : ClickIndicator());
        }
    }

    private IEnumerable<Wait> ShowClickHand(Func<bool>? until = null)
    {
        ShowIndicator(clickHand, dogController.DogAnimator.Owner.Position + BesideTheDog);
        yield return Wait.UntilInput(until ?? (static () => false), HandSeconds);
        HideIndicator(clickHand);
    }

    /// <summary>The hand's reminder counts as idle movement, and leaves a resting screen at rest.</summary>
    private IEnumerable<Wait> ClickIndicator()
    {
        isIndicator = false;
        StartRoutine(IdleMovement.For(HandSeconds + HandFades.FadeSeconds, hasChildActed: () => !clickHand.Owner.IsActive));
        yield return Wait.For(ShowClickHand());
        yield return Wait.Seconds(HandFades.FadeSeconds);
        isIndicator = true;
    }

    /// <summary>The dog's reminder to be dragged counts as idle movement, and leaves a resting screen at rest.</summary>
    private IEnumerable<Wait> PulseIndicator()
    {
        StartRoutine(IdleMovement.For(2 * Pulses * RemindingPulseSeconds));
        yield return Wait.For(ScaleIndicator(RemindingPulseSeconds));
    }

    private IEnumerable<Wait> ScaleIndicator(float pulseSeconds = PulseSeconds)
    {
        isIndicator = false;
        yield return PlayScaleAnimation(pulseSeconds);
        isIndicator = true;
    }

    private Tween PlayScaleAnimation(float pulseSeconds = PulseSeconds) =>
        Tweens.InTurn(Dog.ScaleTo(PulseScale, pulseSeconds), Dog.ScaleTo(1, pulseSeconds)).Repeated(Pulses);
}
