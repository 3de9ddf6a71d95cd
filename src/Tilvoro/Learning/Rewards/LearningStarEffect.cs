namespace Tilvoro.Learning.Rewards;

/// <summary>Takes a star's place, leaps with a swell, and is gone.</summary>
public sealed class LearningStarEffect : Component
{
    [Content] public float moveStartDelayTime = 0.1f;

    /// <summary>The star's height over time.</summary>
    [Content] public Curve moveCurve = new();
    [Content] public float scaleSize = 1.5f;
    [Content] public float startScaleDelayTime = 0.1f;
    [Content] public float endScaleDelayTime = 0.2f;

    /// <summary>The star leaps where it is, whatever the target.</summary>
    public void StartMove(Image star, SceneObject? target, Action? onComplete)
    {
        var starTransform = star.CopyInto(Owner);
        star.Deactivate();
        Owner.IsActive = true;
        StartRoutine(Leap(starTransform, onComplete));
    }

    private IEnumerable<Wait> Leap(SceneObject starTransform, Action? onComplete)
    {
        yield return Wait.Seconds(moveStartDelayTime);
        StartRoutine(starTransform.Rise(moveCurve));
        var scale = Owner.LocalScale;
        yield return Owner.ScaleTo(scale * scaleSize, startScaleDelayTime);
        yield return Owner.ScaleTo(scale, endScaleDelayTime);
        onComplete?.Invoke();
        Owner.Destroy();
    }
}
