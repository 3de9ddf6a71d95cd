/*
 * Makes the garden's painted backdrop with its clouds and butterfly, the solid kennel, and a flat
 * drawing of the same kennel. Place takes the spots of the puppy and the door, so the ground
 * patches and the paw prints follow them. The doorway outline and the plank colour are shared by
 * the solid and the drawing, so a change shows in both.
 */
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.DogHouse;

/// <summary>The puppy's garden and its kennel.</summary>
internal static class Yard
{
    /// <summary>
    /// The arch tops out at 270 + 190 = 460, and the foot runs 10 below the ground line.
    /// </summary>
    private const string Doorway = "M-190,10 V-270 A190,190 0 0 1 190,-270 V10 Z";

    private static readonly Colour Planks = Rgb(0xFFD35E);
    private static readonly Colour Sand = Rgb(0xFBE3AE);

    public static Shape Bone { get; } = Tile(110, 32, 8, Cream) + (Disc(56, -15, 21, Cream) + Disc(56, 15, 21, Cream)).Paired();

    /// <summary>A trail of paw prints leads from the puppy to its door.</summary>
    public static Entity[] Place(Vec3 start, Vec3 door) =>
    [
        Backdrop(
            Sky(),
            Sun.At(560, 160),
            Hills.At(0, -150),
            Box(0, 640, 1920, 440, 0, Paint.Down(MiddleGrass, NearGrass, NearGrass)),
            AppleTree().At(230, 660),
            Bush(Rgb(0x62C45C)).At(1080, 620),
            Outdoors.Fence(foot: 670, Cream),
            Repeat(12, i => Outdoors.Tulip(Rainbow[i % 3 * 5 % 8]).At(60 + 95 * i, 692 + i % 2 * 8)),
            Outdoors.Tufts(new Rect(40, 740, 1840, 320), 20),
            Flowers(new Rect(1080, 990, 800, 70), 7) + Flowers(new Rect(40, 960, 400, 100), 4),
            Diorama.Patch(start, 1.25f, 1.1f, White.WithAlpha(0.16f)),
            Diorama.Patch(door + (0.3f, 0, 0.5f), 2.3f, 2, Sand),
            Diorama.Patch(door + (0.55f, 0, 1.3f), 1.85f, 1.5f, Ink.WithAlpha(0.12f)),
            Repeat(4, i => PawPrint().At(Diorama.InPainting(start + (1.3f + 0.36f * i, 0, 0.25f * i + i % 2 * 0.4f))))),
        Outdoors.Cloud(940, 220, scale: 1),
        Outdoors.Cloud(1780, 110, scale: 0.7f),
        Outdoors.Butterfly(240, 760, Pink, seconds: 9),
    ];

    /// <summary>The origin is the middle of its doorstep. It is modelled at twice its size, so that its paint stays sharp.</summary>
    public static SceneObject Kennel()
    {
        // Moving the slab back by half its depth of 4.6 puts the front wall at z = 0, where the
        // origin is.
        var walls = Solids.Slab([(-2.6f, 0.1f), (2.6f, 0.1f), (2.6f, 3.9f), (0, 6.2f), (-2.6f, 3.9f)], 0.1f, 4.6f, Planks).At(0, 0, 2.3f)
            .Painted(Planks, Front());
        // The tilt follows the gable: it rises 2.3 over 2.6, which is 41.5 degrees. The round
        // ridge covers the seam where the two halves meet.
        var roof = Block(4.7f, 0.56f, 5.5f, 0.26f, Red).Turned(z: -41.5f).At(1.58f, 5.14f, 2.3f).Paired()
            + Limb([(0, 6.62f, -0.25f), (0, 6.62f, 4.9f)], [0.4f], Red.Shaded(0.1f), 16);
        var mat = Egg(2, 0.16f, 1.5f, Pink.Lightened(0.25f), 28).At(0, 0, -0.7f);
        // Scaling comes last, so mat and bowl shrink with the house.
        return (walls + roof + mat + Bowl().At(2.7f, 0, -1.6f)).Scaled(0.5f).ToNode("Kennel");
    }

    /// <summary>The kennel as a flat drawing, 700 high, standing on the origin.</summary>
    public static Shape Drawing() =>
        Fill("M-260,0 V-390 L0,-620 L260,-390 V0 Z", Planks, 20) + Fill(Doorway, Ink) + Stroke("M-320,-350 L0,-640 L320,-350", Red, 80);

    /// <summary>
    /// Order matters: the doorway hides the plank seams, and the dark fill covers all but the rim
    /// of the cream one. The bone at 528 clears the arch.
    /// </summary>
    private static Shape Front() => Stack(
        Repeat(7, i => Box(-280, -80 * (i + 1), 560, 7, 0, Planks.Shaded(0.12f))),
        Fill(Doorway, Cream, 44),
        Fill(Doorway, Paint.Down(Ink, Ink.Lightened(0.18f))),
        Bone.Rimmed(5, Planks.Shaded(0.3f)).Scaled(0.9f).At(0, -528));

    /// <summary>
    /// The first ball sits on top in the middle, and the other five ring it 72 degrees apart.
    /// </summary>
    private static Solid Bowl() => Spun([(0.86f, 0), (0.86f, 0.06f), (0.7f, 0.56f), (0.62f, 0.6f), (0.56f, 0.5f)], Violet, 24)
        + Join(Enumerable.Range(0, 6).Select(i => Ball(0.2f, Wood, 8).At(i == 0 ? 0 : 0.33f, i == 0 ? 0.72f : 0.58f).Turned(y: 72 * i)));

    private static Shape AppleTree() =>
        Tree().Scaled(1.75f) + Strewn(new Rect(-110, -400, 240, 220), 7, _ => Disc(0, 0, 16, Red) + Disc(-5, -5, 4, White.WithAlpha(0.6f)));

    /// <summary>
    /// The toes fan out evenly at -51, -17, 17 and 51 degrees, and the flattening to 0.62 lays the
    /// print on the ground.
    /// </summary>
    private static Shape PawPrint() =>
        (Oval(0, 0, 19, 24, Cream) + Repeat(4, toe => Disc(36, 0, 10, Cream).Turned(34 * toe - 51))).Scaled(1, 0.62f).Faded(0.85f);
}
