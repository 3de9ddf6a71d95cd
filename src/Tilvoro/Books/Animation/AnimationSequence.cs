namespace Tilvoro.Books.Animation;

/// <summary>Plays each entry when the one before it has ended, and ends with the last.</summary>
public sealed class AnimationSequence : AnimationBase
{
    [Content] public List<AnimationBase> animations = [];

    private int currentIndex;

    public override bool CanSetLength => false;

    public override float Length => animations.Sum(entry => entry.Length);

    private AnimationBase? Current => animations.ElementAtOrDefault(currentIndex);

    protected override void OnStart() => PlayFrom(0);

    protected override void OnPaused() => Current?.Pause();

    protected override void OnResumed() => Current?.Play();

    protected override void OnStop() => Current?.Stop();

    // While an entry plays, the entry has the frames.
    protected override bool MaySleep => !IsPlaying || Current is { IsPlaying: true } or { IsPaused: true };

    // It follows its entries rather than its own clock, which their delays and last frames would run ahead of.
    protected override void OnFrame()
    {
        if (!IsPlaying || Current is { IsPlaying: true } or { IsPaused: true })
            return;

        PlayFrom(currentIndex + 1);
        if (Current is not null)
            return;

        Stop();
        OnAnimationFinished();
    }

    private void PlayFrom(int index)
    {
        currentIndex = index;
        Current?.Play();
    }
}
