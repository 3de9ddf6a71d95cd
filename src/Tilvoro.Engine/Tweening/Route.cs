namespace Tilvoro.Engine.Tweening;

public enum PathShape
{
    Straight,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

/// <summary>A way through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Route
{
    private const int SamplesPerCurve = 10;

    private readonly IReadOnlyList<Vec3> points;
    private readonly int samplesPerLeg;
    private readonly float[] distances;

    public Route(IReadOnlyList<Vec3> points, PathShape shape)
    {
        // A repeated point would put a kink in the curve.
        this.points = [.. points.Where((point, index) => index == 0 || point != points[index - 1])];
        samplesPerLeg = shape == PathShape.Straight ? 1 : SamplesPerCurve;
        distances = new float[(this.points.Count - 1) * samplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vec3.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point after a share of the length.</summary>
    public Vec3 At(float ratio)
    {
        if (ratio >= 1 || Length == 0)
            return points[^1];

        var next = 1;
        while (distances[next] < ratio * Length)
            next++;
        return AtSample(next - 1 + Mix.Ratio(distances[next - 1], distances[next], ratio * Length));
    }

    private Vec3 AtSample(float sample)
    {
        var leg = (int)(sample / samplesPerLeg);
        var t = sample / samplesPerLeg - leg;
        var (before, from, to, after) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return samplesPerLeg == 1
            ? Vec3.Lerp(from, to, t)
            : from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private Vec3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
