namespace Tilvoro.Engine.Text;

/// <summary>A glyph at one size in whole pixels, widened on every side by <paramref name="Swell"/> pixels.</summary>
internal readonly record struct GlyphShape(Glyph Glyph, int Size, float Swell, bool IsItalic);

/// <summary>Where a glyph's picture lies on its page, and around its origin in font sizes.</summary>
internal readonly record struct GlyphPicture(Texture? Page, Rect Region, Rect Bounds);

/// <summary>Keeps rasterised glyphs on shared pages, filled shelf by shelf.</summary>
internal sealed class GlyphAtlas : EngineService
{
    /// <summary>Larger glyphs are stretched from this size.</summary>
    public const int LargestSize = 480;

    private const int PageSize = 1024;
    private const int MostPages = 8;

    private readonly Dictionary<GlyphShape, GlyphPicture> pictures = [];
    private GlyphPage? page;
    private int pageCount;
    private (int X, int Y, int Height) shelf;

    public GlyphPicture PictureOf(GlyphShape shape)
    {
        if (!pictures.TryGetValue(shape, out var picture))
            pictures[shape] = picture = Add(shape);
        return picture;
    }

    private GlyphPicture Add(GlyphShape shape)
    {
        var (pixels, bounds) = GlyphPainter.Paint(shape, PageSize);
        var (x, y) = Reserve((int)bounds.Width, (int)bounds.Height);
        page!.Place(x, y, (int)bounds.Width, pixels);
        return new GlyphPicture(
            page, new Rect(new Vec2(x, y) / PageSize, bounds.Size / PageSize), new Rect(bounds.Min / shape.Size, bounds.Size / shape.Size));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > PageSize)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (page is null || shelf.Y + height > PageSize)
            TurnPage();

        var corner = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return corner;
    }

    private void TurnPage()
    {
        // Labels hold on to the pages they show, so forgetting them here frees only the unused ones.
        if (++pageCount % MostPages == 0)
            pictures.Clear();
        (page, shelf) = (new GlyphPage(PageSize) { Name = "Glyphs" }, default);
    }
}
