namespace Tilvoro.App.Widgets;

/// <summary>
/// An overlay whose image fades away to show the screen, or fades up to cover it. A fade under way is not interrupted.
/// </summary>
public sealed class AutoFade : Component
{
    [Content] public float animTime = 0.5f;

    private Routine? fade;

    private bool IsFading => fade is { IsDone: false };

    /// <summary>Uncovers the screen. Without a callback the transparent overlay stays active.</summary>
    public void StartFadeInAnim(float seconds, Action? onEnd = null)
    {
        if (IsFading)
            return;

        Owner.IsActive = true;
        fade = StartRoutine(Fade(from: 1, to: 0, seconds, onEnd is null ? null : Owner.Deactivate + onEnd));
    }

    /// <summary>Covers the screen; the overlay has to be active.</summary>
    public void StartFadeOutAnim(float seconds, Action? onEnd = null)
    {
        if (!IsFading)
            fade = StartRoutine(Fade(from: 0, to: 1, seconds, onEnd));
    }

    private IEnumerable<Wait> Fade(float from, float to, float seconds, Action? onEnd)
    {
        var image = GetBelow<Image>(includeInactive: true)!;
        for (var share = 0f; share < 1;)
        {
            share += seconds > 0 ? GameClock.Delta / seconds : 1;
            image.Alpha = Mix.Lerp(from, to, share);
            yield return Wait.NextFrame;
        }

        fade = null;
        onEnd?.Invoke();
    }
}
