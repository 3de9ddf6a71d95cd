namespace Tilvoro.Authoring.Kit;

/// <summary>The usual shapes of motion, as keys for <see cref="Clips"/>. Join them with <c>[.. first, .. second]</c>.</summary>
public static class Keys
{
    public static CurveKey[] Hold(float value) => [new(0, value)];

    public static CurveKey[] Go(float from, float to, float seconds, Ease ease = Ease.Smooth, float start = 0) =>
        [new(start, from), new(start + seconds, to, ease)];

    /// <summary>Shoots a little past the goal and settles on it.</summary>
    public static CurveKey[] Pop(float from, float to, float seconds, float start = 0) => Go(from, to, seconds, Ease.OutBack, start);

    /// <summary>Pops to a value, stays, and is back by the end.</summary>
    public static CurveKey[] ThereAndBack(float rest, float there, float seconds, float travel = 0.3f) =>
        [.. Pop(rest, there, travel), .. Go(there, rest, travel, start: seconds - travel)];

    /// <summary>A seamless sine wave from one value to the other and back, so many times in a loop; lag is a share of one wave.</summary>
    public static CurveKey[] Sway(float from, float to, float seconds, int times = 1, float lag = 0) =>
    [
        .. Enumerable.Range(-2, 2 * times + 3)
            .Select(half => new CurveKey((half / 2f + lag) * seconds / times, half % 2 == 0 ? from : to, Ease.InOutSine)),
    ];

    /// <summary>Rises from 0 and falls back as a ball does, so many times.</summary>
    public static CurveKey[] Hops(float height, float seconds, int times = 1, float start = 0) =>
    [
        .. Enumerable.Range(0, 2 * times + 1).Select(half => half % 2 == 0
            ? new CurveKey(start + half * seconds / (2 * times), 0, Ease.InQuad)
            : new CurveKey(start + half * seconds / (2 * times), height, Ease.OutQuad)),
    ];

    /// <summary>Swings to either side of a resting value, less each time, and ends at rest.</summary>
    public static CurveKey[] Wobble(float rest, float amount, float seconds, int swings = 4, float start = 0) =>
    [
        new(start, rest),
        .. Enumerable.Range(0, swings).Select(swing =>
            new CurveKey(start + (swing + 0.5f) * seconds / (swings + 0.5f),
                rest + amount * (swing % 2 == 0 ? 1 : -1) * (swings - swing) / swings)),
        new(start + seconds, rest),
    ];

    /// <summary>The same motion the other way, as for the opposite arm.</summary>
    public static CurveKey[] Mirrored(this CurveKey[] keys) => [.. keys.Select(key => key with { Value = -key.Value })];
}
