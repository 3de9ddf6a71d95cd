namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>The idle hint: when the child has not painted for a while, some images flash twice to a chime.</summary>
public class ColoringAffordance : Component
{
    private const string SoundPath = "common_alarm";
    private const int AffordanceRepeat = 2;
    private const float delay = 0.5f;

    /// <summary>The wait after a hint is longer by this, which leaves time for the flashing: the next comes 6 s after it.</summary>
    private const float FlashingSeconds = 1;

    [Content] public List<Image> images = [];

    private readonly IdleTimer idle = new(ColoringManager.AffordanceDuration) { ReminderSeconds = FlashingSeconds };
    private Routine? flashing;
    private ColoringManager? game;

    /// <summary>Switching it off also ends a hint that is showing.</summary>
    public bool IsEnable
    {
        get;
        set
        {
            field = value;
            if (value)
                return;

            flashing?.Stop();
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

    // The wait for a hint counts the screen's sleep, and wakes it when it is over.
    protected override bool MaySleep => true;

    protected override void OnFrame()
    {
        if (!IsEnable || !Game.EnablePaint || !idle.Tick(isChildActive: false))
            return;

        flashing = this.After(Wait.For(Blink(Display)), FinishFlickOutline);
        this.PlaySound(SoundPath);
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
