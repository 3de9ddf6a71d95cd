namespace Tilvoro.Exercises.Colours.Colouring;

/// <summary>Measures how much of a region is painted, on a coarse grid. Pure white is bare paper.</summary>
public static class Coverage
{
    /// <summary>Masks are opaque outside their region.</summary>
    private const float InsideBelowAlpha = 0.9f;

    public static int Percent(Texture painting, ReadOnlySpan<Pixel> lowMask)
    {
        var cells = ResizeTexture(painting, ColoringManager.LowSize, ColoringManager.LowSize).Pixels;

        // Counting from 1 keeps an empty mask from dividing by zero.
        var (painted, total) = (0, 1);
        for (var i = 0; i < Math.Min(cells.Length, lowMask.Length); i++)
        {
            if (lowMask[i].ToColour().A >= InsideBelowAlpha)
                continue;

            total++;
            if (cells[i] is not { R: byte.MaxValue, G: byte.MaxValue, B: byte.MaxValue })
                painted++;
        }

        var percent = (int)MathF.Round((float)painted / total * 100, MidpointRounding.ToEven);
        Debug.Log($"CalculatePercent : {painted} / {total}");
        Debug.Log($"CalculatePercent : {painted} / {total} : {percent}%");
        return percent;
    }

    /// <summary>Takes one bilinear sample at the lower left of each cell, so a low mask must be made the same way.</summary>
    public static Texture ResizeTexture(Texture source, int newWidth, int newHeight)
    {
        var texColors = source.Pixels;
        var newColors = new Pixel[newWidth * newHeight];
        var (ratioX, ratioY) = ((source.Width - 1f) / newWidth, (source.Height - 1f) / newHeight);
        for (var i = 0; i < newColors.Length; i++)
            newColors[i] = BilinearScale(texColors, source.Width, i % newWidth * ratioX, i / newWidth * ratioY);
        return new Texture(newWidth, newHeight, newColors);
    }

    private static Pixel BilinearScale(ReadOnlySpan<Pixel> pixels, int width, float x, float y)
    {
        var corner = (int)y * width + (int)x;
        return Colour.LerpUnclamped(Across(pixels[corner..]), Across(pixels[(corner + width)..]), y % 1).ToPixel();

        Colour Across(ReadOnlySpan<Pixel> row) => Colour.LerpUnclamped(row[0].ToColour(), row[1].ToColour(), x % 1);
    }
}
