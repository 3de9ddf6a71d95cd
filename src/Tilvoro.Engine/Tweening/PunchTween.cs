namespace Tilvoro.Engine.Tweening;

/// <summary>Knocks an object's scale out and lets it swing back to rest.</summary>
internal sealed class PunchTween(SceneObject target, Vec3 amount, float seconds, int swingsPerSecond, float elasticity)
    : Tween(target, seconds, Ease.Linear)
{
    private Vec3 rest;

    private protected override void Begin()
    {
        // A punch on top of another would take the swollen scale for the one at rest.
        foreach (var other in World.Current.Service<TweenRunner>().Running())
        {
            if (other is PunchTween { IsUnderWay: true } && other.Target == Target)
                other.Complete();
        }

        rest = target.LocalScale;
    }

    private protected override void Show(float ratio)
    {
        var swings = Math.Max((int)(swingsPerSecond * Seconds), 2);
        var progress = Mix.Clamp01(Ease.At(ratio)) * swings;
        var swing = Math.Min((int)progress, swings - 1);
        target.LocalScale = rest + amount * Mix.Lerp(Peak(swing, swings), Peak(swing + 1, swings), Ease.OutSine.At(progress - swing));
    }

    private float Peak(int swing, int swings) =>
        swing == 0 || swing == swings ? 0 : (1 - (swing - 1f) / (swings - 1)) * (swing % 2 == 1 ? 1 : -elasticity);
}
