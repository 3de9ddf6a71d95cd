namespace Tilvoro.Authoring.Exercises.Letter.Tracing;

/// <summary>The things on and around the easel.</summary>
internal static class TraceProps
{
    private static readonly Colour Pine = Rgb(0xE9B878);

    /// <summary>Its tip is at the origin, and it reaches 140 to the right and 190 up.</summary>
    public static Shape Pencil { get; } = Stack(
        Fill("M0,0 L-25,-56 V-196 Q-25,-212 0,-212 Q25,-212 25,-196 V-56 Z", White, 16),
        Box(-25, -212, 50, 50, 16, Pink),
        Box(-25, -176, 50, 122, 0, Yellow),
        Box(9, -176, 16, 122, 0, Amber.Shaded(0.06f)),
        Box(-25, -184, 50, 16, 0, Grey.Lightened(0.4f)),
        Fill("M0,0 L-25,-56 H25 Z", Pine.Lightened(0.35f)),
        Fill("M0,-1 L-9,-22 H9 Z", Ink, 3)).Turned(34);

    /// <summary>Around the middle of the screen, with a sheet of paper for the figure.</summary>
    public static Picture Easel => new(new Rect(-570, -530, 1140, 1070), Stack(
        GroundShadow(0, 496, 150).Scaled(3.3f, 1),
        Stroke("M330,300 L385,486", Wood, 44).Paired(),
        Stroke("M-360,440 H360", Wood.Shaded(), 26),
        Tile(1040, 866, 56, Pine.Shaded()).At(0, -TraceFigure.Lift + 8),
        Tile(1040, 866, 56, Pine).At(0, -TraceFigure.Lift),
        Tile(984, 816, 34, Cream).At(0, -TraceFigure.Lift),
        (Box(-44, -24, 88, 52, 16, Red) + Disc(0, 0, 10, White)).At(380, -482).Paired(),
        Repeat(3, i => Crayon(Rainbow[i]).At(-440 + 40 * i, 372 - 4 * (i % 2))),
        Repeat(3, i => Crayon(Rainbow[3 + i + i / 2]).At(360 + 40 * i, 372 - 4 * (i % 2))),
        Box(-556, 360, 1112, 44, 22, Wood.Lightened(0.15f))));

    /// <summary>Points to the right.</summary>
    public static Shape Arrow => Stack(
        Disc(0, 0, 78, Ink.WithAlpha(0.16f)),
        Disc(0, 0, 72, White),
        Disc(0, 0, 62, Green),
        Stroke("M-30,0 H28 M4,-28 L32,0 L4,28", White, 18));

    /// <summary>The pencil on a green spot to take it by.</summary>
    public static Shape Pen => Disc(0, 0, 50, White) + Disc(0, 0, 41, Green) + Pencil.Raised(6);

    public static Shape EndPoint => Disc(0, 3, 40, Ink.WithAlpha(0.16f)) + Disc(0, 0, 39, White) + Star(31, Amber);

    /// <summary>Points to the right.</summary>
    public static Shape Bead(Colour colour) => Disc(0, 0, 30, White) + Disc(0, 0, 25, colour) + Stroke("M-5,-11 L7,0 L-5,11", White, 8);

    /// <summary>Stands on the origin, 80 high.</summary>
    public static Shape Crayon(Colour colour) =>
        Fill("M-11,0 V-52 L0,-76 L11,-52 V0 Z", colour, 8) + Box(-15, -44, 30, 16, 0, White.WithAlpha(0.55f));
}
