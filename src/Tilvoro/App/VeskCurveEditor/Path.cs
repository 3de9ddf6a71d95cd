namespace Tilvoro.App.VeskCurveEditor;

/// <summary>
/// A chain of cubic Bézier segments: anchor, control, control, anchor, and so on. A closed one leaves out its last anchor.
/// </summary>
public sealed class Path
{
    private const int SamplesPerUnit = 10;

    [Content] public List<Vec3> points = [];
    [Content] public bool isClosed;
    [Content] public bool autoSetControlPoints;

    /// <summary>From the first anchor on; the last point can lie up to one spacing before the end.</summary>
    public Vec3[] CalculateEvenlySpacedPoints(float spacing, float resolution = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        List<Vec3> even = [points[0]];
        var (previous, travelled) = (points[0], 0f);
        foreach (var sample in Enumerable.Range(0, points.Count / 3).SelectMany(segment => Sample(segment, resolution)))
        {
            travelled += Vec3.Distance(previous, sample);
            while (travelled >= spacing)
            {
                travelled -= spacing;
                even.Add(previous = sample + (previous - sample).Normalized * travelled);
            }

            previous = sample;
        }

        return [.. even];
    }

    private IEnumerable<Vec3> Sample(int segment, float resolution)
    {
        var (a, b, c, d) =
            (points[3 * segment], points[3 * segment + 1], points[3 * segment + 2], points[(3 * segment + 3) % points.Count]);
        var controlNet = Vec3.Distance(a, b) + Vec3.Distance(b, c) + Vec3.Distance(c, d);
        var divisions = (int)MathF.Ceiling((Vec3.Distance(a, d) + controlNet / 2) * resolution * SamplesPerUnit);
        return Enumerable.Range(1, divisions).Select(step => Bezier.EvaluateCubic(a, b, c, d, (float)step / divisions));
    }
}
