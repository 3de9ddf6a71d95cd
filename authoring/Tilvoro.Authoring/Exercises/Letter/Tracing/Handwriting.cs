/*
 * Holds the pen strokes for capital and small letters, numerals and the lesson shapes, looked up
 * by the text or word they stand for. Figures is filled once, from literal paths, from shared
 * pieces such as stems and bowls, and from helpers that work out rings, polygons and the star. The
 * order of the strokes, and of the points in each, is the order of writing, so rearranging a path
 * changes how the figure is traced even where it looks the same. Since y grows downwards, heights
 * above the baseline are negative.
 */
namespace Tilvoro.Authoring.Exercises.Letter.Tracing;

/// <summary>
/// How each figure is written, as SVG path data in which every "M" starts a stroke. The baseline is y = 0. The pen lifts at every
/// sharp corner, as in a child's first print; the guided arrow would not turn one for a finger that cuts it.
/// </summary>
public static class Handwriting
{
    /// <summary>
    /// The paths spell out -600 and -380 themselves, so changing this or SmallLine moves no letter.
    /// </summary>
    public const float TallLine = -600;
    public const float SmallLine = -380;

    private const string Stem = "M0,-600 V0";
    private const string SmallStem = "M0,-380 V0";
    /// <summary>
    /// Most of a circle of radius 190 around (0, -190), drawn anticlockwise from upper right to
    /// lower right. Its right edge is at x 190, which is where a, d, g and q put their stem, so
    /// that the two touch.
    /// </summary>
    private const string LeftBowl = "M170,-275 A190,190 0 1 0 170,-105";
    /// <summary>
    /// The mirror of LeftBowl, clockwise around (190, -190), so its left edge touches a stem at x
    /// 0.
    /// </summary>
    private const string RightBowl = "M20,-275 A190,190 0 1 1 20,-105";
    /// <summary>
    /// A half circle of radius 170 whose top is at -210 - 170 = -380, level with the small letters,
    /// and then straight down to the baseline in the same stroke.
    /// </summary>
    private const string Arch = "M0,-210 A170,170 0 0 1 340,-210 V0";
    /// <summary>
    /// The bowl of P and R: it closes at -270, because the half circle of radius 165 spans 330 down
    /// from -600. R's leg starts on that lower edge.
    /// </summary>
    private const string HighBowl = "M0,-600 H160 A165,165 0 0 1 160,-270 H0";
    private const string One = $"M-150,-480 L0,-600 {Stem}";

