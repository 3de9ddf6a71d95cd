using SkiaSharp;
using Tilvoro.Exercises.Letter.Tracing;

namespace Tilvoro.Authoring.Exercises.Letter.Tracing;

/// <summary>Handwritten strokes, fitted to the easel. The guide points and all pictures of an exercise come from these.</summary>
public sealed class TraceFigure
{
    /// <summary>The figure's middle lies this far above the screen's, which leaves room for the word below.</summary>
    public const float Lift = 55;

    private const float MostWidth = 750;
    private const float MostHeight = 580;
    private const float MostScale = 1.25f;
    private const float LeastSpacing = 86;
    private const float FrameSide = 940;
    private const float RuleReach = 450;

    // The ink runs straight from point to point. It is wider than the groove, and the rim hides its edge, so curves look round.
    private const float GrooveWidth = 100;
    private const float RimWidth = 142;

    private const float GlowWidth = RimWidth + 56;
    private const float GlowBlur = 11;
    private const float GlowDensity = 0.2f;

    private readonly string path;
    private readonly float baseline;
    private readonly float scale;

    /// <summary>Where the strokes run, in the frame's coordinates: <c>Y</c> is the top edge.</summary>
    private readonly Rect inkBounds;

    /// <param name="handwriting">See <see cref="Handwriting"/>.</param>
    public TraceFigure(string handwriting)
    {
        using var written = SKPath.ParseSvgPathData(handwriting);
        var bounds = written.TightBounds;
        scale = MathF.Min(MostScale, MathF.Min(MostWidth / bounds.Width, MostHeight / bounds.Height));
        baseline = -bounds.MidY * scale - Lift;
        written.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -bounds.MidX * scale, baseline));
        path = written.ToSvgPathData();
        Size = new Vec2(bounds.Width, bounds.Height) * scale;
        var drawn = written.TightBounds;
        inkBounds = Rect.Between((drawn.Left, drawn.Top), (drawn.Right, drawn.Bottom));

        using var measure = new SKPathMeasure(written);
        do
            Strokes.Add(PointsAlong(measure));
        while (measure.NextContour());
    }

    public Vec2 Size { get; }

    /// <summary>The guide points, from the middle of the screen, y up.</summary>
    public List<List<Vec2>> Strokes { get; } = [];

    /// <summary>Lies over the ink: a white rim, and a gloss that makes the ink look wet.</summary>
    public Picture Rim(Colour colour) => Framed(
        Line(Ink.WithAlpha(0.14f), GrooveWidth + 4).Erased(Hole(GrooveWidth).At(-7, -10)),
        Line(White.WithAlpha(0.5f), 70).Erased(Hole(76).At(11, 13)),
        (Line(colour.Shaded(0.1f), RimWidth + 12) + Line(White, RimWidth)).Erased(Hole(GrooveWidth)));

    /// <summary>The empty groove, on the lines of a copybook at the given heights of the handwriting.</summary>
    public Picture Underlay(Colour colour, params float[] rules) => Framed(
        Stack(rules.Select(Rule)),
        Line(Ink.WithAlpha(0.12f), RimWidth + 12).At(0, 12),
        Line(colour.Lightened(0.8f), RimWidth),
        Stroke(path, White, 8, "1 22"));

    /// <summary>
    /// The halo that pulses round the figure to remind the child. Its frame holds only the halo, with its origin at the pivot,
    /// since every frame of the pulse draws the screen again wherever the frame lies.
    /// </summary>
    public Sprite Glow()
    {
        // The blur fades out within three of its deviations; whole pixels keep the frame on the stored grid.
        var reach = GlowWidth / 2 + 3 * GlowBlur + 1 / GlowDensity;
        var (min, max) = (Snapped(inkBounds.Min - Vec2.One * reach, MathF.Floor), Snapped(inkBounds.Max + Vec2.One * reach, MathF.Ceiling));
        var whole = Rect.Around(Vec2.Zero, (FrameSide, FrameSide));
        var frame = Rect.Between(Vec2.Max(min, whole.Min), Vec2.Min(max, whole.Max));
        var sprite = new Picture(frame, Line(Yellow, GlowWidth).Blurred(GlowBlur)) { Density = GlowDensity }.ToSprite();
        sprite.Pivot = (-frame.X / frame.Width, frame.Max.Y / frame.Height);
        return sprite;

        static Vec2 Snapped(Vec2 point, Func<float, float> round) =>
            new(round(point.X * GlowDensity) / GlowDensity, round(point.Y * GlowDensity) / GlowDensity);
    }

    /// <summary>About 220 across: the figure with a dotted line, and a pencil.</summary>
    public Shape Icon(Colour colour)
    {
        var shrink = MathF.Min(160 / Size.X, 0.29f);
        var figure = Line(White, 62 / shrink) + Line(colour, 42 / shrink) + Stroke(path, White, 9 / shrink, $"0.1 {19 / shrink}");

        // Fitted to the easel, a small c is nearly as large as its capital.
        var size = Size is { X: < 500, Y: < 500 } ? 0.8f : 1;
        return figure.At(0, Lift).Scaled(shrink * size).At(-12, -6) + TraceProps.Pencil.Scaled(0.56f).At(58, 118);
    }

    public Texture Bitmap()
    {
        var reach = Strokes.SelectMany(stroke => stroke).Aggregate(Vec2.Zero, (most, point) => Vec2.Max(most, Vec2.Max(point, -point)));
        var (width, height) = (2 * (int)reach.X + 16, 2 * (int)reach.Y + 16);
        var recipe = $"guide points {width}x{height} {string.Join(';', Strokes.Select(stroke => Through(stroke)))}";
        return new Texture(width, height, new Blob(() => new Texture(width, height, Plot(width, height)).ToPng(), recipe));
    }

    private static Picture Framed(params Shape[] layers) => new(FrameSide, FrameSide, layers);

    private static List<Vec2> PointsAlong(SKPathMeasure stroke)
    {
        var segments = Math.Min((int)(stroke.Length / LeastSpacing), TraceBitmap.MostPoints - 1);
        return [.. Enumerable.Range(0, segments + 1)
            .Select(i => stroke.GetPosition(stroke.Length * i / Math.Max(segments, 1)))
            .Select(point => new Vec2(MathF.Round(point.X), -MathF.Round(point.Y)))];
    }

    private Pixel[] Plot(int width, int height)
    {
        var ground = White.ToPixel();
        var pixels = new Pixel[width * height];
        Array.Fill(pixels, ground);
        foreach (var (stroke, points) in Strokes.Index())
        {
            foreach (var (place, point) in points.Index())
            {
                // A pixel holds one point, so where strokes meet the later one steps aside.
                var at = ((int)point.Y + height / 2) * width + (int)point.X + width / 2;
                pixels[Array.IndexOf(pixels, ground, at)] = new Pixel(0, (byte)stroke, (byte)place);
            }
        }

        return pixels;
    }

    private Shape Line(Colour colour, float width) => Stroke(path, colour, width);

    private Shape Hole(float width) => Line(Colour.Black, width);

    private Shape Rule(float height)
    {
        var y = baseline + height * scale;
        var isMiddle = height is < 0 and > Handwriting.TallLine;
        return MathF.Abs(y + Lift) > MostHeight / 2 + 50
            ? Shape.None
            : Stroke($"M{-RuleReach},{y} H{RuleReach}", (height == 0 ? Pink : Blue).Lightened(0.55f), 6, isMiddle ? "22 23" : "none");
    }
}
