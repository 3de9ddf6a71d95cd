namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>The idle hint: when the child has not painted for a while, some images flash twice to a chime.</summary>
public class ColoringAffordance : Component
{
    private const string SoundPath = "common_alarm";
    private const int AffordanceRepeat = 2;
    private const float delay = 0.5f;

    /// <summary>The wait after a hint is longer by this, which leaves time for the flashing: the next comes 6 s after it.</summary>
    private const float FlashingSeconds = 1;

    private readonly IdleTimer idle =
        new(ColoringManager.AffordanceDuration) { ReminderSeconds = FlashingSeconds, CountsWhileReminding = true };

    [Content] public List<Image> images = [];

    private Routine? waiting;
    private ColoringManager? game;

    /// <summary>Switching it off also ends a hint that is showing.</summary>
    public bool IsEnable
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                WaitToFlash();
                return;
            }

            waiting?.Stop();
            ResetValue();
        }
    }

    public void Stop() => IsEnable = false;

    /// <summary>Found once: the hint asks in every frame.</summary>
    private ColoringManager Game => game ??= ColoringManager.Instance;

    public void ResetValue()
    {
        idle.Reset();
        FinishFlickOutline();
    }

    /// <summary>Shows the images, then hides and shows them again twice.</summary>
    public static IEnumerable<Wait> Blink(Action<bool> display)
    {
        yield return Wait.For(Blinking.Times(AffordanceRepeat, display, delay));
        display(true);
    }

    protected override void OnEnable() => WaitToFlash();

    /// <summary>The hint waits while painting is not allowed.</summary>
    private void WaitToFlash()
    {
        if (IsEnable && waiting is not { IsDone: false })
            waiting = StartRoutine(Exercise.WaitForChild(this, idle, Flash, isChildActive: () => !Game.EnablePaint));
    }

    /// <summary>Idle movement, which leaves a resting screen at rest: the images only show and hide.</summary>
    private IEnumerable<Wait> Flash()
    {
        this.PlaySound(SoundPath);
        yield return Wait.For(Blink(Display));
        FinishFlickOutline();
    }

    /// <summary>Leaves the images as they are between hints.</summary>
    protected virtual void FinishFlickOutline() => Display(false);

    /// <summary>The image of the selected crayon; the eraser has none.</summary>
    protected virtual int FindCurrent() => ColoringManager.Instance.palette.Index - 1;

    protected virtual void Display(bool isShown)
    {
        foreach (var (index, image) in images.Index())
        {
            if (index != FindCurrent())
                image.SetActive(isShown);
        }
    }
}
