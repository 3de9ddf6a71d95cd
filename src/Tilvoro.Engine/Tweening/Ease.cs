namespace Tilvoro.Engine.Tweening;

/// <summary>How a change is paced. "In" shapes its start and "Out" its end; "Back" and "Elastic" overshoot.</summary>
public enum Ease
{
    Linear,

    /// <summary>3t² − 2t³: flat at both ends.</summary>
    Smooth,

    /// <summary>Holds the old value, then jumps at the very end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    // Overshoots by a tenth.
    private const float BackPull = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the change made after the share <paramref name="t"/> of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.Step => 0,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => Joined(Ease.OutSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Joined(Ease.OutQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => Joined(Ease.OutCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutBack => Joined(Ease.OutBack, t),
        Ease.InElastic => Mirrored(Ease.OutElastic, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(2 * t / ElasticPeriod),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => Joined(Ease.OutBounce, t),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float Joined(Ease ending, float t) => (t < 0.5f ? Mirrored(ending, 2 * t) : 1 + ending.At(2 * t - 1)) / 2;

    // A fall and three rebounds, each half as long as the last, counted in units of the fall's time.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (top, halfWidth) = time switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (time - top) * (time - top);
    }
}
