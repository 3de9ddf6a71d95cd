using SkiaSharp;

namespace Tilvoro.Authoring.Art;

/// <summary>The round, flat shapes that all our pictures are made of.</summary>
public static class Draw
{
    private const string RoundEnds = "stroke-linecap=\"round\" stroke-linejoin=\"round\"";

    private static readonly Lazy<SKTypeface> Lettering =
        new(() => SKTypeface.FromFile(Repository.PackageFile("@expo-google-fonts/andika/Andika_700Bold.ttf")));

    /// <summary>Later shapes lie on top.</summary>
    public static Shape Stack(params IEnumerable<Shape> shapes) => new(string.Concat(shapes.Select(shape => shape.Svg)));

    public static Shape Repeat(int count, Func<int, Shape> each) => Stack(Enumerable.Range(0, count).Select(each));

    public static Shape Disc(float x, float y, float radius, Paint fill) => Oval(x, y, radius, radius, fill);

    public static Shape Oval(float x, float y, float radiusX, float radiusY, Paint fill, float turn = 0) =>
        new Shape($"""{fill.Definition}<ellipse cx="{x}" cy="{y}" rx="{radiusX}" ry="{radiusY}" {fill.As("fill")}/>""").Turned(turn, x, y);

    public static Shape Hoop(float x, float y, float radius, Colour colour, float width) =>
        new($"""<circle cx="{x}" cy="{y}" r="{radius}" fill="none" {((Paint)colour).As("stroke")} stroke-width="{width}"/>""");

    /// <summary>From its top-left corner.</summary>
    public static Shape Box(float x, float y, float width, float height, float rounding, Paint fill) =>
        new($"""{fill.Definition}<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{rounding}" {fill.As("fill")}/>""");

    /// <summary>A box centred on the origin.</summary>
    public static Shape Tile(float width, float height, float rounding, Paint fill) =>
        Box(-width / 2, -height / 2, width, height, rounding, fill);

    /// <summary>Fills SVG path data. <paramref name="rounding"/> grows it by half that much and rounds its corners.</summary>
    public static Shape Fill(string path, Paint fill, float rounding = 0) => new(rounding == 0
        ? $"""{fill.Definition}<path d="{path}" {fill.As("fill")}/>"""
        : $"""{fill.Definition}<path d="{path}" {fill.As("fill")} {fill.As("stroke")} stroke-width="{rounding}" {RoundEnds}/>""");

    /// <summary>A round-ended line along SVG path data. <paramref name="dashes"/> is an SVG dash list such as "0 30" for dots.</summary>
    public static Shape Stroke(string path, Colour colour, float width, string dashes = "none") =>
        new($"""<path d="{path}" fill="none" {((Paint)colour).As("stroke")} stroke-width="{width}" stroke-dasharray="{dashes}" {RoundEnds}/>""");

    /// <summary>Path data through the points, closed or not.</summary>
    public static string Through(IEnumerable<Vec2> points, bool closed = true) =>
        $"M{string.Join(" L", points.Select(point => $"{point.X:0.##},{point.Y:0.##}"))}{(closed ? " Z" : "")}";

    /// <summary>Path data of a star around the origin, one tip up.</summary>
    public static string StarPath(float radius, float waist = 0.5f, int tips = 5) =>
        Through(Enumerable.Range(0, 2 * tips).Select(i => Vec2.FromAngle(180f * i / tips - 90) * (i % 2 == 0 ? radius : radius * waist)));

    public static Shape Star(float radius, Paint fill) => Fill(StarPath(radius * 0.88f), fill, radius * 0.24f);

    public static Shape Twinkle(float radius, Paint fill) =>
        Fill("M0,-50 Q7,-7 50,0 Q7,7 0,50 Q-7,7 -50,0 Q-7,-7 0,-50Z", fill, 4).Scaled(radius / 50);

    /// <summary>A soft shadow on the ground.</summary>
    public static Shape GroundShadow(float x, float y, float radius) => Oval(x, y, radius, radius * 0.17f, Palette.Ink.WithAlpha(0.14f));

    /// <summary>Latin lettering as outlines, centred on the origin, with an optional rim. Only for text that is never translated.</summary>
    public static Shape Letters(string text, float size, Colour colour, float rim = 0, Colour? rimColour = null)
    {
        using var font = LetteringAt(size);
        using var outline = font.GetTextPath(text);
        var path = outline.ToSvgPathData();
        var lettering = (rim > 0 ? Fill(path, rimColour ?? Palette.White, 2 * rim) : Shape.None) + Fill(path, colour);
        return lettering.At(-outline.TightBounds.MidX, -outline.TightBounds.MidY).Showing("text", text);
    }

    /// <summary>How much of a line the text takes as <see cref="Letters"/>.</summary>
    public static float WidthOf(string text, float size) => Written(text, size).Width;

    /// <summary>Lettering for setting words in a row: its path data, from the origin along the baseline, and the room it takes.</summary>
    public static (string Path, float Width) Written(string text, float size)
    {
        using var font = LetteringAt(size);
        using var outline = font.GetTextPath(text);
        return (outline.ToSvgPathData(), font.MeasureText(text));
    }

    private static SKFont LetteringAt(float size) =>
        new(Lettering.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
