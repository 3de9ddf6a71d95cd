using System.Security;
using System.Security.Cryptography;
using System.Text;

namespace Tilvoro.Authoring.Art;

/// <summary>A piece of SVG. As in all SVG, y runs down and turns are clockwise. <see cref="Draw"/> makes them.</summary>
public readonly record struct Shape(string Svg)
{
    public static Shape None => new("");

    public Shape At(float x, float y) => Transformed($"translate({x},{y})");

    public Shape At(Vec2 point) => At(point.X, point.Y);

    public Shape Scaled(float scale) => Scaled(scale, scale);

    public Shape Scaled(float x, float y) => Transformed($"scale({x},{y})");

    public Shape Turned(float degrees, float aboutX = 0, float aboutY = 0) =>
        degrees == 0 ? this : Transformed($"rotate({degrees} {aboutX} {aboutY})");

    public Shape Flipped() => Scaled(-1, 1);

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Paired() => this + Flipped();

    /// <summary>Names what the drawing shows, such as the text it spells, for checks that read pictures; it draws nothing.</summary>
    public Shape Showing(string what, string value) => new($"""<g data-{what}="{SecurityElement.Escape(value)}">{Svg}</g>""");

    public Shape Faded(float opacity) => new($"""<g opacity="{opacity}">{Svg}</g>""");

    /// <summary>Only what lies inside the outline of a plain, untransformed shape.</summary>
    public Shape ClippedTo(Shape outline) =>
        Defining(outline.Svg, id => $"""<clipPath id="{id}">{outline.Svg}</clipPath><g clip-path="url(#{id})">""");

    /// <summary>With a hole wherever the other shape lies.</summary>
    public Shape Without(Shape hole) =>
        // Two holes of equal bounds that shared a filter would both be drawn as the first, so each names its own.
        Erased(hole.Filtered($"<!--{IdOf(hole.Svg)}-->{Flood(Colour.Black, "SourceAlpha")}"));

    /// <summary>Like <see cref="Without"/>, for a hole drawn in <see cref="Colour.Black"/>. Unlike that, it can cut along a straight line.</summary>
    public Shape Erased(Shape hole)
    {
        const string Everywhere = """x="-4000" y="-4000" width="8000" height="8000" """;
        return Defining($"hole {hole.Svg}", id => $"""
            <mask id="{id}" maskUnits="userSpaceOnUse" {Everywhere}><rect {Everywhere} fill="#fff"/>{hole.Svg}</mask>
            <g mask="url(#{id})">
            """);
    }

    /// <summary>The silhouette in one colour.</summary>
    public Shape Flat(Colour colour) => Filtered(Flood(colour, "SourceAlpha"));

    /// <summary>Pale and without its colours.</summary>
    public Shape Greyed() =>
        Filtered("""<feColorMatrix values=".25 .45 .1 .2 0  .25 .45 .1 .19 0  .25 .45 .1 .24 0  0 0 0 1 0"/>""");

    public Shape Blurred(float radius) => Filtered($"""<feGaussianBlur stdDeviation="{radius}"/>""");

    /// <summary>With a rounded rim all round, like a sticker.</summary>
    public Shape Rimmed(float width, Colour? colour = null) => Filtered($"""
        <feGaussianBlur in="SourceAlpha" stdDeviation="{width * 0.6f}"/>
        <feComponentTransfer result="grown"><feFuncA type="linear" slope="22" intercept="-0.6"/></feComponentTransfer>
        {Flood(colour ?? Palette.White, "grown")}
        """) + this;

    /// <summary>With the soft drop shadow of things that can be pressed.</summary>
    public Shape Raised(float height = 10) => Flat(Palette.Ink).Faded(0.18f).At(0, height) + this;

    /// <summary>The right one lies on top.</summary>
    public static Shape operator +(Shape below, Shape above) => new(below.Svg + above.Svg);

    /// <summary>An id that is the same for the same definition, whichever picture it ends up in.</summary>
    internal static string IdOf(string definition) =>
        $"d{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(definition)), 0, 6)}";

    private static string Flood(Colour colour, string within) =>
        $"""<feFlood flood-color="{colour.WithAlpha(1)}" flood-opacity="{colour.A}"/><feComposite in2="{within}" operator="in"/>""";

    private Shape Transformed(string transform) => new($"""<g transform="{transform}">{Svg}</g>""");

    private Shape Filtered(string steps) => Defining(steps, id => $"""
        <filter id="{id}" x="-50%" y="-50%" width="200%" height="200%" color-interpolation-filters="sRGB">{steps}</filter>
        <g filter="url(#{id})">
        """);

    private Shape Defining(string definition, Func<string, string> opening) => new($"{opening(IdOf(definition))}{Svg}</g>");
}
