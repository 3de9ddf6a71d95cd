namespace Tilvoro.Exercises.Kits.Colouring;

/// <summary>Measures how much of a region is painted, on a coarse grid. Pure white is bare paper.</summary>
public static class Coverage
{
    /// <summary>Masks are opaque outside their region.</summary>
    private const float InsideBelowAlpha = 0.9f;

    /// <summary>
    /// Samples the painting only in the cells that the low mask holds inside, as <see cref="ResizeTexture"/> would. Each row of
    /// cells is sampled between two rows of pixels, and only those are read: a painting on the graphics card is not read whole.
    /// </summary>
    public static int Percent(Texture painting, ReadOnlySpan<Pixel> lowMask)
    {
        const int side = ColoringManager.LowSize;
        var (width, rows) = (painting.Width, new Pixel[2 * painting.Width]);
        var (ratioX, ratioY) = ((width - 1f) / side, (painting.Height - 1f) / side);

        // Counting from 1 keeps an empty mask from dividing by zero.
        var (painted, total) = (0, 1);
        for (var cellRow = 0; cellRow < side; cellRow++)
        {
            var (y, isRead) = (cellRow * ratioY, false);
            for (var i = cellRow * side; i < Math.Min((cellRow + 1) * side, lowMask.Length); i++)
            {
                if (lowMask[i].ToColour().A >= InsideBelowAlpha)
                    continue;

                if (!isRead)
                {
                    painting.ReadRows((int)y, rows);
                    isRead = true;
                }

                total++;
                if (BilinearScale(rows, width, i % side * ratioX, y % 1) is not
                    { R: byte.MaxValue, G: byte.MaxValue, B: byte.MaxValue })
                    painted++;
            }
        }

        return (int)MathF.Round((float)painted / total * 100, MidpointRounding.ToEven);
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
