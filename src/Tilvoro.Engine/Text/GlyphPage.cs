namespace Tilvoro.Engine.Text;

/// <summary>
/// A page of glyphs that keeps only their coverage, a quarter of their pixels: the page's pixels are made again from it when they
/// are needed, and a glyph added later goes to the graphics card on its own.
/// </summary>
internal sealed class GlyphPage(int size) : Texture(size, size)
{
    private readonly List<PlacedGlyph> glyphs = [];

    /// <summary>
    /// Glyphs are made at the size they are shown, so text is drawn smaller only for the moment that it grows or shrinks; the
    /// smaller copies of the whole page, made again after each new glyph, took a frame several milliseconds.
    /// </summary>
    internal override bool TakesMipmaps => false;

    /// <param name="pixels">White with the glyph's coverage as alpha, top row first.</param>
    public void Place(int x, int y, int width, ReadOnlySpan<Pixel> pixels)
    {
        ForgetPixels();
        var alphas = new byte[pixels.Length];
        for (var i = 0; i < alphas.Length; i++)
            alphas[i] = pixels[i].A;
        glyphs.Add(new PlacedGlyph(x, y, width, alphas, Version));
    }

    internal override IEnumerable<IPictureBlock> BlocksSince(int version) => glyphs.Where(glyph => glyph.Version > version);

    private protected override void Fetch(Span<Pixel> target)
    {
        target.Clear();
        foreach (var glyph in glyphs)
            glyph.CopyTo(target[(glyph.Y * Width + glyph.X)..], Width);
    }
}
