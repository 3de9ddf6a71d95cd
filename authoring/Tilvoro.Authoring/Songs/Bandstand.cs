namespace Tilvoro.Authoring.Songs;

/// <summary>Where songs are sung: a stage in the meadow, with a board for what is named and a strip for the words.</summary>
internal static class Bandstand
{
    public const float FloorY = 745;

    // The player's controls slide in above the board and below the strip.
    public static readonly Rect Board = new(430, 165, 1060, 540);
    public static readonly Rect Strip = new(130, 775, 1660, 140);

    private static readonly Colour Planks = Rgb(0xF3CE96);

    public static Shape Backdrop(Topic topic) => Stack(
        Scenery.Sky(topic.Sky),
        Scenery.Cloud.Scaled(0.6f).At(300, 215),
        Scenery.Cloud.At(1720, 270),
        Scenery.Hills.At(0, -70),
        Box(0, 860, 1920, 220, 0, Scenery.NearGrass),
        Scenery.Flowers(new Rect(40, 965, 1840, 90), 26),
        Bunting(),
        Box(30, 730, 1860, 205, 50, Wood),
        Box(30, 672, 1860, 128, 50, Planks),
        Stroke("M90,704 H420 M60,768 H330 M1500,704 H1830 M1590,768 H1860", Planks.Shaded(0.08f), 6),
        Box(380, 690, 36, 56, 12, Wood).Paired().At(960, 0),
        Props.Plate(Board.Width + 36, Board.Height + 36, 84, topic.Colour).At(Board.Centre),
        Tile(Board.Width - 16, Board.Height - 16, 60, Cream).At(Board.Centre),
        Props.Plate(Strip.Width, Strip.Height, Strip.Height / 2, Cream, rim: 8).At(Strip.Centre));

    private static Shape Bunting()
    {
        const int Flags = 9;
        var swag = Stroke("M0,20 Q480,120 960,20", White, 6) + Repeat(Flags, index =>
        {
            var along = (index + 0.5f) / Flags;
            return Fill("M-30,4 H30 L0,62Z", Rainbow[index % Rainbow.Count], 10)
                .Turned(12 - 24 * along).At(960 * along, 20 + 200 * along * (1 - along));
        });
        return swag + swag.At(960, 0);
    }
}
