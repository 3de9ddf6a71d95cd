namespace Tilvoro.Engine.Tweening;

/// <summary>
/// A change spread over time, which runs from the next tween pass on. It reads its start value when its delay is over, and dies
/// without completing when its target is destroyed.
/// </summary>
public abstract class Tween : Pending
{
    /// <summary>The count for <see cref="Repeated"/> that never ends.</summary>
    public const int Forever = int.MaxValue;

    // Summed frame times fall just short of round numbers.
    private const double ClockSlack = 1e-5;

    private Action? completion;
    private float delay;
    private int passes = 1;
    private int pass;
    private bool hasBegun;
    private bool isComplete;
    private bool isKilled;

    private protected Tween(Entity? target, float seconds, Ease ease)
    {
        (Target, Seconds, Ease) = (target, MathF.Max(seconds, 0), ease);
        World.Current.Service<TweenRunner>().Add(this);
    }

    /// <summary>Completed, killed or left without its target.</summary>
    public override bool IsDone => isComplete || isKilled || HasLostTarget;

    internal Entity? Target { get; }

    /// <summary>A sequence drives it, and not the runner.</summary>
    internal bool IsAdopted { get; set; }

    internal double Elapsed { get; set; }
    internal double TotalSeconds => delay + (double)Seconds * passes;
    internal bool IsEndless => passes == Forever;
    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private protected float Seconds { get; }
    private protected Ease Ease { get; private set; }
    private protected bool IsUnderWay => hasBegun && !IsDone;

    /// <summary>Replaces the default easing, which is out-quad.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times in all, each from the same start.</summary>
    public Tween Repeated(int times)
    {
        passes = Math.Max(times, 1);
        return this;
    }

    /// <summary>Adds a call for when it completes. A killed tween never makes it.</summary>
    public Tween Then(Action? call)
    {
        completion += call;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to its end and makes its completion calls now. An endless tween runs on.</summary>
    public void Complete()
    {
        if (!IsEndless)
            Seek(TotalSeconds);
    }

    internal virtual bool Moves(Entity target) => Target == target;

    /// <summary>Brings it forward to a time counted from its start, delay included.</summary>
    internal void Seek(double time)
    {
        if (IsDone || time + ClockSlack < delay)
            return;

        if (!hasBegun)
        {
            Begin();
            hasBegun = true;
        }

        var isOver = time + ClockSlack >= TotalSeconds;
        var progress = isOver ? passes : Math.Max(time - delay, 0) / Seconds;
        for (; Seconds > 0 && pass < Math.Min((int)progress, passes - 1); pass++)
        {
            Show(1);
            RewindParts();
        }

        Show(isOver ? 1 : (float)(progress - pass));
        if (isOver && !isKilled && !isComplete)
        {
            isComplete = true;
            Log.Guard(completion);
        }
    }

    /// <summary>Makes it ready to play again from the start value it read the first time.</summary>
    internal void Rewind()
    {
        (isComplete, pass) = (false, 0);
        RewindParts();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void RewindParts()
    {
    }

    /// <summary>Shows the state after a share of one pass; the share is not eased yet.</summary>
    private protected abstract void Show(float ratio);
}
