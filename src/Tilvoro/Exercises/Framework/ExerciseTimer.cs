namespace Tilvoro.Exercises.Framework;

/// <summary>The play clock: counts whole seconds up to a maximum and shows them as minutes and seconds.</summary>
public sealed class ExerciseTimer : Component
{
    [Content] public Animator timerAnimator = null!;
    [Content] public Label timeText = null!;

    private Routine? counting;

    public int CurrentTime
    {
        get;
        set
        {
            field = value;
            timeText.Text = TimeSpan.FromSeconds(value).ToString(@"mm\:ss");
        }
    }

    public int MaxTime { get; private set; }

    public bool IsDone => CurrentTime >= MaxTime;

    public string TimeText => timeText.Text;

    public void Initialize(int maxTime)
    {
        (MaxTime, CurrentTime) = (maxTime, 0);
        timerAnimator.Rebind();
    }

    public void StartTimer()
    {
        counting?.Stop();
        counting = StartRoutine(Count());
        timerAnimator.Speed = 1;
        timerAnimator.Trigger("PlayTimer");
    }

    public void StopTimer()
    {
        if (counting is not { IsDone: false })
            return;

        counting.Stop();
        timerAnimator.Speed = 0;
    }

    private IEnumerable<Wait> Count()
    {
        while (!IsDone)
        {
            yield return Wait.Seconds(1);
            CurrentTime++;

            // A clock that counts on while the child is away is idle movement: a resting screen stays at rest for it.
            Pace.AllowRest();
        }

        CurrentTime = MaxTime;
    }
}
