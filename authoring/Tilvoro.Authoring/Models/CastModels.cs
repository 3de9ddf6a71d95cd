/*
 * Describes each friend as a CastModel: a flat figure, a load path, a part code and the solids
 * that set it apart from the shared body. AddTo builds them and adds them to the catalogue with
 * the brush and the blob shadow; only then does CastModel run Features, passing the finished Skull
 * so that noses and beaks can find its surface. Coordinates are in whole-figure units from the
 * soles up, with the face toward negative z and the left side at positive x, even for parts that
 * go on a joint.
 */
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Models;

/// <summary>The nine friends in 3D, Obbel in two colours.</summary>
public static class CastModels
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the models that
    /// use them, and the lists below the models.
    /// </summary>
    private static readonly Colour Lilac = Rgb(0xB48BF2);
    private static readonly Colour InnerEar = Rgb(0xFFB3C6);
    private static readonly Colour Beak = Rgb(0xFF8A3D);

    /// <summary>
    /// The path is more than an address: CastModel takes charName from its second segment, here
    /// "tilvo01", and treats a path that starts with "Sub" as a sub character.
    /// </summary>
    public static CastModel Tilvo { get; } = new(Cast.Tilvo, "Maincharacter/tilvo01/tilvo01_skin", "tv")
    {
        Skull = Snouted(Cast.Tilvo, 0.2f),
        Ear = Cushion([(0.3f, 2.95f), (0.98f, 3.66f), (1, 2.55f)], 0.09f, 0.42f, Cast.Tilvo.Fur),
        Features = skull => Nose(skull, 0.115f, Ink),
        Tail = Bush(Cast.Tilvo.Fur, tip: Cream).Turned(x: 22, z: -66).At(0.08f, 0.45f, 0.45f),
    };

    /// <summary>
    /// Ear paint is drawn at 100 to the unit with y negated, so the oval at (42, -368) falls on the
    /// ear centred at (0.42, 3.68). The hair variants become parts named c_fn_ponytail_hr and
    /// c_fn_bunch_hr.
    /// </summary>
    public static CastModel Fennu { get; } = new(Cast.Fennu, "Maincharacter/fennu/fennu_skin", "fn")
    {
        Skull = Snouted(Cast.Fennu, 0.08f),
        Ear = Egg(0.29f, 0.78f, 0.17f, Cast.Fennu.Fur, 16).Turned(z: -9).At(0.42f, 3.68f),
        EarPaint = Oval(42, -368, 15, 56, InnerEar, 9).Paired(),
        Features = skull => Nose(skull, 0.09f, Pink),
        Tail = Puff(0.26f, White),
        Hair = [("ponytail", Bunch(length: 0.66f, width: 0.32f, bobble: 0.17f)),
            ("bunch", Bunch(length: 0.5f, width: 0.27f, bobble: 0.16f))],
    };

    /// <summary>
    /// The two bumps belong to Skull, not Ear or Features, because the eye and mouth stickers are
    /// laid on Skull alone. They therefore do not move with the ear joints.
    /// </summary>
    public static CastModel Zubo { get; } = new(Cast.Zubo, "Maincharacter/zubo/zubo_skin", "zb")
    {
        Skull = CastModel.PlainSkull(Cast.Zubo.Fur) + Egg(0.42f, 0.42f, 0.58f, Cast.Zubo.Fur, 18).At(0.52f, 3.05f, -0.26f).Paired(),
        Features = skull => Ball(0.04f, Cast.Zubo.Fur.Shaded(0.5f), 6).At(skull.FrontAt(0.12f, 2.36f)).Paired(),
    };

    /// <summary>
    /// The trunk bends with its own joint, which CastMoves.Wagging turns. Its weight grows from 0
    /// at y = 2.1 to 1 at y = 1.7; the tip curls back up to 1.82, where height alone would give
    /// 0.7, so x = 0.52 is added to keep it with the joint.
    /// </summary>
    public static CastModel Vimbo { get; } = new(Cast.Vimbo, "Maincharacter/vimbo/vimbo_skin", "vb")
    {
        Ear = Egg(0.58f, 0.74f, 0.15f, Cast.Vimbo.Fur, 20).Turned(z: -10).At(1.18f, 2.38f),
        EarPaint = Oval(122, -236, 39, 54, InnerEar, 10).Paired(),
        Features = _ => Limb(
            [(0, 2.1f, -0.86f), (0.02f, 1.8f, -1.16f), (0.26f, 1.6f, -1.3f), (0.52f, 1.82f, -1.36f)], [0.21f, 0.15f, 0.14f],
            Cast.Vimbo.Fur.Shaded(0.2f))
            .BentBy(Trunk, at => Mix.Ratio(2.1f, 1.7f, at.Y) + at.X),
        Tail = Limb([Tail.Position, (0, 0.45f, 0.75f), (0, 0.25f, 0.85f)], [0.06f, 0.05f, 0.09f], Cast.Vimbo.Fur.Shaded(), 6),
    };

    /// <summary>
    /// The middle feather stays with the head, while the pair leaning 30 degrees moves with the
    /// ears. The beak takes only Z from the skull, since its points already carry their heights.
    /// </summary>
    public static CastModel Pirka { get; } = new(Cast.Pirka, "Maincharacter/pirka/pirka_skin", "pk")
    {
        Features = skull => Feather(0) + Feather(-30).At(0.1f, 0).On(LeftEar).Paired()
            + Limb([(0, 2.02f, 0.06f), (0, 1.8f, -0.26f)], [0.2f, 0.04f], Beak).Scaled(1.5f, 1, 1).At(0, 0, skull.FrontAt(0, 1.95f).Z),
        Tail = Egg(0.24f, 0.1f, 0.32f, Cast.Pirka.Fur, 10).Turned(x: -35).At(0, 0.62f, 0.68f),
        Feet = Beak,
    };

    public static CastModel Gasko { get; } = new(Cast.Gasko, "Maincharacter/gasko/gasko_skin", "gk")
    {
        Skull = Snouted(Cast.Gasko, 0.22f),
        Ear = Egg(0.36f, 0.36f, 0.2f, Cast.Gasko.Fur, 16).At(0.8f, 3.06f),
        Features = skull => Nose(skull, 0.125f, Ink),
        Tail = Puff(0.19f, Cast.Gasko.Fur),
    };

    public static CastModel BlueObbel { get; } = Obbel(Cast.Obbel, "blue");

    /// <summary>
    /// Differs in fur and shirt; its part names match the blue one's, and only the path tells the
    /// two apart.
    /// </summary>
    public static CastModel GreenObbel { get; } = Obbel(Cast.Obbel with { Fur = Rgb(0xA5DB57), Shirt = Red }, "green");

    public static CastModel Tibbo { get; } = new(Cast.Tibbo, "Subcharacter/cat_tibbo/cat_tibbo_skin_sub", "tb")
    {
        Size = 0.75f,
        Skull = Snouted(Cast.Tibbo, 0.1f),
        Ear = Cushion([(0.34f, 3), (0.92f, 3.46f), (0.98f, 2.6f)], 0.08f, 0.36f, Cast.Tibbo.Fur),
        Features = skull => Nose(skull, 0.09f, Pink),
        Tail = Limb([Tail.Position, (0.55f, 0.45f, 0.75f), (1.1f, 0.7f, 0.75f), (1.16f, 1.3f, 0.7f)], [0.11f], Cast.Tibbo.Fur.Shaded(), 8),
    };

    public static CastModel Nuffin { get; } = new(Cast.Nuffin, "Subcharacter/nuffin/nuffin_skin_sub", "nf")
    {
        Ear = Cushion([(0.38f, 3), (0.98f, 3.3f), (0.96f, 2.62f)], 0.09f, 0.32f, Cast.Nuffin.Fur),
        EarPaint = Fill("M62,-300 L90,-320 L90,-280 Z", Pink.Lightened(0.25f), 8).Paired(),
        Features = skull => PigSnout().At(skull.FrontAt(0, 2.04f)),
        Tail = Limb([.. Enumerable.Range(0, 5).Select(Curl)], [0.055f], Cast.Nuffin.Fur.Shaded(), 5),
    };

    public static IReadOnlyList<CastModel> Guides { get; } = [Tilvo, Fennu, Zubo, Vimbo];

    /// <summary>
    /// AddTo builds just what is listed here, so a new model must join this list to be loadable.
    /// </summary>
    public static IReadOnlyList<CastModel> All { get; } = [.. Guides, Pirka, Gasko, BlueObbel, GreenObbel, Tibbo, Nuffin];

    /// <summary>A paintbrush for the left hand.</summary>
    public static Template Brush { get; } = CastModel.Prop("brush", LeftHand, Join(
        Limb([(0, -0.3f, 0), (0, 0.62f, 0)], [0.05f, 0.07f], Wood, 8),
        Limb([(0, 0.6f, 0), (0, 0.72f, 0)], [0.09f], Cream, 8),
        Limb([(0, 0.88f, 0), (0, 1.16f, 0)], [0.14f, 0.03f], Red, 8)).Turned(z: -64));

    public static void AddTo(Catalogue content)
    {
        foreach (var model in All)
            content.Add(model.Path, model.Build());
        content.Add($"Maincharacter/tilvo01/Props/{Brush.Name}", Brush);
        BlobShadow.AddTo(content);
    }

    /// <summary>
    /// Has no ears; the antennae, stalk and ball together, hang on the ear joints instead and so
    /// sway with any clip that moves ears.
    /// </summary>
    private static CastModel Obbel(Figure flat, string colour) => new(flat, $"Subcharacter/obbel/obbel_skin_sub_{colour}", "ob")
    {
        Size = 0.48f,
        Features = _ => (Limb([(0.34f, 3.05f, 0), (0.44f, 3.42f, 0), (0.62f, 3.62f, 0)], [0.05f], flat.Fur.Shaded(), 6)
            + Ball(0.17f, Yellow).At(0.64f, 3.64f)).On(LeftEar).Paired(),
    };

    /// <summary>
    /// Pulls the muzzle out of the skull itself, so that FrontAt finds the longer surface and the
    /// nose lands on its tip.
    /// </summary>
    private static Solid Snouted(Figure flat, float length) =>
        CastModel.PlainSkull(flat.Fur).Bulged(around: (0, 1.95f, -0.92f), reach: 0.7f, by: (0, 0, -length));

    private static Solid Nose(Solid skull, float width, Colour colour) =>
        Egg(width, width * 0.72f, width * 0.7f, colour, 10).At(skull.FrontAt(0, 2.04f) - Vec3.Forward * 0.02f);

    private static Solid PigSnout() =>
        Drum(0.22f, 0.24f, 0.08f, Pink.Lightened(0.28f), 14).Turned(x: -90).Scaled(1.4f, 1, 1).At(0, 0, 0.08f)
        + Egg(0.042f, 0.07f, 0.02f, Cast.Nuffin.Fur.Shaded(0.6f), 8).At(0.1f, 0, -0.16f).Paired();

    /// <summary>
    /// Spins a profile of (radius, height) pairs. The rings at 1.14 and 1.17 sit close on either
    /// side of the 1.15 threshold to keep the edge of the tip colour sharp. The warp leaves the
    /// root in place and shifts the end by 0.14 × 1.6² ≈ 0.36.
    /// </summary>
    private static Solid Bush(Colour fur, Colour tip) => Spun(
        [(0.1f, 0), (0.25f, 0.3f), (0.35f, 0.62f), (0.37f, 0.9f), (0.32f, 1.14f), (0.31f, 1.17f), (0.22f, 1.38f), (0.1f, 1.55f),
            (0.03f, 1.6f)], fur, 12)
        .Dyed(tip, at => at.Y > 1.15f ? 1 : 0).Warped(at => at - Vec3.Right * (0.14f * at.Y * at.Y));

    private static Solid Puff(float radius, Colour colour) => Ball(radius, colour, 10).At(0, 0.55f, 0.6f);

    /// <summary>
    /// Raised by 0.2 before turning, so it leans about a point near its base, and then set at 3.12,
    /// just under the 3.23 crown.
    /// </summary>
    private static Solid Feather(float lean) =>
        Egg(0.12f, 0.32f, 0.12f, Cast.Pirka.Fur.Shaded(0.08f), 10).At(0, 0.2f).Turned(z: lean).At(0, 3.12f);

    /// <summary>
    /// The offset puts the top of the hair 0.1 above the pivot whatever its length, so it hangs
    /// from the bobble when turned. Only the hair follows the ear; the bobble stays with the head.
    /// </summary>
    private static Solid Bunch(float length, float width, float bobble) =>
        Ball(bobble, Pink, 10).At(0.92f, 3.02f)
            + Egg(width, length, width, Lilac).At(0, 0.1f - length).Turned(z: 25).At(1.04f, 3.02f).On(LeftEar);

    /// <summary>
    /// One point of a corkscrew of radius 0.11: steps 0 to 4 turn through 400 degrees and travel
    /// 0.28 in depth.
    /// </summary>
    private static Vec3 Curl(int step) => Tail.Position + Vec2.FromAngle(100 * step) * 0.11f + Vec3.Forward * (0.07f * step);
}
