namespace Tilvoro.Books.Animation;

/// <summary>
/// The clock, play style and curve of a page animation. A kind maps the curve's value, or reacts to start and stop. One that
/// repeats is the page's idle movement: a resting screen brings it to the end of its pass and holds it there, and stirs it now
/// and then, as it does the clips' resting loops.
/// </summary>
public abstract class AnimationBase : Component, IRestingLoop
{
    /// <summary>Seconds of one pass, for the kinds that do not work it out themselves.</summary>
    [Content] public float length = 1;

    private readonly Settling settling = new();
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

    /// <summary>Repeats with passes of some length, which a resting screen may hold at their end.</summary>
    private bool Rests => Repeats && Length > 0;

    private bool IsHeld => IsPlaying && Rests && settling.IsHeld;

    bool IRestingLoop.CanStir => IsHeld && Length <= Settling.LongestPass;

    /// <summary>
    /// Changes nothing as it plays, but keeps time for what it sets off: it counts the game clock, sleeps included, and has the
    /// screen woken at the end of each pass, so that a stirred pass sleeps until what it sets off is due.
    /// </summary>
    protected virtual bool OnlyKeepsTime => false;

    // Held by a resting screen, or not playing, it changes nothing.
    protected override bool MaySleep => !IsPlaying || IsHeld || OnlyKeepsTime;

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
        settling.Reset();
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

    void IRestingLoop.Stir()
    {
        settling.Stir();
        WakeWhenDue(Length);
    }

    protected override void OnEnable() => World.Current.Service<Rest>().Holds(this);

    protected override void OnDisable() => World.Current.Service<Rest>().LetsGo(this);

    protected override void OnFrame()
    {
        var seconds = OnlyKeepsTime ? GameClock.Passed : GameClock.Delta;
        if (!IsPlaying || (delayTimer < Delay && (delayTimer += seconds) < Delay))
        {
            WakeWhenDue(Delay - delayTimer);
            return;
        }

        timer += Rests ? settling.Share(seconds, timer, Length, World.Current.Service<Rest>().IsOn) : seconds;
        if (Repeats)
            CountPasses();
        else if (timer >= Length)
            Finish();

        if (IsPlaying)
            ApplyCurve();
        if (!IsHeld)
            WakeWhenDue(Length > 0 ? Length - timer % Length : 0);
    }

    private void WakeWhenDue(float seconds)
    {
        if (OnlyKeepsTime && IsPlaying)
            Pace.WakeIn(seconds);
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