    /// <summary>
    /// Keys are case-sensitive, so "A" and "a" are separate figures, and a key entered twice would
    /// silently keep the later path. Where the pen lifts at a corner, the next stroke starts on the
    /// very point where the last one ended: V goes down to (0,0) and starts again from (0,0). "10"
    /// is a single figure with its ring moved to x 400, clear of the 1.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Figures { get; } = new Dictionary<string, string>
    {
        ["A"] = "M0,-600 L-250,0 M0,-600 L250,0 M-179,-170 H179",
        ["B"] = $"{Stem} M0,-600 H160 A147,147 0 0 1 160,-306 H0 M0,-306 H190 A153,153 0 0 1 190,0 H0",
        ["C"] = "M212,-500 A285,300 0 1 0 212,-100",
        ["D"] = $"{Stem} M0,-600 H120 A290,300 0 0 1 120,0 H0",
        ["E"] = $"{Stem} M0,-600 H340 M0,-300 H290 M0,0 H340",
        ["F"] = $"{Stem} M0,-600 H340 M0,-300 H290",
        ["G"] = "M200,-514 A285,300 0 1 0 283,-270 M283,-270 H60",
        ["H"] = $"{Stem} M400,-600 V0 M0,-300 H400",
        ["I"] = $"{Stem} M-160,-600 H160 M-160,0 H160",
        ["J"] = "M0,-600 V-170 A170,170 0 0 1 -340,-170 M-160,-600 H160",
        ["K"] = $"{Stem} M370,-600 L20,-300 M20,-300 L380,0",
        ["L"] = $"{Stem} M0,0 H340",
        ["M"] = $"{Stem} M0,-600 L300,-100 M300,-100 L600,-600 M600,-600 V0",
        ["N"] = $"{Stem} M0,-600 L440,0 M440,0 V-600",
        ["O"] = Ring(0, 270, 300),
        ["P"] = $"{Stem} {HighBowl}",
        ["Q"] = $"{Ring(0, 270, 300)} M70,-210 L290,0",
        ["R"] = $"{Stem} {HighBowl} M140,-270 L360,0",
        ["S"] = "M175,-520 C110,-635 -180,-640 -180,-450 C-180,-280 190,-330 190,-155 C190,40 -120,38 -195,-85",
        ["T"] = $"{Stem} M-230,-600 H230",
        ["U"] = "M0,-600 V-210 A210,210 0 0 0 420,-210 V-600",
        ["V"] = "M-240,-600 L0,0 M0,0 L240,-600",
        ["W"] = "M0,-600 L180,0 M180,0 L380,-560 M380,-560 L580,0 M580,0 L760,-600",
        ["X"] = "M-220,-600 L220,0 M220,-600 L-220,0",
        ["Y"] = "M-220,-600 L0,-290 M220,-600 L0,-290 M0,-290 V0",
        ["Z"] = "M0,-600 H420 M420,-600 L0,0 M0,0 H420",

        ["a"] = $"{LeftBowl} M190,-380 V0",
        ["b"] = $"{Stem} {RightBowl}",
        ["c"] = "M134,-324 A190,190 0 1 0 134,-56",
        ["d"] = $"{LeftBowl} M190,-600 V0",
        ["e"] = "M-190,-190 H190 M190,-190 A190,190 0 1 0 125,-47",
        ["f"] = "M250,-565 C180,-630 0,-620 0,-440 V0 M-140,-350 H180",
        ["g"] = $"{LeftBowl} M190,-380 V50 C190,260 -80,265 -160,165",
        ["h"] = $"{Stem} {Arch}",
        ["i"] = $"{SmallStem} {Dot(-580)}",
        ["j"] = $"M0,-380 V50 C0,240 -180,250 -260,175 {Dot(-620)}",
        ["k"] = $"{Stem} M290,-380 L20,-190 M20,-190 L300,0",
        ["l"] = Stem,
        ["m"] = $"{SmallStem} M0,-230 A150,150 0 0 1 300,-230 V0 M300,-230 A150,150 0 0 1 600,-230 V0",
        ["n"] = $"{SmallStem} {Arch}",
        ["o"] = Ring(0, 190, 190),
        ["p"] = $"M0,-380 V220 {RightBowl}",
        ["q"] = $"{LeftBowl} M190,-380 V90 C190,250 330,250 400,170",
        ["r"] = $"{SmallStem} M0,-190 C20,-380 180,-410 265,-345",
        ["s"] = "M130,-335 C70,-400 -140,-402 -140,-282 C-140,-170 145,-212 145,-100 C145,24 -85,22 -150,-52",
        ["t"] = "M0,-570 V0 M-160,-380 H160",
        ["u"] = "M0,-380 V-170 A170,170 0 0 0 340,-170 M340,-380 V0",
        ["v"] = "M-180,-380 L0,0 M0,0 L180,-380",
        ["w"] = "M0,-380 L145,0 M145,0 L300,-360 M300,-360 L455,0 M455,0 L600,-380",
        ["x"] = "M-170,-380 L170,0 M170,-380 L-170,0",
        ["y"] = "M-190,-380 L0,0 M190,-380 L-110,220",
        ["z"] = "M0,-380 H330 M330,-380 L0,0 M0,0 H330",

        ["1"] = One,
        ["2"] = "M-180,-475 C-145,-650 185,-645 185,-440 C185,-300 -20,-180 -190,0 M-190,0 H200",
        ["3"] = "M-165,-525 C-90,-640 170,-630 170,-455 C170,-350 75,-308 -40,-308 M-40,-308 C90,-308 190,-270 190,-155 C190,35 -110,38 -185,-80",
        ["4"] = "M-160,-600 L-220,-210 M-220,-210 H230 M110,-600 V0",
        ["5"] = "M-130,-600 L-155,-330 M-155,-330 C-20,-420 190,-370 190,-185 C190,30 -90,42 -175,-70 M-130,-600 H170",
        ["6"] = "M120,-592 C-90,-635 -190,-430 -190,-190 A190,190 0 0 0 190,-190 A190,190 0 0 0 -190,-190",
        ["7"] = "M-200,-600 H200 M200,-600 L-70,0",
        ["8"] = "M0,-600 C-215,-600 -225,-390 0,-312 C255,-228 230,0 0,0 C-230,0 -255,-228 0,-312 C225,-390 215,-600 0,-600",
        ["9"] = "M160,-500 A176,176 0 1 0 160,-348 M178,-540 V0",
        ["10"] = $"{One} {Ring(400, 185, 300)}",

        ["circle"] = Ring(0, 300, 300),
        ["square"] = Sides((0, -560), (0, 0), (560, 0), (560, -560)),
        ["triangle"] = Sides((0, -570), (-330, 0), (330, 0)),
        ["rectangle"] = Sides((0, -420), (0, 0), (740, 0), (740, -420)),
        ["oval"] = Ring(0, 370, 235),
        ["diamond"] = Sides((0, -600), (-225, -300), (0, 0), (225, -300)),
        ["heart"] = "M0,-440 C-60,-620 -320,-600 -320,-390 C-320,-230 -130,-110 0,0 M0,-440 C60,-620 320,-600 320,-390 C320,-230 130,-110 0,0",
        ["star"] = string.Concat(Enumerable.Range(0, 5).Select(tip =>
            Through([StarCorner(2 * tip), StarCorner(2 * tip + 1), StarCorner(2 * tip + 2)], closed: false))),
    };

    /// <summary>
    /// The stroke is one unit long because a move alone draws nothing in a path, and it would leave
    /// no stroke to trace.
    /// </summary>
    private static string Dot(float y) => $"M0,{y} v1";

    /// <summary>From the top, anticlockwise.</summary>
    private static string Ring(float x, float radiusX, float radiusY) =>
        $"M{x},{-2 * radiusY} A{radiusX},{radiusY} 0 0 0 {x},0 A{radiusX},{radiusY} 0 0 0 {x},{-2 * radiusY}";

    /// <summary>
    /// Makes each side a stroke of its own, and the remainder leads the last corner back to the
    /// first. The order of the corners sets the writing order: the square goes down the left, along
    /// the bottom, up the right and back along the top.
    /// </summary>
    private static string Sides(params Vec2[] corners) =>
        string.Concat(corners.Select((corner, i) => Through([corner, corners[(i + 1) % corners.Length]], closed: false)));

    /// <summary>
    /// Even corners are the tips at 330 from the centre, odd ones the notches at 168. Ten steps of
    /// 36 degrees make a full turn, so corner 10 falls on corner 0 and the fifth stroke, through 8,
    /// 9 and 10, closes the star.
    /// </summary>
    private static Vec2 StarCorner(int i) => Vec2.FromAngle(36 * i - 90) * (i % 2 == 0 ? 330 : 168);
}
