namespace Tilvoro.Exercises.Letter.Tracing;

/// <summary>
/// The picture that stores a figure's guide points. A pixel whose green is 255 is ground; any other is a point, with its stroke in
/// green and its place in that stroke in blue.
/// </summary>
public static class TraceBitmap
{
    public const int MostStrokes = 5;
    public const int MostPoints = 20;

    private const byte Ground = 255;

    /// <summary>The pixels of each stroke, in order. A stroke ends at its first empty place, and pixel (0, 0) counts as empty.</summary>
    /// <exception cref="InvalidDataException">The figure could not be traced to its end.</exception>
    public static List<List<Vec2>> Read(Texture bitmap)
    {
        var table = new Vec2[MostStrokes, MostPoints];
        var lastStroke = 0;
        var pixels = bitmap.Pixels;
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (pixels[y * width + x] is not { G: not Ground and var stroke, B: var place })
                    continue;
                if (stroke >= MostStrokes || place >= MostPoints)
                    throw new InvalidDataException($"pixel ({x}, {y}) is outside the table: stroke {stroke}, place {place}");

                table[stroke, place] = new Vec2(x, y);
                lastStroke = Math.Max(lastStroke, stroke);
            }
        }

        return [.. Enumerable.Range(0, lastStroke + 1).Select(stroke =>
            PointsOf(table, stroke) is [_, ..] points ? points : throw new InvalidDataException($"stroke {stroke} has no point"))];
    }

    internal static List<Vec2> PointsOf(Vec2[,] table, int stroke) =>
        [.. Enumerable.Range(0, MostPoints).Select(place => table[stroke, place]).TakeWhile(pixel => pixel != Vec2.Zero)];
}
