namespace Tilvoro.Engine.Text;

/// <summary>A glyph's coverage, top row first, where its bottom left lies on its page, and the page's version that added it.</summary>
internal sealed record PlacedGlyph(int X, int Y, int Width, byte[] Alphas, int Version) : IPictureBlock
{
    public int Height => Alphas.Length / Math.Max(Width, 1);

    public void CopyTo(Span<Pixel> target) => CopyTo(target, Width);

    /// <summary>Writes it in white into rows of the given length that begin at its own bottom left.</summary>
    public void CopyTo(Span<Pixel> target, int rowLength)
    {
        for (var row = 0; row < Height; row++)
        {
            var alphas = Alphas.AsSpan((Height - 1 - row) * Width, Width);
            var pixels = target.Slice(row * rowLength, Width);
            for (var column = 0; column < Width; column++)
                pixels[column] = new Pixel(255, 255, 255, alphas[column]);
        }
    }
}
