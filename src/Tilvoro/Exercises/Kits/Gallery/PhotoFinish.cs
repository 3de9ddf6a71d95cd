namespace Tilvoro.Exercises.Kits.Gallery;

/// <summary>What makes a piece of the screen a photo: a white border and the app's logo.</summary>
public static class PhotoFinish
{
    public static void PaintBorderLine(this Texture picture, int border)
    {
        var white = Colour.White.ToPixel();
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.EditRows(y, 1);
            var depth = y < border || y >= picture.Height - border ? row.Length : border;
            row[..depth].Fill(white);
            row[^depth..].Fill(white);
        }
    }

    /// <summary>Blends the logo into the top right corner, a margin away from both edges.</summary>
    public static void PaintLogo(this Texture picture, Texture logo, int margin)
    {
        var (left, bottom) = (picture.Width - margin - logo.Width, picture.Height - margin - logo.Height);
        var stamp = logo.Pixels;
        for (var y = Math.Max(0, -bottom); y < logo.Height; y++)
        {
            var row = picture.EditRows(bottom + y, 1);
            for (var x = Math.Max(0, -left); x < logo.Width; x++)
            {
                var ink = stamp[y * logo.Width + x].ToColour();
                row[left + x] = Colour.Lerp(row[left + x].ToColour(), ink.WithAlpha(1), ink.A).ToPixel();
            }
        }
    }
}
