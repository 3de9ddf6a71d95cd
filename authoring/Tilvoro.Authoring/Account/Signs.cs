/*
 * Holds vector signs as shapes that are built once and shared by the rows, buttons and dialogs
 * that show them. The coordinates run around the origin with y pointing down, so the dot of Info
 * at -24 is above its stem. Signs made of several pieces are joined with +.
 */
namespace Tilvoro.Authoring.Account;

/// <summary>The white signs of the settings, in the manner of <see cref="Glyphs"/>.</summary>
public static class Signs
{
    public static Shape Letter { get; } = Stroke("M-30,-20 H30 V22 H-30 Z M-28,-16 L0,6 L28,-16", White, 8);
    public static Shape Phone { get; } = Stroke("M-18,-32 H18 V32 H-18 Z M-4,20 H4", White, 8);
    public static Shape Scroll { get; } = Stroke("M-22,-30 H10 L23,-17 V30 H-22 Z M-9,-4 H10 M-9,12 H10", White, 8);
    public static Shape Info { get; } = Disc(0, -24, 9, White) + Stroke("M0,0 V26", White, 15);
    public static Shape Question { get; } =
        Stroke("M-16,-16 Q-14,-31 1,-31 Q17,-30 17,-16 Q17,-6 6,-1 Q0,2 0,9", White, 12) + Disc(0, 29, 8, White);
    /// <summary>
    /// Two copies of the same person, the smaller one moved right and slightly down.
    /// </summary>
    public static Shape Family { get; } = Glyphs.Person.Scaled(0.85f).At(-15, -2) + Glyphs.Person.Scaled(0.6f).At(25, 6);
    public static Shape Globe { get; } = Hoop(0, 0, 30, White, 7) + Stroke("M-29,0 H29 M0,-30 Q24,0 0,30 Q-24,0 0,-30", White, 7);
    public static Shape Wifi { get; } = Stroke("M-32,-10 Q0,-38 32,-10 M-18,6 Q0,-10 18,6", White, 9) + Disc(0, 22, 8, White);
    public static Shape Code { get; } = Stroke("M12,-20 L32,0 L12,20", White, 10).Paired();
    public static Shape Door { get; } = Stroke("M2,-28 H-24 V28 H2 M-4,0 H30 M17,-14 L31,0 L17,14", White, 10);
    /// <summary>
    /// Filled rather than stroked; the battery gauge recolours it with Flat.
    /// </summary>
    public static Shape Bolt { get; } = Fill("M6,-28 L-16,5 H-2 L-6,28 L16,-5 H2 Z", White, 5);
}
