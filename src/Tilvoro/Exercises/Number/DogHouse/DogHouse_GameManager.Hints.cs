namespace Tilvoro.Exercises.Number.DogHouse;

// What an idle child is shown: the tapping hand before the tap, a pulsing dog after it.
public sealed partial class DogHouse_GameManager
{
    private const float HandSeconds = 2;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;
    private const int Pulses = 2;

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
                hint = StartRoutine(isDrag ? ScaleIndicator() : ClickIndicator());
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

    private IEnumerable<Wait> ScaleIndicator()
    {
        isIndicator = false;
        yield return PlayScaleAnimation();
        isIndicator = true;
    }

    private Tween PlayScaleAnimation() =>
        Tweens.InTurn(Dog.ScaleTo(PulseScale, PulseSeconds), Dog.ScaleTo(1, PulseSeconds)).Repeated(Pulses);
}
