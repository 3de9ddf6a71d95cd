namespace Tilvoro.Authoring.Exercises.Colours.ColourSticker;

/// <summary>The board's three kinds of brush, each drawn in a colour, the eraser, and the frames round the paper.</summary>
internal static class DrawingTools
{
    public const float ButtonSide = 170;
    public const int FrameWidth = 960;
    public const int FrameHeight = 720;

    /// <summary>Where the texture pictures are drawn for the brush pieces; the render canvas stretches them.</summary>
    private const int TextureSide = 256;

    public enum Kind
    {
        Crayon,
        Marker,
        Paintbrush,
    }

    /// <summary>Lying aslant with its tip to the bottom left, about 160 long.</summary>
    public static Shape Drawing(Kind kind, Colour colour) => (kind switch
    {
        Kind.Crayon => Stack(
            Fill("M-78,-10 L-46,-26 H74 V26 H-46 L-78,10 Z", Ink, 14),
            Fill("M-70,-6 L-44,-19 H67 V19 H-44 L-70,6 Z", colour, 6),
            Stroke("M-20,-18 V18 M40,-18 V18", White.WithAlpha(0.8f), 7)),
        Kind.Marker => Stack(
            Fill("M-80,-8 L-56,-18 H-30 V18 H-56 L-80,8 Z", colour, 6),
            Box(-34, -30, 118, 60, 22, Ink),
            Box(-27, -23, 104, 46, 16, colour),
            Box(-27, -23, 30, 46, 10, White.WithAlpha(0.75f))),
        _ => Stack(
            Fill("M-84,0 Q-60,-26 -30,-14 L-30,14 Q-60,26 -84,0 Z", colour, 4),
            Box(-34, -17, 28, 34, 6, Rgb(0xB8BCC8)),
            Box(-8, -10, 92, 20, 10, Rgb(0xC98A4B))),
    }).Turned(-35);

    public static Shape Eraser { get; } = Stack(
        Box(-78, -34, 156, 68, 20, Ink),
        Box(-71, -27, 142, 54, 14, Rgb(0xFFB3C6)),
        Box(-10, -38, 86, 76, 12, Ink),
        Box(-3, -31, 72, 62, 8, Teal)).Turned(-35);

    /// <summary>A button's face: the tool on a round white card.</summary>
    public static Picture Button(Shape tool) => Centred(ButtonSide, Disc(0, 5, 76, Ink.WithAlpha(0.18f)), Disc(0, 0, 76, White), tool);

    /// <summary>The ring of the chosen crayon.</summary>
    public static Picture ChosenRing { get; } = Centred(ButtonSide + 20, Hoop(0, 0, 86, Amber, 12));

    /// <summary>A square picture whose origin is its centre.</summary>
    public static Picture Centred(float side, params Shape[] layers) => new(side, side, layers);

    /// <summary>What each kind of brush lays over its wax, and the eraser's plain rub.</summary>
    public static Texture Solid { get; } = new Picture(4, 4, Tile(8, 8, 0, White)).ToTexture();

    public static Texture None { get; } = new Picture(4, 4, Tile(8, 8, 0, White.WithAlpha(0))).ToTexture();

    /// <summary>Dark flecks that the wax skips, as on rough paper.</summary>
    public static Texture Grain { get; } = new Picture(new Rect(0, 0, TextureSide, TextureSide),
        Repeat(900, i => Oval(Scatter(i, 1) * TextureSide, Scatter(i, 2) * TextureSide, 1 + 3 * Scatter(i, 3), 0.8f,
            Ink.WithAlpha(0.1f + 0.25f * Scatter(i, 4)), -40))).ToTexture();

    /// <summary>The streaks of the bristles.</summary>
    public static Texture Bristles { get; } = new Picture(new Rect(0, 0, TextureSide, TextureSide),
        Repeat(70, i => Box(0, Scatter(i, 5) * TextureSide, TextureSide, 1 + 2 * Scatter(i, 6), 0, Ink.WithAlpha(0.06f + 0.1f * Scatter(i, 7))))).ToTexture();

    /// <summary>A frame of the given colours round a clear middle, with its motif along the band.</summary>
    public static Picture Frame(Colour band, Colour motifColour, Func<Colour, Shape> motif)
    {
        const float Band = 46;
        var edge = Stroke($"M{Band / 2},{Band / 2} H{FrameWidth - Band / 2} V{FrameHeight - Band / 2} H{Band / 2} Z", band, Band);
        var along = Enumerable.Range(0, 10).Select(i => (X: 48 + i * 96f, Y: Band / 2))
            .Concat(Enumerable.Range(0, 10).Select(i => (X: 48 + i * 96f, Y: FrameHeight - Band / 2)))
            .Concat(Enumerable.Range(1, 6).Select(i => (X: Band / 2, Y: i * 102f)))
            .Concat(Enumerable.Range(1, 6).Select(i => (X: FrameWidth - Band / 2, Y: i * 102f)));
        return new Picture(new Rect(0, 0, FrameWidth, FrameHeight), Stack(edge, Stack(along.Select(at => motif(motifColour).At(at.X, at.Y))),
            Stroke($"M{Band},{Band} H{FrameWidth - Band} V{FrameHeight - Band} H{Band} Z", White, 4)));
    }

    public static Shape Flower(Colour colour) => Repeat(5, i => Disc(0, -9, 8, colour).Turned(72 * i)) + Disc(0, 0, 6, Amber);

    public static Shape Dot(Colour colour) => Disc(0, 0, 11, colour);

    public static Shape Spark(Colour colour) => Star(15, colour);

    private static float Scatter(int index, int kind) => (float)(Math.Abs(Math.Sin(index * 12.9898 + kind * 78.233)) * 43758.5453 % 1);
}
