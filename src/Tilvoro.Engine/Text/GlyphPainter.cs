/*
 * Turns a glyph's outline into a picture of white pixels whose alpha is its coverage. Paint scales
 * the outline from the font's master size, slants and swells it as the shape asks, and draws it
 * into an alpha-only bitmap just large enough, which WhiteWithAlpha then spreads into full pixels.
 * A glyph without a face gives a small clear picture.
 */
using SkiaSharp;

namespace Tilvoro.Engine.Text;

/// <summary>Rasterises one glyph in white.</summary>
internal static class GlyphPainter
{
    private const float ItalicSlant = 0.2f;

    // Keeps smoothing from reaching a neighbour on the page.
    private const int ClearEdge = 2;

    /// <summary>The pixels, top row first, and their whole-pixel rectangle around the glyph's origin, y up.</summary>
    public static (Pixel[] Pixels, Rect Bounds) Paint(GlyphShape shape, int longestSide)
    {
        using var path = shape.Glyph.Face?.ShapeOf(shape.Glyph.Id) ?? new SKPath();
        var scale = shape.Size / FontFace.MasterSize;
        // Skia's y points down, so what lies above the baseline has a negative y, and the negative
        // skew leans it to the right.
        path.Transform(new SKMatrix(scale, shape.IsItalic ? -ItalicSlant * scale : 0, 0, 0, scale, 0, 0, 0, 1));
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, shape.Swell + ClearEdge, shape.Swell + ClearEdge), outwards: true);
        // A glyph larger than longestSide is cut off at its right and bottom, as drawing starts
        // from the box's top left.
        var (width, height) = (Math.Min(box.Width, longestSide), Math.Min(box.Height, longestSide));

        using var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = shape.Swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * shape.Swell,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        // Turns y up again: with a box.Top of -30 and a height of 40, the bottom edge lies at -10.
        return (WhiteWithAlpha(coverage), new Rect(box.Left, -box.Top - height, width, height));
    }

    private static Pixel[] WhiteWithAlpha(SKBitmap coverage)
    {
        var alphas = coverage.GetPixelSpan();
        var (width, stride) = (coverage.Width, coverage.RowBytes);
        var pixels = new Pixel[width * coverage.Height];
        // Rows may be padded: with a width of 5 and a stride of 8, pixel 7 is column 2 of row 1,
        // at byte 10.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Pixel(255, 255, 255, alphas[i / width * stride + i % width]);
        return pixels;
    }
}
