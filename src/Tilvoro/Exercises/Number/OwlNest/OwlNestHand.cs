namespace Tilvoro.Exercises.Number.OwlNest;

/// <summary>The hints: a hand that taps on the first owl, and a hand that carries an owl to a nest.</summary>
public sealed class OwlNestHand : Component
{
    private const float ShowSeconds = 2;
    private const float RepeatSeconds = 5;
    private const float FadeSeconds = 0.5f;
    private const float MoveSeconds = 1;

    [Content] public Sprite[] sprites = [];

    /// <summary>The tapping hand, faded by its animator.</summary>
    [Content] public UiRect hand = null!;
    [Content] public OwlNestGameManager gameManager = null!;
    [Content] public Canvas uiCanvas = null!;

    private Routine? running;
    private Image img = null!;

    public Image Img => img;

    public void SetActiveHand(bool value) => hand.SetActive(value);

    public void SetSprite(int i) => img.Sprite = sprites[i];

    /// <summary>Points at the first owl, at once for a beginner, and again whenever the child waits.</summary>
    public void TutorialTouch(Vec3 worldPoint, bool value)
    {
        hand.Owner.Offset = uiCanvas.WorldToCanvas(worldPoint);
        running?.Stop();
        running = StartRoutine(TouchHint(value));
    }

    public void TutorialTouchStop()
    {
        hand.Get<Animator>()?.FadeHandOut();
        running?.Stop();
        running = null;
    }

    /// <summary>Carries the drag hand in a straight line between two points of the world.</summary>
    public void TutorialDrag(Vec3 from, Vec3 to)
    {
        img.Sprite = sprites[0];
        Owner.Activate();
        running?.Stop();
        running = StartRoutine(Drag(uiCanvas.WorldToCanvas(from), uiCanvas.WorldToCanvas(to)));
    }

    protected override void OnCreate()
    {
        img = Require<Image>();
        img.Alpha = 0;
    }

    private IEnumerable<Wait> TouchHint(bool value)
    {
        var hints = new IdleTimer(RepeatSeconds);
        if (value)
        {
            hints.Remind();
            yield return Wait.For(IdleMovement.Of(Flash(), hasChildActed: () => running is null));
        }

        gameManager.TouchTuto = true;
        yield return Wait.For(Exercise.WaitForChild(this, hints, Flash, isChildActive: () => running is null));
    }

    private IEnumerable<Wait> Flash()
    {
        hand.Activate();
        hand.Get<Animator>()?.FadeHandIn();
        yield return Wait.Seconds(ShowSeconds);
        hand.Get<Animator>()?.FadeOutAtRest();
    }

    private IEnumerable<Wait> Drag(Vec2 from, Vec2 to)
    {
        Owner.Offset = from;
        for (var t = 0f; t < FadeSeconds; t += GameClock.Delta)
        {
            img.Alpha = Mix.Clamp01(2 * t);
            yield return Wait.NextFrame;
        }

        for (var t = 0f; t < MoveSeconds; t += GameClock.Delta)
        {
            img.Alpha = 1;
            Owner.Offset = Vec2.Lerp(from, to, t / MoveSeconds);
            yield return Wait.NextFrame;
        }

        Owner.Offset = to;
        for (var t = 0f; t < FadeSeconds; t += GameClock.Delta)
        {
            img.Alpha = Mix.Clamp01(1 - 2 * t);
            yield return Wait.NextFrame;
        }

        img.Alpha = 0;
        running = null;
    }
}
