namespace Tilvoro.Testing;

public partial class TestHost
{
    private const int ClearChange = 24;
    private const int FewestInALine = 3;

    /// <summary>
    /// How wide and high a visual is drawn, in pixels of the 1920x1080 screen: the extent of the pixels that clearly change when
    /// it is left out of a picture of the screen. A stray pixel or two elsewhere, where a layer is laid over the rest a little
    /// differently, does not count. No frame passes.
    /// </summary>
    public Vec2 DrawnSize(Drawable visual)
    {
        var width = (int)Screen.Width;
        var shown = Picture(width, isSmooth: false);
        visual.IsEnabled = false;
        var hidden = Picture(width, isSmooth: false);
        visual.IsEnabled = true;
        var (columns, rows) = (new int[shown.Width], new int[shown.Height]);
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                if (Differs(shown.PixelAt(x, y), hidden.PixelAt(x, y)))
                    (columns[x], rows[y]) = (columns[x] + 1, rows[y] + 1);
            }
        }

        return new Vec2(Extent(columns), Extent(rows));
    }

    /// <summary>
    /// How much of a thing shows: the pixels that clearly change when its visuals are left out of a picture of the screen, as
    /// drawn among everything, over those that change with the others left out too. <paramref name="top"/> counts only the
    /// upper part of it, such as a figure's head, as that share of its height drawn alone. No frame passes.
    /// </summary>
    public float ShownShare(IReadOnlyList<Drawable> thing, IReadOnlyList<Drawable> others, float top = 1)
    {
        var among = ChangedPixels(thing);
        var enabled = others.Where(visual => visual.IsEnabled).ToList();
        enabled.ForEach(visual => visual.IsEnabled = false);
        var alone = ChangedPixels(thing);
        enabled.ForEach(visual => visual.IsEnabled = true);

        var rows = Enumerable.Range(0, alone.GetLength(0))
            .Where(y => Enumerable.Range(0, alone.GetLength(1)).Count(x => alone[y, x]) >= FewestInALine).ToList();
        if (rows.Count == 0)
            return 0;

        // The picture's rows run up from the bottom of the screen.
        var lowest = rows[^1] + 1 - (int)MathF.Ceiling(top * (rows[^1] - rows[0] + 1));
        var (shown, whole) = (0, 0);
        for (var y = lowest; y <= rows[^1]; y++)
        {
            for (var x = 0; x < alone.GetLength(1); x++)
                (shown, whole) = (shown + (alone[y, x] && among[y, x] ? 1 : 0), whole + (alone[y, x] ? 1 : 0));
        }

        return (float)shown / whole;
    }

    /// <summary>Where the picture changes when the visuals are left out, by rows and columns of the picture.</summary>
    private bool[,] ChangedPixels(IReadOnlyList<Drawable> thing)
    {
        var width = (int)Screen.Width;
        var shown = Picture(width, isSmooth: false);
        var enabled = thing.Where(visual => visual.IsEnabled).ToList();
        enabled.ForEach(visual => visual.IsEnabled = false);
        var hidden = Picture(width, isSmooth: false);
        enabled.ForEach(visual => visual.IsEnabled = true);
        var changed = new bool[shown.Height, shown.Width];
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
                changed[y, x] = Differs(shown.PixelAt(x, y), hidden.PixelAt(x, y));
        }

        return changed;
    }

    private static int Extent(int[] changes)
    {
        var (first, last) = (Array.FindIndex(changes, count => count >= FewestInALine), Array.FindLastIndex(changes, count => count >= FewestInALine));
        return first < 0 ? 0 : last - first + 1;
    }

    private static bool Differs(Pixel a, Pixel b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > ClearChange;
}
