/*
 * Finds curve points by nested linear interpolation alone: the cubic blends two quadratics that
 * share the points b and c.
 */
namespace Tilvoro.App.VeskCurveEditor;

public static class Bezier
{
    public static Vec3 EvaluateQuadratic(Vec3 a, Vec3 b, Vec3 c, float t) => Vec3.Lerp(Vec3.Lerp(a, b, t), Vec3.Lerp(b, c, t), t);

    public static Vec3 EvaluateCubic(Vec3 a, Vec3 b, Vec3 c, Vec3 d, float t) =>
        Vec3.Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);
}
