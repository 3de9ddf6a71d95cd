/*
 * Supplies still shapes, to be stacked into a painting, and moving scene objects that carry their
 * own animation. The shapes keep the painting's coordinates, with y down, while Cloud and
 * Butterfly convert their point with Picture.OnScreen, because a scene counts from its centre with
 * y up.
 */
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Art;

/// <summary>What gardens and parks are dressed with. The moving things are placed by a point of the painting.</summary>
public static class Outdoors
{
    /// <summary>Pickets across the whole screen, 170 high, standing on <paramref name="foot"/>.</summary>
    public static Shape Fence(float foot, Colour colour) => Stack(
        Stroke("M0,-116 H1920 M0,-50 H1920", colour.Shaded(0.1f), 20),
        Repeat(25, i => Fill("M-18,0 V-140 L0,-164 L18,-140 V0 Z", colour, 14).At(80 * i, 0))).At(0, foot);

    public static Shape Tulip(Colour petals) => Stack(
        Stroke("M0,0 V-60 M0,-4 Q-6,-26 -22,-34 M0,-4 Q6,-22 20,-28", Green.Shaded(), 8),
        Fill("M-16,-88 L-7,-76 L0,-90 L7,-76 L16,-88 Q22,-54 0,-54 Q-22,-54 -16,-88 Z", petals, 8));

    public static Shape Tufts(Rect area, int count) =>
        Scenery.Strewn(area, count, _ => Stroke("M0,0 V-20 M-8,0 L-15,-14 M8,0 L15,-14", Scenery.NearGrass.Shaded(0.1f), 6));

    public static SceneObject Cloud(float x, float y, float scale) =>
        Actors.DriftingCloud(scale, seconds: 20 * scale).At(Picture.OnScreen(x, y));

    /// <summary>Flutters in a figure of eight.</summary>
    public static SceneObject Butterfly(float x, float y, Colour colour, float seconds)
    {
        var wing = Oval(20, -12, 20, 16, colour, -30) + Oval(15, 13, 13, 11, colour.Lightened(0.3f), 30) + Disc(23, -14, 6, White);
        // One sway sideways during two up and down draws the eight. The wings beat by narrowing,
        // and the cast keeps a whole number of beats in the flight: 5 seconds give 12.
        var flight = Idle("flutter", seconds)
            .Move("", x: Sway(-110, 110, seconds), y: Sway(-30, 30, seconds, times: 2, lag: 0.25f))
            .Turn("", z: Sway(18, -18, seconds, lag: -0.25f))
            .Stretch("", x: Sway(1, 0.45f, seconds, times: (int)(seconds * 2.5f)));
        return Pic("Butterfly", new Picture(90, 70, wing.Paired(), Stroke("M0,-14 V16", Ink, 7)), Playing(flight))
            .At(Picture.OnScreen(x, y));
    }
}
