/*
 * Holds drawings of sky objects and made objects as shared Thing values, built once when the class
 * is initialised. Each chain lists its parts from back to front, and several drawings rely on a
 * later part to cover the raw end or seam of an earlier one. Where a body is tilted, its detail
 * repeats the same turn and shift, so the two have to be edited together. Drop supplies a placed
 * path for the cloud's rain.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using static Tilvoro.Authoring.Exercises.Kits.Colouring.Faces;
using static Tilvoro.Authoring.Exercises.Kits.Colouring.Outlines;
using Wax = Tilvoro.Exercises.Kits.Colouring.ColoringPaletteColor;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>Things in the sky, and things that people make, to colour.</summary>
internal static class SkyAndToys
{
    /// <summary>
    /// The rays' base corners lie about 107 from the centre, just inside the disc of radius 108
    /// that is added after them. A higher base would open gaps between rays and disc.
    /// </summary>
    public static Thing Sun { get; } = new("sun", Wax.Yellow, new LineArt()
        .Blank(Around(10, "M-38,-100 Q-14,-168 0,-168 Q14,-168 38,-100 Z"))
        .Blank(Ball(0, 0, 108))
        .Detail(Face().Scaled(1.1f).At(0, -10)));

    public static Thing Star { get; } = new("star", Wax.Yellow, new LineArt()
        .Blank(Rounded(StarPath(152, waist: 0.54f).Placed(0, 12), 48))
        .Detail(Face().At(0, 4)));

    /// <summary>
    /// The large outer arc runs round the left and the inner arc cuts back, so the face sits left
    /// of centre, where the crescent is thick. The arc ends are about 252 apart, so the inner
    /// radius of 132 must stay above 126, or SVG rules would enlarge it.
    /// </summary>
    public static Thing Moon { get; } = new("moon", Wax.White, new LineArt()
        .Blank(Rounded("M40,-154 A158,158 0 1 0 152,72 A132,132 0 0 1 40,-154 Z", 14))
        .Detail(Face().Scaled(0.8f).Turned(18).At(-72, 22), Hoop(-70, -78, 12, Ink, 6), Hoop(36, 122, 10, Ink, 6)));

    /// <summary>
    /// The outer balls and the thick bar both end at y = 66, which gives a flat base; the drops
    /// begin below it, at y = 94.
    /// </summary>
    public static Thing Cloud { get; } = new("cloud", Wax.Gray, new LineArt()
        .Printed(Blue, Drop(-84, 128), Drop(0, 148), Drop(84, 128))
        .Blank(Ball(-108, 6, 60), Ball(108, 6, 60), Ball(-42, -66, 76), Ball(54, -48, 66), Sausage("M-100,16 H100", 100))
        .Shine("M-90,-76 Q-82,-108 -52,-116")
        .Detail(Face().Scaled(1.05f).At(0, -14)));

    /// <summary>
    /// The sails stop 18 short of the centre line on both sides, leaving the mast visible between
    /// them.
    /// </summary>
    public static Thing Boat { get; } = new("boat", Wax.Blue, new LineArt()
        .Printed(Wood, Sausage("M0,-160 V60", 10))
        .Printed(Red, "M8,-166 L62,-150 L8,-132 Z")
        .Blank("M18,-114 C84,-80 128,-30 142,24 H18 Z", "M-18,-124 C-60,-80 -110,-30 -130,24 H-18 Z")
        .Blank(Rounded("M-160,60 H160 Q146,156 84,156 H-84 Q-146,156 -160,60 Z", 16))
        .Detail(Face(areEyesWide: true).Scaled(0.8f).At(0, 94)));

    /// <summary>
    /// The knot follows the string and covers its start at y = 130; the body follows the knot and
    /// covers its tip at y = 104.
    /// </summary>
    public static Thing Balloon { get; } = new("balloon", Wax.Purple, new LineArt()
        .Wire("M0,130 C-10,168 30,170 46,154 S84,150 92,164")
        .Blank("M0,104 L20,134 H-20 Z")
        .Blank("M0,-168 C80,-168 130,-112 130,-42 C130,40 56,108 0,108 C-56,108 -130,40 -130,-42 C-130,-112 -80,-168 0,-168 Z")
        .Shine("M-98,-70 Q-90,-118 -48,-134")
        .Detail(Face(areEyesWide: true).At(0, -40)));

    /// <summary>
    /// The detail is turned by -12 and then moved by (-14, -14), matching the body's placement. The
    /// spars break off between y = -88 and 44 to leave room for the face.
    /// </summary>
    public static Thing Kite { get; } = new("kite", Wax.Orange, new LineArt()
        .Wire("M20,124 C34,176 90,170 112,136 S146,100 160,96")
        .Printed(Teal, "M-20,-14 L20,14 V-14 L-20,14 Z".Placed(118, 128, 40))
        .Blank(Rounded("M0,-150 L132,-40 L0,150 L-132,-40 Z".Placed(-14, -14, -12), 14))
        .Detail((Stroke("M0,-152 V-88 M0,44 V152 M-134,-40 H-92 M134,-40 H92", Ink, 7) + Face().At(0, -36))
            .Turned(-12).At(-14, -14)));

    /// <summary>
    /// The icing comes after the case and hides its top edge. Its lowest ball reaches y = 58, so
    /// the pleats, which start at 70, stay clear.
    /// </summary>
    public static Thing Cupcake { get; } = new("cupcake", Wax.Pink, new LineArt()
        .Blank(Rounded("M-112,30 H112 L84,160 H-84 Z", 16))
        .Line("M-62,70 L-50,146 M0,74 V146 M62,70 L50,146")
        .Blank(Egg(0, -46, 118, 74), Egg(0, -96, 70, 36), Ball(-108, 4, 42), Ball(-40, 14, 44), Ball(40, 14, 44), Ball(108, 4, 42))
        .Printed(Red, Ball(0, -142, 24))
        .Detail(Stroke("M-84,-62 l14,-12 M104,-4 l14,8", Teal, 9), Stroke("M72,-74 l14,12 M-118,6 l14,-8", Yellow, 9),
            Face().Scaled(0.95f).At(0, -34)));

    /// <summary>
    /// The band reuses the crown's lower edge, and its upper corners at x = 99 lie on the crown's
    /// sloping sides at y = 60. Reshaping the crown means recomputing both.
    /// </summary>
    public static Thing Hat { get; } = new("hat", Wax.Black, new LineArt()
        .Blank(Egg(0, 104, 168, 48))
        .Blank("M-114,-124 Q0,-166 114,-124 L96,96 Q0,130 -96,96 Z")
        .Printed(Red, "M-99,60 Q0,92 99,60 L96,96 Q0,130 -96,96 Z")
        .Shine("M-88,-108 L-85,-72")
        .Detail(Eyes(38, areWide: true).At(0, -44), Cheeks().At(0, -2))
        .Line("M-22,4 Q0,28 22,4", Grey));

    /// <summary>
    /// The head overlaps the body between y = -12 and 20, and the scarf, added later, crosses that
    /// seam.
    /// </summary>
    public static Thing Snowman { get; } = new("snowman", Wax.White, new LineArt()
        .Printed(Wood, Both(Sausage("M96,40 L160,-6 M138,10 L164,20", 8)))
        .Blank(Egg(0, 78, 118, 90))
        .Blank(Egg(0, -56, 92, 76))
        .Printed(Red, Sausage("M-66,10 Q0,36 66,10", 22), Sausage("M52,22 L64,66", 24))
        .Printed(Teal, "M-58,-118 Q-50,-166 0,-166 Q50,-166 58,-118 Q0,-132 -58,-118 Z")
        .Detail(Disc(0, 78, 10, Ink), Disc(0, 120, 10, Ink), Eyes(36).At(0, -72), Cheeks(60).At(0, -40), Smile.At(0, -22))
        .Detail(Fill("M-6,-54 L30,-44 L-6,-38 Z", Orange, 7)));

    /// <summary>
    /// The shape spans y = -34 to 20 around its own origin, so Drop(0, 148) reaches from 114 to
    /// 168.
    /// </summary>
    private static string Drop(float x, float y) =>
        "M0,-34 C12,-14 18,-6 18,2 A18,18 0 0 1 -18,2 C-18,-6 -12,-14 0,-34 Z".Placed(x, y);
}
