namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>The figure with everything that belongs to it. It starts at scale 0.</summary>
public sealed class TraceWordManager : Component
{
    private const float DelaySeconds = 0.5f;
    private const float PopSeconds = 1;

    public void PlayShowAnimation(Action action) =>
        this.After(Owner.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic).Delayed(DelaySeconds), action);
}
