namespace Tilvoro.Books.Animation;

/// <summary>The clock, play style and curve of a page animation. A kind maps the curve's value, or reacts to start and stop.</summary>
public abstract class AnimationBase : Component
{
    /// <summary>Seconds of one pass, for the kinds that do not work it out themselves.</summary>
    [Content] public float length = 1;

    private int iteration;
    private float timer;
    private float delayTimer;

    /// <summary>Starts when the narrator begins the page.</summary>
    [Content]
    public bool PlayOnStart { get; set; }

    [Content]
    public TweenStyle Style { get; set; }

    [Content]
    public Curve AnimationCurve { get; set; } = Curve.Between(0, 1);

    [Content]
    public float Delay { get; set; }

    [Content]
    public Signal OnFinished { get; private set; } = new();

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public virtual bool CanSetLength => true;

    public virtual float Length
    {
        get => length;
        set => length = CanSetLength ? value : throw new NotSupportedException($"{this} decides its own length.");
    }

    /// <summary>Seconds since the start, without the delay.</summary>
    public float Time
    {
        get => timer;
        set
        {
            timer = value;
            ApplyCurve();
        }
    }

    public float NormalizedTime
    {
        get => Length == 0 ? 0 : Style switch
        {
            TweenStyle.Once => MathF.Min(timer / Length, 1),
            TweenStyle.Loop => timer / Length % 1,
            TweenStyle.PingPong or TweenStyle.PingPongRepeat => 1 - MathF.Abs(2 * timer / Length % 2 - 1),
            _ => 0,
        };
        set => Time = Mix.Clamp01(value) * Length;
    }

    private bool Repeats => Style is TweenStyle.Loop or TweenStyle.PingPongRepeat;

    [Bindable]
    public void Play()
    {
        if (IsPlaying)
            return;

        var resumes = IsPaused;
        (IsPlaying, IsPaused) = (true, false);
        if (resumes)
            OnResumed();
        else
            OnStart();
        ApplyCurve();
    }

    [Bindable]
    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, IsPaused) = (false, true);
        OnPaused();
    }

    /// <summary>What it animates keeps its last value.</summary>
    [Bindable]
    public void Stop()
    {
        if (!IsPlaying && !IsPaused)
            return;

        (IsPlaying, IsPaused, timer, delayTimer) = (false, false, 0, 0);
        OnStop();
    }

    [Bindable]
    public void StopAndReset()
    {
        Stop();
        ApplyCurve();
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnPaused()
    {
    }

    protected virtual void OnResumed()
    {
    }

    protected virtual void OnStop()
    {
    }

    protected virtual void OnAnimationFinished() => OnFinished.Raise();

    protected virtual void OnAnimationRepeat()
    {
    }

    /// <param name="value">The curve at the present normalised time; it may overshoot.</param>
    protected virtual void UpdateAnimation(float value)
    {
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || (delayTimer < Delay && (delayTimer += GameClock.Delta) < Delay))
            return;

        timer += GameClock.Delta;
        if (Repeats)
            CountPasses();
        else if (timer >= Length)
            Finish();

        if (IsPlaying)
            ApplyCurve();
    }

    private void CountPasses()
    {
        var passes = Length > 0 ? (int)(timer / Length) : iteration + 1;
        if (passes == iteration)
            return;

        iteration = passes;
        OnAnimationRepeat();
    }

    private void Finish()
    {
        // The last frame overshoots, which would leave a ping-pong a little way into its next pass.
        timer = Length;
        OnAnimationFinished();
        ApplyCurve();
        Stop();
    }

    private void ApplyCurve() => UpdateAnimation(AnimationCurve.At(NormalizedTime));
}
