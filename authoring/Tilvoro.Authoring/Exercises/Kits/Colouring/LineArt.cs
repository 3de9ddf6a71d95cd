using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>
/// A colouring-book drawing, built up from back to front within 170 of the origin. Its outline, masks and guide line all come
/// from the same parts, so they cannot drift apart.
/// </summary>
public sealed record LineArt
{
    /// <summary>The side of the square that it is framed in.</summary>
    public const float Side = 400;

    private const float InkWidth = 9;
    private const float DetailWidth = 7;
    private const float RimWidth = 9;
    private const float GuideWidth = 12;
    private const int MaskPixels = 512;

    private static readonly Shape Sheet = Tile(2 * Side, 2 * Side, 0, White);

    /// <summary>Everything that lies over the child's paint, inside a white rim, like a sticker's.</summary>
    public Picture Outline => Framed(Silhouette(InkWidth + RimWidth, White).Without(Silhouette(InkWidth / 2, White)) + Lines);

    /// <summary>A band round the drawing, to lie behind it.</summary>
    public Picture GuideLine => Framed(Silhouette(InkWidth + RimWidth + GuideWidth, Amber));

    /// <summary>White, and transparent where paint stays. The opening reaches under the ink, so that no gap shows.</summary>
    public Picture Mask => Framed(Stencil(spill: InkWidth / 2));

    /// <summary>The ink, the details and the parts that are coloured already.</summary>
    public Shape Lines { get; private init; } = Shape.None;

    private Part[] Parts { get; init; } = [];

    /// <summary>A part for the child to colour. Paths given together merge into one.</summary>
    public LineArt Blank(params string[] paths) => With(new Part(paths, IsBlank: true), lines => lines.Without(Filled(paths, White)));

    /// <summary>A part that has its colour already.</summary>
    public LineArt Printed(Colour colour, params string[] paths) =>
        With(new Part(paths, IsBlank: false), lines => lines + Filled(paths, colour));

    /// <summary>A bare line that sticks out, such as a feeler or a string.</summary>
    public LineArt Wire(params string[] paths) =>
        Printed(Ink, [.. paths.Select(path => Outlines.Sausage(path, 0.1f))], inkWidth: InkWidth / 2);

    public LineArt Line(string path, Colour? colour = null) => Detail(Stroke(path, colour ?? Ink, DetailWidth));

    /// <summary>A gleam that shows once the part under it is coloured.</summary>
    public LineArt Shine(string path) => Detail(Stroke(path, White.WithAlpha(0.6f), 13));

    public LineArt Detail(params Shape[] shapes) => this with { Lines = Lines + Stack(shapes) };

    /// <summary>The whole drawing in one colour, grown on all sides.</summary>
    public Shape Silhouette(float growth, Colour colour) => Filled(Parts.SelectMany(part => part.Paths), colour, growth);

    /// <summary>What lies under the child's paint.</summary>
    public Picture Paper(Colour colour) => Framed(Silhouette(InkWidth / 2, colour));

    /// <summary>Sampled as the game samples a painting, so that every cell which counts can be painted and is seen.</summary>
    public Texture LowMask()
    {
        const int Cells = ColoringManager.LowSize;
        var stencil = Framed(Stencil(spill: 0));
        return new Texture(Cells, Cells,
            new Blob(() => Coverage.ResizeTexture(stencil.ToTexture(), Cells, Cells).ToPng(), $"low {stencil.Svg}"));
    }

    private static Shape Filled(IEnumerable<string> paths, Colour colour, float growth = 0) =>
        Stack(paths.Select(path => Fill(path, colour, 2 * growth)));

    private static Picture Framed(Shape shape) => new(Side, Side, shape) { Density = MaskPixels / Side };

    private LineArt Printed(Colour colour, string[] paths, float inkWidth) =>
        this with { Parts = [.. Parts, new Part(paths, IsBlank: false)], Lines = Lines + Filled(paths, colour, inkWidth) };

    private LineArt With(Part part, Func<Shape, Shape> fill) =>
        this with { Parts = [.. Parts, part], Lines = fill(Lines + Filled(part.Paths, Ink, InkWidth)) };

    private Shape Stencil(float spill) => Parts.Aggregate(
        Sheet, (sheet, part) => part.IsBlank ? sheet.Without(Filled(part.Paths, White, spill)) : sheet + Filled(part.Paths, White));

    private sealed record Part(string[] Paths, bool IsBlank);
}
