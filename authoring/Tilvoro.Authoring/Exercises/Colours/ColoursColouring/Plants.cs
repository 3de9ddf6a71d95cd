/*
 * Holds ready-made line drawings of plants, each a Thing that joins a name, a wax colour and a
 * LineArt built by chained calls. Printed parts bring their own colour, while Blank parts bring
 * none and are left for the crayon. Parts run from back to front, so a body hides the foot of a
 * stem listed before it. Coordinates follow SVG paths around a central origin, with y growing
 * downwards. The drawings are built once, when the class is initialised, and callers such as the
 * number-colouring pages share them.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using static Tilvoro.Authoring.Exercises.Kits.Colouring.Faces;
using static Tilvoro.Authoring.Exercises.Kits.Colouring.Outlines;
using Wax = Tilvoro.Exercises.Kits.Colouring.ColoringPaletteColor;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>Fruit, vegetables and flowers to colour.</summary>
internal static class Plants
{
    /// <summary>
    /// The stalk end lies at the origin, so Placed sets where the stalk joins and its angle swings
    /// the leaf about that point.
    /// </summary>
    private const string Leaf = "M0,0 C10,-34 48,-44 84,-30 C72,4 36,20 0,0 Z";

    /// <summary>
    /// The number pages build a voice path and a sentence from this name: "apple" gives
    /// numbers_colouring_apple_intro, so renaming it changes both.
    /// </summary>
    public static Thing Apple { get; } = new("apple", Wax.Red, new LineArt()
        .Printed(Wood, Sausage("M0,-85 Q0,-130 -18,-156", 16))
        .Printed(Green, Leaf.Placed(14, -122, -4))
        .Blank("M0,-82 C50,-128 158,-106 158,8 C158,100 84,188 0,154 C-84,188 -158,100 -158,8 C-158,-106 -50,-128 0,-82 Z")
        .Shine("M-126,-4 Q-122,-56 -80,-68")
        .Detail(Face().Scaled(1.2f).At(0, 22)));

    /// <summary>
    /// The last seed stays outside the paired stack because it lies on the mirror line, x = 0,
    /// where pairing would double it.
    /// </summary>
    public static Thing Strawberry { get; } = new("strawberry", Wax.Red, new LineArt()
        .Blank("M0,-108 C70,-130 150,-100 148,-24 C146,56 56,168 0,168 C-56,168 -146,56 -148,-24 C-150,-100 -70,-130 0,-108 Z")
        .Printed(Green, Sausage("M0,-120 Q0,-148 14,-160", 16),
            "M0,-132 Q50,-150 92,-112 Q66,-104 50,-106 Q62,-86 58,-66 Q30,-72 18,-90 Q14,-68 0,-56 Q-14,-68 -18,-90 Q-30,-72 -58,-66 "
            + "Q-62,-86 -50,-106 Q-66,-104 -92,-112 Q-50,-150 0,-132 Z")
        .Detail(Stack(Seed(104, -52), Seed(110, 4), Seed(68, 76), Seed(26, 100)).Paired(), Seed(0, 138), Face().At(0, 0)));

    public static Thing Banana { get; } = new("banana", Wax.Yellow, new LineArt()
        .Printed(Wood, Sausage("M84,-110 L72,-154", 26), Ball(-152, 84, 16))
        .Blank("M64,-114 L106,-122 C190,-40 176,96 74,144 C0,178 -104,156 -152,100 L-144,66 C-30,70 70,20 64,-114 Z")
        .Line("M-112,102 Q-74,120 -36,122 M112,-66 Q126,-42 128,-20")
        .Detail(Face().Scaled(0.85f).Turned(-32).At(56, 52)));

    /// <summary>
    /// Ten grapes: four pairs, one at the foot, and the large middle one, which comes last so that
    /// it overlaps its neighbours and carries the face.
    /// </summary>
    public static Thing Grapes { get; } = new("grapes", Wax.Purple, new LineArt()
        .Printed(Wood, Sausage("M0,-100 Q0,-140 -24,-158", 16))
        .Printed(Green, Leaf.Placed(12, -128, 2))
        .Blank(Both(Ball(108, -58, 50))).Blank(Both(Ball(40, -70, 46)))
        .Blank(Ball(0, 122, 46)).Blank(Both(Ball(48, 80, 46))).Blank(Both(Ball(88, 14, 48)))
        .Blank(Ball(0, 4, 68))
        .Shine("M-134,-64 Q-130,-82 -114,-86 M104,-86 Q122,-86 132,-72 M-114,14 Q-114,-4 -100,-12 M-74,86 Q-72,100 -60,106")
        .Detail(Face(areEyesWide: true).Scaled(0.68f).At(0, -8)));

    /// <summary>
    /// Each side egg spans 8 to 168 from the centre line and the middle one reaches 104, so drawing
    /// the middle last leaves only the outer ribs showing.
    /// </summary>
    public static Thing Pumpkin { get; } = new("pumpkin", Wax.Orange, new LineArt()
        .Printed(Green, "M-22,-86 Q-18,-130 6,-154 L38,-136 Q20,-116 22,-86 Z")
        .Wire("M30,-116 Q66,-146 82,-126 Q90,-108 108,-128")
        .Blank(Both(Egg(88, 28, 80, 116)))
        .Blank(Egg(0, 30, 104, 128))
        .Shine("M-144,10 Q-140,-36 -116,-56")
        .Detail(Face().Scaled(1.05f).At(0, 18)));

    /// <summary>
    /// The root is drawn upright and then turned by 38, which swings its tip from (0, 200) to about
    /// (-123, 160). The detail must turn by the same angle to stay on it.
    /// </summary>
    public static Thing Carrot { get; } = new("carrot", Wax.Orange, new LineArt()
        .Printed(Green, Egg(50, -118, 24, 50, 2), Egg(124, -62, 24, 46, 72))
        .Printed(Green, Egg(102, -110, 26, 62, 40))
        .Blank("M0,-112 C70,-112 100,-80 96,-30 C90,50 40,200 0,200 C-40,200 -90,50 -96,-30 C-100,-80 -70,-112 0,-112 Z"
            .Placed(0, 2, 38))
        .Detail((Stroke("M-70,62 H-28 M54,100 H14 M-36,142 H-8", Ink, 7) + Face().Scaled(0.92f).At(0, -30)).Turned(38)));

    /// <summary>
    /// The leaf is Blank here, not Printed as on the apple, because this crayon is green too.
    /// </summary>
    public static Thing Pear { get; } = new("pear", Wax.Green, new LineArt()
        .Printed(Wood, Sausage("M0,-120 Q-2,-146 -20,-160", 15))
        .Blank(Leaf.Placed(14, -134, 8))
        .Blank("M0,-128 C50,-128 62,-84 72,-52 C82,-18 136,6 136,72 C136,142 70,168 0,168 C-70,168 -136,142 -136,72 C-136,6 -82,-18 -72,-52 "
            + "C-62,-84 -50,-128 0,-128 Z")
        .Shine("M-42,-54 Q-38,-90 -16,-100")
        .Detail(Face().Scaled(1.15f).At(0, 56)));

    /// <summary>
    /// Two sets of three petals, half a turn apart, make six at 60-degree steps. Petals within a
    /// set stand about 180 apart and do not touch; neighbours from different sets overlap.
    /// </summary>
    public static Thing Flower { get; } = new("flower", Wax.Pink, new LineArt()
        .Blank(Around(3, Egg(0, -104, 62, 64)))
        .Blank(Around(3, Egg(0, 104, 62, 64)))
        .Printed(Yellow, Ball(0, 0, 60))
        .Detail(Repeat(6, i => Stroke("M0,-84 V-112", Ink, 7).Turned(60 * i)), Face().Scaled(0.6f).At(0, -8)));

    /// <summary>
    /// The scallops use relative steps that must add up to the row's width: 37+38+37+37+38+37 = 224
    /// runs from -112 to 112, and four of 37 run from -74 to 74.
    /// </summary>
    public static Thing Acorn { get; } = new("acorn", Wax.Brown, new LineArt()
        .Blank("M-118,-30 H118 C126,70 70,138 16,154 Q8,168 0,168 Q-8,168 -16,154 C-70,138 -126,70 -118,-30 Z")
        .Blank(Sausage("M0,-120 Q0,-146 20,-156", 24))
        .Blank("M-146,-38 C-146,-100 -80,-128 0,-128 C80,-128 146,-100 146,-38 C146,-4 80,-14 0,-14 C-80,-14 -146,-4 -146,-38 Z")
        .Line("M-112,-54 q19,26 37,0 q19,26 38,0 q18,26 37,0 q19,26 37,0 q19,26 38,0 q18,26 37,0 M-74,-92 q18,26 37,0 q18,26 37,0 q18,26 37,0 q18,26 37,0")
        .Detail(Face(areEyesWide: true).Scaled(0.95f).At(0, 40)));

    /// <summary>
    /// The yellow oval goes over the ink one and is 3.5 smaller in both radii, which leaves an even
    /// dark rim.
    /// </summary>
    private static Shape Seed(float x, float y) => Oval(x, y, 8, 11, Ink) + Oval(x, y, 4.5f, 7.5f, Yellow);
}
