/*
 * Defines the friends as figures that are built once, when the class is first used, and then
 * shared by everything that draws them. Each sets only the parts in which it differs and leaves
 * the rest to Figure. Shapes meant for both sides are drawn on the right, at positive x, and
 * doubled with Paired; heights are negative because y grows downwards. Static members are
 * initialised from top to bottom, so the colours have to stand before the figures and the figures
 * before the two lists.
 */
namespace Tilvoro.Authoring.Art;

/// <summary>The nine friends. The first four are the guides of colours, numbers, shapes and phonics.</summary>
public static class Cast
{
    private static readonly Colour InnerEar = Rgb(0xFFC4D6);
    private static readonly Colour Lilac = Rgb(0xB48BF2);
    private static readonly Colour RabbitFur = Rgb(0xFFF1F4);
    private static readonly Colour FrogSkin = Rgb(0x6CCB5F);
    private static readonly Colour ElephantSkin = Rgb(0x8FB4F2);
    private static readonly Colour ChickDown = Rgb(0xFFD94A);
    private static readonly Colour BearFur = Rgb(0xB07A52);
    private static readonly Colour ObbelSkin = Rgb(0x5BC8E8);
    private static readonly Colour PigletSkin = Rgb(0xFFB3C1);

    public static Figure Tilvo { get; } = new("Tilvo", Orange, Blue)
    {
        Tail = Oval(88, -70, 34, 66, Orange.Shaded(), 50) + Oval(120, -97, 22, 25, Cream, 50),
        Ears = (Fill("M34,-305 L98,-366 L104,-262 Z", Orange, 18) + Fill("M60,-302 L89,-334 L92,-284 Z", Ink, 8)).Paired(),
        Markings = Oval(42, -190, 58, 40, Cream, -20).Paired(),
        Nose = Oval(0, -204, 11, 8, Ink),
    };

    /// <summary>
    /// Paired closes only the last pair of ovals, the long ears. The lilac oval and the pink disc
    /// before it stay on one side, and lie beneath the ears because later shapes are drawn on top.
    /// </summary>
    public static Figure Fennu { get; } = new("Fennu", RabbitFur, Pink)
    {
        Ears = Stack(
            Oval(112, -268, 30, 56, Lilac, -25),
            Disc(94, -306, 15, Pink),
            (Oval(42, -372, 28, 76, RabbitFur.Shaded(), 9) + Oval(42, -370, 14, 56, Rgb(0xFFB3C6), 9)).Paired()),
        Markings = Fill("M-66,-290 Q0,-350 70,-288 Q30,-270 6,-296 Q-24,-268 -66,-290Z", Lilac, 8),
        Nose = Oval(0, -204, 9, 6, Pink),
    };

    /// <summary>
    /// The eye position has to follow the white discs in Markings, which are centred at almost the
    /// same point. Moving one without the other would put the eyes outside their whites.
    /// </summary>
    public static Figure Zubo { get; } = new("Zubo", FrogSkin, Yellow)
    {
        Markings = (Disc(52, -305, 42, FrogSkin) + Disc(52, -305, 30, White)).Paired(),
        Eye = (52, -304),
        Lip = (0, -212),
        MouthSize = 1.9f,
        Nose = Disc(12, -236, 4, FrogSkin.Shaded(0.5f)).Paired(),
    };

    /// <summary>
    /// The trunk is the nose: a thick line that drops from the middle and curls to the right. The
    /// mouth is therefore moved 34 to the left, out of its way.
    /// </summary>
    public static Figure Vimbo { get; } = new("Vimbo", ElephantSkin, Red)
    {
        Ears = (Oval(118, -238, 58, 74, ElephantSkin.Shaded(), 10) + Oval(120, -236, 38, 52, InnerEar, 10)).Paired(),
        Lip = (-34, -180),
        MouthSize = 0.7f,
        Nose = Stroke("M0,-214 Q-2,-160 30,-160 Q50,-162 52,-184", ElephantSkin.Shaded(0.2f), 30),
    };

    /// <summary>
    /// The tuft comes from i = 0, 1, 2, which gives x of -20, 0 and 20 with turns of -28, 0 and 28
    /// degrees, a small fan. The beak replaces the mouth, whose size is 0.
    /// </summary>
    public static Figure Pirka { get; } = new("Pirka", ChickDown, Teal)
    {
        Ears = Repeat(3, i => Oval(20 * i - 20, -330, 12, 32, ChickDown.Shaded(), 28 * i - 28)),
        MouthSize = 0,
        Nose = Fill("M-22,-202 L22,-202 L0,-176Z", Rgb(0xFF8A3D), 12),
    };

    public static Figure Gasko { get; } = new("Gasko", BearFur, Violet)
    {
        Ears = (Disc(80, -306, 36, BearFur) + Disc(80, -306, 19, BearFur.Lightened())).Paired(),
        Markings = Oval(0, -188, 50, 40, BearFur.Lightened(0.65f)),
        Nose = Oval(0, -204, 11, 8, Ink),
    };

    public static Figure Obbel { get; } = new("Obbel", ObbelSkin, Yellow)
    {
        Ears = (Stroke("M36,-310 Q44,-350 62,-362", ObbelSkin.Shaded(), 10) + Disc(64, -364, 16, Yellow)).Paired(),
    };

    public static Figure Tibbo { get; } = new("Tibbo", Grey, Orange)
    {
        Tail = Stroke("M50,-50 Q130,-40 116,-130", Grey.Shaded(), 22),
        Ears = (Fill("M40,-308 L92,-346 L100,-268 Z", Grey, 16) + Fill("M64,-304 L84,-320 L88,-288 Z", InnerEar, 6)).Paired(),
        Markings = Stroke("M-22,-312 L-19,-286 M0,-312 V-286 M22,-312 L19,-286", Grey.Shaded(), 9),
        Nose = Oval(0, -204, 9, 6, Pink),
    };

    /// <summary>
    /// In the nose, Paired binds tighter than the plus, so only the nostril is doubled and the
    /// snout is drawn once.
    /// </summary>
    public static Figure Nuffin { get; } = new("Nuffin", PigletSkin, FrogSkin)
    {
        Ears = Fill("M44,-306 L98,-330 L98,-270 Z", PigletSkin.Shaded(), 18).Paired(),
        Lip = (0, -174),
        MouthSize = 0.8f,
        Nose = Oval(0, -204, 30, 21, PigletSkin.Shaded(0.16f)) + Oval(10, -204, 4, 7, PigletSkin.Shaded(0.6f)).Paired(),
    };

    /// <summary>
    /// The order carries meaning: colours, numbers, shapes, phonics.
    /// </summary>
    public static IReadOnlyList<Figure> Guides { get; } = [Tilvo, Fennu, Zubo, Vimbo];

    /// <summary>
    /// Starts with the guides, so a guide has the same index in both lists.
    /// </summary>
    public static IReadOnlyList<Figure> All { get; } = [.. Guides, Pirka, Gasko, Obbel, Tibbo, Nuffin];
}
