/*
 * Draws the signs as vector shapes, each built once by its initialiser and then shared by whoever
 * reads it. Coordinates have y down, so negative values lie in the upper half.
 */
namespace Tilvoro.Authoring.Art;

/// <summary>The white signs on round buttons, each about 70 across and centred on the origin.</summary>
public static class Glyphs
{
    private const float Weight = 17;

    public static Shape Back { get; } = Stroke("M12,-28 L-18,0 L12,28", White, Weight);
    /// <summary>
    /// Mirrors Back, so it must stay below it: static initialisers run in textual order, and
    /// further up Back would still be unset.
    /// </summary>
    public static Shape Next { get; } = Back.Flipped();
    public static Shape Tick { get; } = Stroke("M-28,2 L-8,22 L28,-20", White, Weight);
    public static Shape Cross { get; } = Stroke("M-20,-20 L20,20 M20,-20 L-20,20", White, Weight);
    public static Shape Plus { get; } = Stroke("M-26,0 H26 M0,-26 V26", White, Weight);
    /// <summary>
    /// Each tooth is drawn at the top, 21 to 35 above the centre, then turned about the origin, so
    /// i = 2 ends up on the right.
    /// </summary>
    public static Shape Gear { get; } = Hoop(0, 0, 19, White, 14) + Repeat(8, i => Box(-7, -35, 14, 14, 4, White).Turned(45 * i));
    /// <summary>
    /// The bars share a foot at y = 30: i = 0 spans 2 to 30, i = 1 spans -14 to 30 and i = 2 spans
    /// -30 to 30.
    /// </summary>
    public static Shape Chart { get; } = Repeat(3, i => Box(22 * i - 30, 2 - 16 * i, 16, 28 + 16 * i, 6, White));
    public static Shape Lock { get; } = Stroke("M-15,-6 V-16 A15,15 0 0 1 15,-16 V-6", White, 9) + Box(-26, -8, 52, 40, 9, White);
    public static Shape Home { get; } = Fill("M0,-30 L31,-2 H22 V27 H9 V8 H-9 V27 H-22 V-2 H-31 Z", White, 8);
    public static Shape Play { get; } = Fill("M-14,-24 L27,0 L-14,24 Z", White, 12);
    public static Shape Pause { get; } = Stroke("M14,-22 V22", White, Weight).Paired();
    public static Shape Again { get; } = Stroke("M25,9 A26,26 0 1 1 14,-21", White, 13) + Fill("M27,-33 L30,-8 L5,-9 Z", White, 7);
    public static Shape Sound { get; } = Fill("M-30,-10 H-17 L0,-24 V24 L-17,10 H-30 Z", White, 7) + Stroke("M14,-11 Q21,0 14,11 M25,-22 Q40,0 25,22", White, 7);
    public static Shape Pencil { get; } = Fill("M-9,-32 H9 V16 L0,33 L-9,16 Z", White, 6).Turned(45);
    public static Shape Person { get; } = Disc(0, -15, 16, White) + Fill("M-25,28 Q-25,7 0,7 Q25,7 25,28 Z", White, 6);
    public static Shape Bin { get; } = Fill("M-19,-11 H19 L15,29 H-15 Z", White, 7) + Stroke("M-25,-24 H25 M-7,-31 H7", White, 8);
}
