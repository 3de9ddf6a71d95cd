/*
 * Builds the still backdrop of an indoor scene from layered boxes and strokes, each method
 * returning one shape to stack with others.
 */
namespace Tilvoro.Authoring.Art;

/// <summary>Pieces of a room, placed on a 1920x1080 screen from its top left.</summary>
public static class Indoors
{
    public static readonly Colour Pine = Rgb(0xE9B878);

    public static Shape Room(Colour wall, Colour floor) => Stack(
        Box(0, 0, 1920, 860, 0, Paint.Down(wall, wall.Lightened(0.3f))),
        Box(0, 840, 1920, 240, 0, floor),
        Stroke("M0,920 H1920 M0,1005 H1920", floor.Shaded(0.07f), 5),
        Box(0, 816, 1920, 30, 0, White));

    /// <summary>
    /// The layers are centred on the origin, so the view must be drawn around it too. The final
    /// move makes x and y the pane's corner: x = 100 and width = 300 put the centre at 250 and the
    /// frame's edge at 82.
    /// </summary>
    public static Shape Window(float x, float y, float width, float height, Shape view) => Stack(
        Tile(width + 36, height + 36, 26, White),
        Tile(width, height, 12, Paint.Down(Scenery.DaySky, Scenery.DaySky.Lightened())),
        view.ClippedTo(Tile(width, height, 12, White)),
        Stroke($"M0,{-height / 2} V{height / 2}", White, 14)).At(x + width / 2, y + height / 2);

    public static Shape Shelf(float x, float y, float width) =>
        Box(x, y, width, 26, 12, Pine) + Stroke($"M{x + 60},{y + 30} v30 M{x + width - 60},{y + 30} v30", Pine.Shaded(), 16);
}
