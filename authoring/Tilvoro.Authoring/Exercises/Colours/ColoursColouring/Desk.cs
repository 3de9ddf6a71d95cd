namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>The table at which both scenes of the game are played.</summary>
internal static class Desk
{
    private static readonly Colour Timber = Rgb(0xF3CD96);

    public static Shape Top { get; } = Stack(
        Box(0, 0, 1920, 1080, 0, Timber),
        Repeat(5, i => Box(0, 180 * i + 177, 1920, 6, 0, Timber.Shaded(0.09f))),
        Scenery.Strewn(new Rect(-40, 20, 1960, 1040), 70,
            i => Stroke($"M0,0 q{30 + i % 3 * 14},-9 {70 + i % 3 * 30},0", Timber.Shaded(0.06f), 5)));

    /// <summary>Something left lying on the desk, with its shadow, placed from the top left of the screen.</summary>
    public static Shape Thing(string picture, float size, float x, float y, float turn = 0) =>
        WordPicture.Of(picture, size).Turned(turn).Raised(8).At(x, y);

    /// <summary>A white mount with a shadow, for a picture whose centre is given from the centre of the screen.</summary>
    public static Shape Mount(Vec2 centre, Vec2 size) =>
        Props.Plate(size.X + 32, size.Y + 32, 22, White).At(960 + centre.X, 540 - centre.Y);
}
