/*
 * Uses the base class's clock to set off other animations after random pauses. OnStart draws the
 * first pause, and UpdateAnimation then compares Time with nextPlayTime, ignoring the curve's
 * value. Stopping it stops its animations too, whereas pausing it leaves them running.
 */
namespace Tilvoro.Books.Animation;

/// <summary>Plays one of its animations now and then. It needs a repeating style, so that its clock runs on.</summary>
public sealed class AnimationRandomPlay : AnimationBase
{
    [Content] public SelectionMethod selectionMethod;
    [Content] public List<AnimationBase?> animations = [];
    [Content] public float intervalMinimum = 5;
    [Content] public float intervalMaximum = 15;
    [Content] public bool waitForAnimationFinish = true;

    private int lastPlayedIndex = -1;
    private float nextPlayTime;
    private bool isWaiting;

    public enum SelectionMethod
    {
        /// <summary>Never the same one twice in a row.</summary>
        Random,
        Sequence,
        All,
    }

    private float Interval => Chance.Range(intervalMinimum, intervalMaximum);

    protected override void OnStart() => (nextPlayTime, isWaiting) = (Interval, false);

    protected override void OnStop()
    {
        for (var i = 0; i < animations.Count; i++)
            Entry(i)?.Stop();
    }

    protected override void UpdateAnimation(float value)
    {
        // StopAndReset applies the curve after stopping, which must not set anything off.
        if (!IsPlaying || (isWaiting && IsAnyPlaying()))
            return;

        // The pause counts from the end of the wait: played at 8 s, done at 11 s, a pause of 6
        // makes the next due at 17 s. Without waiting it would be 14 s.
        if (isWaiting)
            (nextPlayTime, isWaiting) = (Time + Interval, false);
        if (Time < nextPlayTime)
            return;

        PlayChosen();
        (nextPlayTime, isWaiting) = (nextPlayTime + Interval, waitForAnimationFinish);
    }

    private void PlayChosen()
    {
        // An empty list must not reach NextIndex, which would divide by zero, and a list of one
        // has no other entry to move to.
        if (selectionMethod != SelectionMethod.All && animations.Count > 1)
        {
            Entry(lastPlayedIndex = NextIndex())?.Play();
            return;
        }

        for (var i = 0; i < animations.Count; i++)
            Entry(i)?.Play();
    }

    /// <summary>
    /// The upper bound is excluded: after index 2 of 4, a random step of 1 to 3 gives 3, 0 or 1.
    /// The index outlasts a stop, so a sequence goes on where it left off.
    /// </summary>
    private int NextIndex() =>
        selectionMethod == SelectionMethod.Sequence ? (lastPlayedIndex + 1) % animations.Count
        : lastPlayedIndex < 0 ? Chance.Range(0, animations.Count)
        : (lastPlayedIndex + Chance.Range(1, animations.Count)) % animations.Count;

    private bool IsAnyPlaying()
    {
        for (var i = 0; i < animations.Count; i++)
        {
            if (Entry(i) is { IsPlaying: true })
                return true;
        }

        return false;
    }

    private AnimationBase? Entry(int index)
    {
        if (!animations[index].Exists())
            Debug.LogError($"animations {index} is null.");
        return animations[index].IfAlive();
    }
}
