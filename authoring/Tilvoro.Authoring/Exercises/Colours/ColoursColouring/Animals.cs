/*
 * Draws the animals that the pages offer for colouring. Each Thing joins a name, a crayon and line
 * art, which is a chain of layers where later calls lie over earlier ones; that is why tails, legs
 * and ears mostly come first and the body or head then hides their ends. Shapes are placed around
 * (0, 0) with y growing downwards, and reach about 170 units from it. Shapes inside Both are
 * written for the right side and mirrored to the left. Every animal is built once, when the class
 * is initialised, and pages that show the same animal share that object.
 */
using Tilvoro.Authoring.Exercises.Kits.Colouring;
using static Tilvoro.Authoring.Exercises.Kits.Colouring.Faces;
using static Tilvoro.Authoring.Exercises.Kits.Colouring.Outlines;
using Wax = Tilvoro.Exercises.Kits.Colouring.ColoringPaletteColor;

namespace Tilvoro.Authoring.Exercises.Colours.ColoursColouring;

/// <summary>Animals to colour.</summary>
internal static class Animals
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both colours must stay above the animals.
    /// Placed below them, Rosy would still have its default value while Pig is being built.
    /// </summary>
    private static readonly Colour Rosy = Rgb(0xFFC2CE);
    private static readonly Colour Sandy = Rgb(0xF6DDB4);

    /// <summary>
    /// The seam ends at y 166, the lower edge of the wing case (44 + 122). It starts at -20, just
    /// under the head, which reaches down to -14 and is drawn afterwards to cover that end. The
    /// four discs are paired into eight spots.
    /// </summary>
    public static Thing Ladybird { get; } = new("ladybird", Wax.Red, new LineArt()
        .Wire(Both("M120,-4 L158,-24", "M134,56 L168,60", "M110,116 L142,146", "M26,-130 Q36,-160 62,-160"))
        .Blank(Egg(0, 44, 140, 122))
        .Line("M0,-20 V166")
        .Detail(Stack(Disc(88, 8, 20, Ink), Disc(42, 56, 17, Ink), Disc(98, 76, 16, Ink), Disc(48, 122, 19, Ink)).Paired())
        .Printed(Sandy, Egg(0, -76, 78, 62))
        .Detail(Face().Scaled(0.78f).At(0, -82)));

    /// <summary>
    /// The claw's outline dips from y -148 to -100 and back up to -146, which cuts the notch
    /// between its pincers. The eye stalks share a Blank call with the body, and the eyes at y -40
    /// must move with them.
    /// </summary>
    public static Thing Crab { get; } = new("crab", Wax.Red, new LineArt()
        .Blank(Both(Sausage("M104,70 Q150,70 158,104", 20), Sausage("M80,104 Q118,112 122,146", 20),
            Sausage("M90,10 Q132,-6 124,-54", 26)))
        .Blank(Both("M122,-40 C66,-46 60,-122 102,-148 L120,-100 L142,-146 C182,-116 178,-46 122,-40 Z"))
        .Blank([Egg(0, 52, 126, 86), .. Both(Egg(36, -36, 32, 42))])
        .Detail(Eyes(36, areWide: true).At(0, -40), Cheeks(70).At(0, 44), Laugh.Scaled(1.5f).At(0, 40)));

    /// <summary>
    /// Seen from the side, so nothing is mirrored. The spout's foot at y -80 meets the top of the
    /// body at -76; move one and the other has to follow. The fin is a later Blank and lies over
    /// the body.
    /// </summary>
    public static Thing Whale { get; } = new("whale", Wax.Blue, new LineArt()
        .Printed(Rgb(0xC8ECFB), "M-46,-80 C-52,-116 -72,-108 -92,-112 C-112,-124 -96,-160 -68,-150 C-54,-144 -46,-130 -42,-120 "
            + "C-38,-130 -30,-144 -16,-150 C12,-160 28,-124 8,-112 C-12,-108 -32,-116 -38,-80 Z")
        .Blank("M-168,40 C-168,-40 -110,-76 -42,-76 C44,-76 64,22 98,22 C112,22 116,0 114,-22 C84,-28 72,-58 76,-88 C102,-88 120,-76 126,-60 "
            + "C134,-76 148,-86 168,-88 C174,-58 166,-34 148,-22 C156,80 80,144 -36,144 C-124,144 -168,104 -168,40 Z")
        .Blank("M-6,84 C20,70 44,84 50,108 C56,130 52,148 42,156 C12,148 -10,118 -6,84 Z")
        .Shine("M-138,0 Q-126,-34 -92,-46")
        .Detail(Face(areEyesWide: true).Scaled(0.9f).At(-68, 30)));

    /// <summary>
    /// The legs start at y 110 and the beak ends at x -110, both a little inside the body and head
    /// that are drawn after them, so no gap shows at the joins.
    /// </summary>
    public static Thing Bird { get; } = new("bird", Wax.Blue, new LineArt()
        .Wire("M-30,110 V160 M-48,162 H-14", "M22,110 V160 M4,162 H38")
        .Printed(Amber, "M-110,-54 L-168,-26 L-112,0 Z")
        .Blank(Egg(124, -12, 22, 56, 36), Egg(124, 26, 20, 48, 76))
        .Blank(Egg(-4, 30, 118, 94), Ball(-38, -40, 88), Egg(-44, -136, 14, 28, -14), Egg(-16, -134, 13, 26, 28))
        .Blank("M-10,24 C10,-8 60,-6 98,-2 C98,56 60,88 22,78 C-4,70 -20,48 -10,24 Z")
        .Line("M34,30 Q54,28 68,22 M34,52 Q46,52 56,48")
        .Detail(WideEye.At(-62, -50), Cheek.At(-58, -2)));

    /// <summary>
    /// The beak comes between body and head: it lies over the body, while the head, whose left edge
    /// is at x -122, covers the beak's root at about -110.
    /// </summary>
    public static Thing Duck { get; } = new("duck", Wax.Yellow, new LineArt()
        .Blank("M-128,54 C-128,-4 -60,-20 0,-6 C50,6 110,10 148,-34 C190,50 150,156 10,156 C-80,156 -128,120 -128,54 Z")
        .Printed(Orange, "M-110,-76 C-130,-66 -150,-70 -164,-74 C-176,-36 -136,-20 -104,-32 Z")
        .Blank(Ball(-42, -66, 80), Egg(-30, -148, 11, 20, 24))
        .Line("M-20,62 C-20,122 84,126 104,56 Q84,66 66,62")
        .Detail(Eye.Scaled(1.15f).At(-70, -78), Cheek.At(-46, -40)));

    /// <summary>
    /// The wings begin 10 units either side of the middle. The body, 36 wide and drawn later,
    /// reaches 18 to each side and so closes the gap between them.
    /// </summary>
    public static Thing Butterfly { get; } = new("butterfly", Wax.Purple, new LineArt()
        .Wire(Both("M12,-104 Q18,-148 46,-156"))
        .Blank(Both("M10,10 C90,-10 150,30 142,96 C134,160 40,170 10,70 Z"))
        .Blank(Both("M10,-20 C40,-130 150,-156 166,-90 C182,-20 120,36 10,24 Z"))
        .Printed(White, Both(Ball(112, -60, 20), Ball(84, 88, 14)))
        .Printed(Sandy, Sausage("M0,-30 V100", 36))
        .Printed(Sandy, Ball(0, -64, 44))
        .Detail(Face().Scaled(0.48f).At(0, -68), Stroke("M-16,24 H16 M-16,60 H16", Ink, 6)));

    /// <summary>
    /// The eyes have to land in the domes on the head: a spacing of 54 scaled by 1.22 gives about
    /// 66, the x of the domes, and both are at y -112. The front legs are plain lines with both
    /// sides written out, so a change to one side must be repeated with the opposite sign.
    /// </summary>
    public static Thing Frog { get; } = new("frog", Wax.Green, new LineArt()
        .Blank(Both(Egg(112, 92, 42, 58, 24), Egg(122, 146, 46, 18)))
        .Blank(Egg(0, 72, 96, 86))
        .Blank(Both(Egg(42, 148, 32, 17)))
        .Line("M-62,74 L-56,126 M62,74 L56,126 M-22,84 L-26,128 M22,84 L26,128")
        .Blank([Egg(0, -38, 136, 78), .. Both(Ball(66, -112, 48))])
        .Detail(Eyes(54, areWide: true).Scaled(1.22f).At(0, -112), Cheeks(94).At(0, -30), Laugh.Scaled(2.2f, 1.6f).At(0, -34)));

    /// <summary>
    /// Faces left, so nothing is mirrored. Legs and tail go under the shell. The sandy rim, 24
    /// thick around y 60, is drawn after the shell pattern and covers the shell's lower edge at 52
    /// together with the ends of the pattern lines.
    /// </summary>
    public static Thing Turtle { get; } = new("turtle", Wax.Green, new LineArt()
        .Blank(Sausage("M-36,70 V116", 54), Sausage("M100,70 V116", 54), "M130,40 L170,80 L120,76 Z")
        .Blank("M-86,52 C-90,-60 -30,-116 32,-116 C100,-116 156,-56 150,52 Z")
        .Line("M4,-62 H62 L84,-22 L62,16 H4 L-18,-22 Z M4,-62 L-14,-102 M62,-62 L84,-100 M84,-22 H140 M62,16 L76,46 M4,16 L-10,46 M-18,-22 H-76")
        .Printed(Sandy, Sausage("M-80,60 H146", 24))
        .Blank(Egg(-104, 4, 66, 62))
        .Detail(Face().Scaled(0.68f).At(-106, -4)));

    /// <summary>
    /// The tail starts at x 108, just inside the body's edge at 112. Both inner corners of an ear,
    /// (34,-124) and (108,-70), lie within the head, which is drawn later and hides them.
    /// </summary>
    public static Thing Pig { get; } = new("pig", Wax.Pink, new LineArt()
        .Wire("M108,84 C150,100 172,60 150,54 C132,52 138,96 168,98")
        .Blank([Egg(0, 72, 112, 80), .. Both(Sausage("M56,110 V144", 48))])
        .Line("M-56,152 V166 M56,152 V166")
        .Blank(Both("M34,-124 C64,-160 108,-168 134,-156 C142,-124 130,-92 108,-70 Z"))
        .Blank(Egg(0, -34, 128, 104))
        .Printed(Rosy, Egg(0, -14, 42, 29))
        .Detail(Oval(15, -14, 6, 10, Ink).Paired(), Eyes(58).Scaled(1.1f).At(0, -58), Smile.At(0, 38), Cheeks(88).At(0, -12)));

    /// <summary>
    /// The feather rows use relative curves 42 wide: three from x -63 to 63, then two from -42 to
    /// 42. The second row is thus shifted by half a curve, like roof tiles.
    /// </summary>
    public static Thing Owl { get; } = new("owl", Wax.Brown, new LineArt()
        .Blank(Both(Egg(122, 44, 38, 82, -14)))
        .Blank("M0,-128 Q50,-128 70,-122 Q96,-148 122,-156 Q128,-110 120,-80 C140,40 130,152 0,152 C-130,152 -140,40 -120,-80 "
            + "Q-128,-110 -122,-156 Q-96,-148 -70,-122 Q-50,-128 0,-128 Z")
        .Printed(Cream, Both(Ball(50, -46, 44)))
        .Printed(Amber, ["M-15,-12 H15 L0,20 Z", .. Both(Egg(42, 154, 26, 13))])
        .Line("M-63,56 q21,28 42,0 q21,28 42,0 q21,28 42,0 M-42,96 q21,28 42,0 q21,28 42,0")
        .Detail(Eyes(30).Scaled(1.55f).At(0, -44)));

    /// <summary>
    /// The pale ear discs are drawn after the head, so they sit 8 further out and 10 higher than
    /// the ears' centres at (86,-124). On the centres themselves they would spill over the head.
    /// </summary>
    public static Thing Bear { get; } = new("bear", Wax.Brown, new LineArt()
        .Blank(Both(Egg(106, 44, 30, 54, -52)))
        .Blank(Egg(0, 78, 92, 82))
        .Blank(Both(Egg(84, 124, 42, 44)))
        .Blank(Both(Ball(86, -124, 42)))
        .Blank(Egg(0, -54, 112, 94))
        .Printed(Sandy, Egg(0, -16, 42, 32))
        .Detail(Stack(Disc(94, -134, 17, Sandy), Disc(86, 126, 21, Sandy)).Paired(), Oval(0, -28, 15, 10, Ink),
            Smile.Scaled(0.9f).At(0, -8))
        .Detail(Eyes(56, areWide: true).Scaled(0.82f).At(0, -76)));

    /// <summary>
    /// Inner lines are grey here and on the bat, so that they still show once the animal is covered
    /// in black wax. The tail begins inside the body, which hides its root.
    /// </summary>
    public static Thing Cat { get; } = new("cat", Wax.Black, new LineArt()
        .Blank(Sausage("M70,140 C160,150 164,84 140,44", 36))
        .Blank("M-60,0 H60 C100,60 116,166 60,166 H-60 C-116,166 -100,60 -60,0 Z")
        .Line("M0,104 V160 M-48,112 V158 M48,112 V158", Grey)
        .Blank([Egg(0, -44, 120, 90), .. Both("M24,-124 Q66,-158 104,-166 Q120,-120 112,-70 Z")])
        .Detail(Fill("M64,-124 L92,-140 L94,-106 Z", Rosy, 8).Paired(), Eyes(46, areWide: true).At(0, -56),
            Fill("M-9,-22 H9 L0,-12 Z", Blush, 8))
        .Line("M-26,2 q14,18 26,-4 q12,22 26,4 M66,-12 L104,-18 M64,6 L96,12 M-66,-12 L-104,-18 M-64,6 L-96,12", Grey));

    /// <summary>
    /// The wing and mouth lines are written out for both sides, unlike the shapes in Both, so the
    /// two halves must be kept equal by hand.
    /// </summary>
    public static Thing Bat { get; } = new("bat", Wax.Black, new LineArt()
        .Blank(Both("M40,-20 C80,-30 104,-60 112,-100 C170,-60 178,30 162,96 Q140,56 118,88 Q92,52 60,92 Z"))
        .Line("M116,-58 Q128,0 120,50 M-116,-58 Q-128,0 -120,50", Grey)
        .Blank([Egg(0, 10, 86, 108), .. Both("M14,-90 Q36,-130 64,-146 Q84,-100 72,-48 Z", Egg(30, 120, 17, 22))])
        .Detail(Fill("M44,-92 L58,-114 L60,-82 Z", Rosy, 8).Paired(), Eyes(34, areWide: true).At(0, -20), Cheeks(54).At(0, 24))
        .Line("M-22,30 Q0,54 22,30", Grey));

    /// <summary>
    /// The trunk is in the same Blank call as the head. The white nails at x 44 and 66 sit on a
    /// foot that spans 26 to 86, and pairing gives the other foot its own two.
    /// </summary>
    public static Thing Elephant { get; } = new("elephant", Wax.Gray, new LineArt()
        .Blank([Egg(0, 66, 96, 76), .. Both(Sausage("M56,90 V138", 60))])
        .Blank(Both("M50,-100 C100,-160 170,-136 168,-56 C166,20 110,50 60,10 Z"))
        .Detail(Oval(128, -58, 22, 44, Rosy, 6).Paired())
        .Blank(Egg(0, -52, 92, 86), Sausage("M0,0 V40 C0,86 44,92 60,62", 44))
        .Line("M-12,-8 Q0,-2 12,-8 M-12,14 Q0,20 12,14")
        .Detail(Eyes(42).At(0, -60), Cheeks(58).At(0, -24), Stack(Oval(44, 156, 8, 9, White), Oval(66, 156, 8, 9, White)).Paired()));

    /// <summary>
    /// The nose is a pink oval on a slightly larger dark one, 12 by 8 on 17 by 13, which leaves a
    /// dark rim about 5 wide.
    /// </summary>
    public static Thing Mouse { get; } = new("mouse", Wax.Gray, new LineArt()
        .Wire("M70,136 C130,156 168,128 146,92 C134,70 146,54 164,52")
        .Blank(Egg(0, 92, 82, 70))
        .Blank(Both(Ball(98, -96, 68)))
        .Detail(Disc(104, -102, 36, Rosy).Paired())
        .Printed(Rosy, Both(Egg(44, 156, 28, 12)))
        .Blank("M0,-100 C70,-100 108,-50 104,-6 C100,44 40,72 0,72 C-40,72 -100,44 -104,-6 C-108,-50 -70,-100 0,-100 Z")
        .Line("M48,22 L84,14 M46,38 L70,40 M-48,22 L-84,14 M-46,38 L-70,40 M-48,98 Q-40,118 -22,112 M48,98 Q40,118 22,112")
        .Detail(Eyes(40).At(0, -22), Oval(0, 12, 17, 13, Ink), Oval(0, 11, 12, 8, Blush), Smile.At(0, 38)));

    /// <summary>
    /// White as the crayon has a second effect: ColoursColouringContent.Region then chooses the
    /// dusky paper, because white wax on white paper could not be seen.
    /// </summary>
    public static Thing Rabbit { get; } = new("rabbit", Wax.White, new LineArt()
        .Blank(Ball(108, 118, 32))
        .Blank(Egg(0, 100, 92, 64))
        .Blank(Both(Egg(54, 150, 40, 18)))
        .Blank([Egg(0, 10, 112, 78), .. Both(Egg(56, -96, 38, 74, 14))])
        .Detail(Oval(57, -98, 15, 46, Rosy, 14).Paired(), Eyes(46).At(0, 0), Cheeks(74).At(0, 30),
            Fill("M-8,18 H8 L0,26 Z", Blush, 8))
        .Line("M-24,42 q13,16 24,-4 q11,20 24,4"));
}
