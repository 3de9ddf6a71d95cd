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

    private static int Extent(int[] changes)
    {
        var (first, last) = (Array.FindIndex(changes, count => count >= FewestInALine), Array.FindLastIndex(changes, count => count >= FewestInALine));
        return first < 0 ? 0 : last - first + 1;
    }

    private static bool Differs(Pixel a, Pixel b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > ClearChange;
}
