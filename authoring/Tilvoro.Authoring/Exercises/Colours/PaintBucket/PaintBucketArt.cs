namespace Tilvoro.Authoring.Exercises.Colours.PaintBucket;

/// <summary>The flat pieces of the paint room: the sign, the palette and its dabs, the shelf, the hint arrow and the icon.</summary>
internal static class PaintBucketArt
{
    public static readonly Colour Wall = Rgb(0xFFE3C4);
    public static readonly Colour Floor = Rgb(0xD9A066);

    private static readonly Colour Board = Rgb(0xF6D08A);

    /// <summary>A painter's room with a window, an easel and splashes on the floor.</summary>
    public static Shape Room() => Stack(
        Indoors.Room(Wall, Floor),
        Indoors.Window(1270, 150, 380, 300, Scenery.Hills + Scenery.Cloud.Scaled(0.6f).At(150, 80)),
        Indoors.Shelf(150, 300, 420),
        Repeat(4, i => Box(190 + 95 * i, 226, 60, 74, 14, ((Colour[])[Red, Yellow, Blue, Green])[i]).Rimmed(5, White)),
        Easel().At(1690, 560),
        Splat(Pink).At(330, 1000), Splat(Blue).Scaled(0.7f).At(1540, 980), Splat(Yellow).Scaled(0.55f).At(860, 1040));

    /// <summary>A board with a splash of the colour and its word, for a child who knows one or the other.</summary>
    public static Picture Sign(ColourLesson colour) => new(480, 170,
        Box(-230, -75, 460, 150, 36, Board).Rimmed(8, White).Raised(8),
        colour.Emblem.Scaled(0.52f).At(-150, 0),
        Letters(colour.Word, 72, Ink).At(60, 25));

    /// <summary>A dab of paint on the palette.</summary>
    public static Picture Dab(ColourLesson colour) => new(96, 96, colour.Emblem.Scaled(0.42f));

    public static Picture Palette(float width, float height) => new(width, height,
        Fill("M-200,-40 C-200,-120 -60,-150 40,-140 C160,-130 220,-60 210,10 C200,80 120,70 90,100 C60,130 100,150 20,150 "
            + "C-120,150 -200,60 -200,-40 Z", Rgb(0xE7B36A)).Scaled(width / 440, height / 310).Rimmed(7, White).Raised(8),
        Disc(120 * width / 440, 30 * height / 310, 26, Wall));

    public static Picture Shelf(float width, float height) =>
        new(width, height, Props.Plate(width - 20, height - 20, 60, Rgb(0xFFF1D6), rim: 8));

    /// <summary>A round green mark with a tick, for a thing that has been painted.</summary>
    public static Picture Done => new(84, 84, Disc(0, 0, 38, Green).Rimmed(5, White), Glyphs.Tick.Scaled(0.8f));

    /// <summary>Points down at the thing to drag.</summary>
    public static Picture Arrow => new(120, 150,
        Fill("M-26,-70 H26 V0 H52 L0,62 L-52,0 H-26 Z", Yellow, 12).Rimmed(7, White).Raised(6));

    /// <summary>A bucket of the lesson's paint, running over its rim, and a splash of it above.</summary>
    public static Shape Icon(ColourLesson colour) => Stack(
        Fill("M-80,-20 L-64,90 H64 L80,-20 Z", Rgb(0xDDE4F0), 10).Rimmed(6, White),
        Oval(0, -20, 80, 22, colour.Pure.Shaded(0.2f)),
        Oval(0, -20, 72, 16, colour.Pure),
        Fill("M-58,-22 C-58,10 -40,12 -40,-4 C-40,8 -24,8 -24,-18 Z", colour.Pure),
        colour.Emblem.Scaled(0.42f).At(18, -86));

    private static Shape Easel() => Stack(
        Stroke("M-90,260 L0,-200 L90,260 M0,-200 V260", Rgb(0xB07A45), 18),
        Box(-130, -170, 260, 200, 10, White).Rimmed(6, Rgb(0xB07A45)),
        Disc(-40, -80, 38, Yellow), Fill("M-100,10 Q0,-80 110,0 Z", Green.WithAlpha(0.8f)));

    private static Shape Splat(Colour colour) => Oval(0, 0, 120, 26, colour.WithAlpha(0.55f)) + Disc(140, -6, 12, colour.WithAlpha(0.55f));
}
