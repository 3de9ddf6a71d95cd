namespace Tilvoro.Exercises.Number.DogHouse;

// What an idle child is shown: the tapping hand before the tap, a pulsing dog after it.
public sealed partial class DogHouse_GameManager
{
    private const float HandSeconds = 2;
    private const float HandFadeSeconds = 0.5f;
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

    private IEnumerable<Wait> IndicatorTask(bool isDrag)
    {
        var idle = new IdleTimer();
        for (Routine? hint = null; ;)
        {
            if (Pointer.IsDown)
            {
                isIndicator = true;
                clickHand.Deactivate();
                dragHand.Deactivate();
                hint?.Stop();
            }

            if (idle.Tick(isChildActive: Pointer.IsDown || !isIndicator))
                hint = StartRoutine(isDrag ? ScaleIndicator() : ClickIndicator());
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShowClickHand(Func<bool>? until = null)
    {
        ShowIndicator(clickHand, dogController.DogAnimator.Owner.Position + BesideTheDog);
        var hidesAt = GameClock.Time + HandSeconds;
        yield return Wait.Until(() => GameClock.Time >= hidesAt || until?.Invoke() is true);
        HideIndicator(clickHand);
    }

    private IEnumerable<Wait> ClickIndicator()
    {
        isIndicator = false;
        yield return Wait.For(ShowClickHand());
        yield return Wait.Seconds(HandFadeSeconds);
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
