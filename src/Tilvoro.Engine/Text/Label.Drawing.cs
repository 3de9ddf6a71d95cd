/*
 * Turns the laid-out characters into textured quads, one for each that is drawn, with pictures
 * from the GlyphAtlas. The layout's version and the pixel density of the last build decide whether
 * the vertices are stale. The letters and their rim take the same path through AddCharacters, the
 * rim with swollen glyphs, and both rely on the density that BuildVertices stored.
 */
namespace Tilvoro.Engine.Text;

public sealed partial class Label
{
    // Glyphs fall between pixels, where a picture of exactly their size would blur.
    private const float Oversampling = 1.5f;
    private const float OversampledUpTo = 96;
    private const float BoldSwell = 0.015f;
    private const float SmallestZoom = 0.25f;

    /// <summary>
    /// Scratch space shared by all labels, so it has to be emptied before another label uses it.
    /// </summary>
    private static readonly List<Vertex> RimVertices = [];

    private (int Layout, float Density) built;

    /// <summary>
    /// Reading Layout arranges the text again if its request has changed, which raises Version.
    /// </summary>
    protected override bool IsStale => built != (Layout.Version, Density());

    protected override void BuildVertices(List<Vertex> vertices)
    {
        // Has to come first: it brings the layout field up to date, and AddCharacter reads
        // built.Density.
        built = (Layout.Version, Density());
        AddCharacters(vertices, rim: 0);
    }

    protected override void FinishVertices(List<Vertex> vertices)
    {
        if (RimWidth <= 0)
            return;

        // The rim shrinks with the text: a width of 4 at font size 48 becomes 2 when the layout
        // shrank to 24.
        AddCharacters(RimVertices, RimWidth * layout.FontSize / FontSize);
        // Quads at the front of the list are drawn first, so the rim lies beneath the letters.
        vertices.InsertRange(0, RimVertices);
        RimVertices.Clear();
    }

    /// <summary>Window pixels for each of its units, in steps, so that a label that is being scaled is seldom rasterised anew.</summary>
    private float Density()
    {
        if (Canvas is not { } canvas)
            return 1;

        var onScreen = Vec2.Distance(canvas.WorldToScreen(Owner.Position), canvas.WorldToScreen(Owner.ToWorld(Vec3.Up * 100))) / 100;
        var zoom = MathF.Max(onScreen / canvas.ScaleFactor, SmallestZoom);
        // Rounds up to a power of the square root of 2, forgiving about 3.5% above a step: a zoom
        // of 1.03 stays at 1, while 1.1 gives 1.41. A zoom that is not finite counts as 1.
        var step = float.IsFinite(zoom) ? MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom) - 0.1f) / 2) : 1;
        return step * canvas.ScaleFactor * (canvas.ViewCamera?.Target is null ? World.Current.Host.PixelDensity : 1);
    }

    private void AddCharacters(List<Vertex> vertices, float rim)
    {
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            for (var index = line.Start; index < line.End; index++)
            {
                if (layout.Characters[index].IsDrawn)
                    AddCharacter(vertices, layout.Characters[index], line.Baseline, rim);
            }
        }
    }

    private void AddCharacter(List<Vertex> vertices, PlacedCharacter character, float baseline, float rim)
    {
        var style = character.Style;
        var shown = style.Size * built.Density;
        // Small text gets 1.5 times its pixels, but oversampling alone never goes past 96: 40
        // becomes 60, 80 becomes 96, and 120 stays 120.
        var size = (int)Math.Clamp(MathF.Max(shown, MathF.Min(shown * Oversampling, OversampledUpTo)) + 0.5f, 1, GlyphAtlas.LargestSize);
        // Swell goes from label units to picture pixels: a rim of 2 on size 40 painted at 60 gives
        // 3, and bold adds 0.9. Rounding to quarters below makes that 4, so nearly equal swells
        // give equal shapes.
        var swell = (rim / MathF.Max(style.Size, 1) + (style.IsBold ? BoldSwell : 0)) * size;
        var shape = new GlyphShape(character.Glyph, size, MathF.Round(swell * 4) / 4, style.IsItalic);
        var picture = World.Current.Service<GlyphAtlas>().PictureOf(shape);

        var area = new Rect(new Vec2(character.X, baseline) + picture.Bounds.Min * style.Size, picture.Bounds.Size * style.Size);
        var own = rim > 0 ? RimColour : style.Colour;
        // Without a colour of its own the product is null and the label's Colour is taken as it
        // is; a rim's or tag's colour is multiplied by Alpha first.
        vertices.AddQuad(area, picture.Region, (own * Colour.White.WithAlpha(Alpha) ?? Colour).ToPixel(), picture.Page);
    }
}
