using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Authoring.Exercises.Kits.Colouring;

/// <summary>The twelve entries of a palette: what they paint, how they look and what they say.</summary>
public static class Crayons
{
    private const string Stick = "M-122,-8 L-66,-32 V-40 H118 V40 H-66 V32 L-122,8 Z";

    /// <summary>Pure white is bare paper, and would never finish a region.</summary>
    private static readonly Colour OffWhite = Rgb(0xF9F9F5);

    public static IReadOnlyList<ColoringPaletteColor> All { get; } = Enum.GetValues<ColoringPaletteColor>();

    private static Shape Eraser => Stack(
        Box(-112, -48, 224, 96, 26, Ink),
        Box(-105, -41, 210, 82, 20, White),
        Box(-22, -54, 140, 108, 14, Ink),
        Box(-15, -47, 126, 94, 8, Teal),
        Twinkle(30, White).At(48, 0));

    public static Colour Wax(this ColoringPaletteColor crayon) => crayon switch
    {
        ColoringPaletteColor.Eraser => White,
        ColoringPaletteColor.White => OffWhite,
        _ => crayon.Lesson().Pure,
    };

    public static ColourLesson Lesson(this ColoringPaletteColor crayon) => Curriculum.Colours[(int)crayon - 1];

    /// <summary>Lying with its tip to the left, 250 long.</summary>
    public static Shape Drawing(this ColoringPaletteColor crayon)
    {
        if (crayon == ColoringPaletteColor.Eraser)
            return Eraser;

        var wax = crayon.Lesson().Pure;
        var band = crayon == ColoringPaletteColor.White ? Grey : White;
        return Stack(
            Fill(Stick, Ink, 20),
            Fill(Stick, wax, 6),
            Stroke("M-66,-38 V38", Ink, 6),
            Stroke("M-38,-36 q12,12 0,24 t0,24 t0,24 M92,-36 q12,12 0,24 t0,24 t0,24", band.WithAlpha(0.85f), 9),
            Stroke("M-10,-22 H66", White.WithAlpha(0.4f), 10));
    }

    /// <summary>A crayon striped in every colour, lying as <see cref="Drawing"/> does: for a picture that favours no colour.</summary>
    public static Shape RainbowDrawing
    {
        get
        {
            Colour[] bands = [Red, Orange, Yellow, Green, Blue, Violet];
            var band = 80f / bands.Length;
            return Stack(
                Fill(Stick, Ink, 20),
                Repeat(bands.Length, i => Box(-130, -40 + band * i, 260, band, 0, bands[i])).ClippedTo(Fill(Stick, White)),
                Stroke("M-66,-38 V38", Ink, 6),
                Stroke("M-10,-22 H66", White.WithAlpha(0.4f), 10));
        }
    }

    /// <summary>The entry, with hidden images that hold its sprites, and its voice added to the catalogue.</summary>
    public static ColoringPalette.Palette Entry(this ColoringPaletteColor crayon, Catalogue content)
    {
        var entry = new ColoringPalette.Palette { type = crayon, color = crayon.Wax() };
        Pic($"{crayon}", crayon.AtRest()).Its(out entry.obj);
        Pic($"{crayon}Up", crayon.Raised()).Its(out entry.obj_up).Inactive();
        if (crayon != ColoringPaletteColor.Eraser)
        {
            entry.voice = $"coloring/crayon_{crayon.Lesson().Word}";
            content.Sound(Speaker.Vimbo.Names(string.Format(ColoringPalette.Prefix, entry.voice), crayon.Lesson().Word));
        }

        return entry;
    }

    public static Picture AtRest(this ColoringPaletteColor crayon) => new(320, 170, crayon.Drawing().Scaled(0.8f).Raised(8));

    /// <summary>Larger, and lifted off the tray.</summary>
    public static Picture Raised(this ColoringPaletteColor crayon) => new(320, 170, crayon.Drawing().Rimmed(9).Raised(12).Turned(-6));
}
