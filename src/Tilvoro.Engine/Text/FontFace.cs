using System.Text;
using SkiaSharp;

namespace Tilvoro.Engine.Text;

/// <summary>An opened font file. A damaged one has no glyphs.</summary>
internal sealed class FontFace
{
    /// <summary>Shapes are measured at this size and scaled, so that layout is the same at every resolution.</summary>
    public const float MasterSize = 1024;

    private readonly SKFont? font;

    public FontFace(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        if (SKTypeface.FromData(data) is { } typeface)
            font = new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        else
            Log.Error("A font file is damaged.");
    }

    public Glyph GlyphOf(Rune rune)
    {
        if (font is null)
            return default;

        var id = font.GetGlyph(rune.Value);
        return new Glyph(this, id, font.MeasureText([id]) / MasterSize);
    }

    /// <summary>The shape at <see cref="MasterSize"/>, y down from the baseline.</summary>
    public SKPath ShapeOf(ushort glyph) => font?.GetGlyphPath(glyph) ?? new SKPath();
}
