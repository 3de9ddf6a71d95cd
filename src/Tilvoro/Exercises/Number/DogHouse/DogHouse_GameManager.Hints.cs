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

    /// <summary>
    /// Hints whenever the child has been idle long enough, on the shared timer's rhythm, but not while the game shows something
    /// of its own. A press hides the hands and stops the hint, and idle time counts again once it is let go. The screen sleeps
    /// while it waits.
    /// </summary>
    private void WatchForIdling(bool isDrag)
    {
        indicatorTask?.Stop();
        indicatorTask = StartRoutine(WaitForChild(this, new IdleTimer(), isDrag ? PulseIndicator : ClickIndicator,
            isChildActive: () => Pointer.IsDown || !isIndicator));
    }

    private IEnumerable<Wait> ShowClickHand(Func<bool>? until = null)
    {
        ShowIndicator(clickHand, dogController.DogAnimator.Owner.Position + BesideTheDog);
        yield return Wait.UntilInput(until ?? (static () => false), HandSeconds);
        HideIndicator(clickHand);
    }

    /// <summary>The hand's reminder, which a press hides at once.</summary>
    private IEnumerable<Wait> ClickIndicator()
    {
        yield return Wait.For(ShowClickHand(until: () => Pointer.IsDown));
        if (Pointer.IsDown)
        {
            clickHand.Deactivate();
            dragHand.Deactivate();
        }
        else
            yield return Wait.Seconds(HandFades.FadeSeconds);
    }

    /// <summary>The dog's reminder to be dragged: a pulse slow enough for the rate of a stir.</summary>
    private IEnumerable<Wait> PulseIndicator()
    {
        yield return PlayScaleAnimation(RemindingPulseSeconds);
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
