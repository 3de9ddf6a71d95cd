namespace Tilvoro.Engine.Maths;

/// <summary>Interpolation and smoothing of plain numbers.</summary>
public static class Mix
{
    /// <summary>Vectors nearer than this are equal.</summary>
    public const float Tolerance = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float ratio) => LerpUnclamped(from, to, Clamp01(ratio));

    public static float LerpUnclamped(float from, float to, float ratio) => from + (to - from) * ratio;

    /// <summary>How far <paramref name="value"/> lies between the bounds, from 0 to 1; 0 when they are equal.</summary>
    public static float Ratio(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Wraps into the range from 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static float Damp(float current, float target, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
