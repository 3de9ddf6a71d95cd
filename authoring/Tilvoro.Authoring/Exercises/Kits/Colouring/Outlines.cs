using SkiaSharp;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>Closed path data for the parts of a <see cref="LineArt"/>.</summary>
public static class Outlines
{
    public static string Ball(float x, float y, float radius) => Egg(x, y, radius, radius);

    public static string Egg(float x, float y, float radiusX, float radiusY, float turn = 0) =>
        $"M{-radiusX},0 A{radiusX},{radiusY} 0 0 1 {radiusX},0 A{radiusX},{radiusY} 0 0 1 {-radiusX},0 Z".Placed(x, y, turn);

    /// <summary>What a round-ended line along the path covers.</summary>
    public static string Sausage(string path, float width)
    {
        using var line = SKPath.ParseSvgPathData(path);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var covered = pen.GetFillPath(line);
        return covered.ToSvgPathData();
    }

    /// <summary>The path grown by half of <paramref name="rounding"/>, with round corners.</summary>
    public static string[] Rounded(string path, float rounding) => [path, Sausage(path, rounding)];

    /// <summary>The paths and their mirror images across x = 0.</summary>
    public static string[] Both(params string[] paths) =>
        [.. paths, .. paths.Select(path => path.Through(SKMatrix.CreateScale(-1, 1)))];

    /// <summary>Copies of a path, evenly turned about the origin.</summary>
    public static string[] Around(int count, string path) =>
        [.. Enumerable.Range(0, count).Select(i => path.Placed(0, 0, 360f * i / count))];

    /// <summary>The path grown or shrunk about the origin.</summary>
    public static string Scaled(this string path, float factor) => path.Through(SKMatrix.CreateScale(factor, factor));

    public static string Placed(this string path, float x, float y, float turn = 0) =>
        path.Through(SKMatrix.CreateRotationDegrees(turn).PostConcat(SKMatrix.CreateTranslation(x, y)));

    private static string Through(this string path, SKMatrix transform)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        parsed.Transform(transform);
        return parsed.ToSvgPathData();
    }
}
