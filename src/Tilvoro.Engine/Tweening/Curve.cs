namespace Tilvoro.Engine.Tweening;

/// <summary>A value that a curve reaches at a time, and how it is paced on the way there.</summary>
public record struct CurveKey(
    [property: Content] float Time, [property: Content] float Value, [property: Content] Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A number that changes over time, through keys in rising order. It is level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public Curve() : this([])
    {
    }

    [Content] public CurveKey[] Keys { get; private set; } = keys;

    /// <summary>The time of the last key.</summary>
    public float Length => Keys is [.., var last] ? last.Time : 0;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Smooth) => new(new CurveKey(0, from), new CurveKey(1, to, ease));

    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys.Length == 0 ? 0 : Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return Mix.LerpUnclamped(from.Value, to.Value, to.Ease.At(Mix.Ratio(from.Time, to.Time, time)));
    }
}
