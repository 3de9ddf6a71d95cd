/*
 * Draws the setting of the sheep game: a flat painted backdrop with a few drifting things before
 * it, and a solid fence. Place takes the spots of the fold and the lane from the scene, so the
 * patches of ground lie where the sheep really stand, while the rest of the picture is fixed.
 */
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.CountingSheep;

/// <summary>The sheep's meadow: a lane in front, and a fold behind a wooden fence.</summary>
internal static class Meadow
{
    /// <summary>
    /// The rails hang at 45% and 85% of this, and the posts stand 0.1 higher.
    /// </summary>
    public const float FenceHeight = 0.75f;

    private static readonly Colour Timber = Rgb(0xE9B36B);

    public static Entity[] Place(Vec3 fold, Vec3 lane) =>
    [
        Backdrop(
            Sky(),
            Sun.At(1500, 150),
            Hills.At(0, -130),
            Box(0, 620, 1920, 460, 0, Paint.Down(MiddleGrass, NearGrass, NearGrass)),
            Tree().Scaled(1.6f).At(160, 650),
            Tree(Rgb(0x62C45C)).Scaled(1.2f).At(1760, 640),
            Bush(Rgb(0x62C45C)).At(560, 630),
            Diorama.Patch(fold, 3.4f, 1.4f, FarGrass.WithAlpha(0.55f)),
            Diorama.Patch(lane, 5.5f, 0.55f, Rgb(0xF2DDA4)),
            Outdoors.Tufts(new Rect(40, 700, 1840, 360), 24),
            Flowers(new Rect(60, 985, 1800, 70), 14) + Flowers(new Rect(1000, 700, 860, 60), 6),
            Repeat(6, i => Outdoors.Tulip(Rainbow[i * 3 % 8]).At(120 + 70 * i, 1030 + i % 2 * 10))),
        Outdoors.Cloud(420, 170, scale: 0.9f),
        Outdoors.Cloud(1150, 250, scale: 0.7f),
        Outdoors.Butterfly(1500, 520, Yellow, seconds: 10),
    ];

    /// <summary>Posts and two rails, from its origin along +x, <paramref name="length"/> long.</summary>
    public static SceneObject Fence(float length)
    {
        // Rounds up so that no gap is wider than 0.9. A length of 6.5 gives 8 gaps of about 0.81,
        // and so 9 posts. The length must be above zero, since it is divided by this count.
        var posts = (int)MathF.Ceiling(length / 0.9f);
        // Lifted by half its height, because a block is centred on its origin; its foot then
        // stands on the ground.
        var post = Block(0.16f, FenceHeight + 0.1f, 0.16f, 0.05f, Timber.Shaded(0.08f)).At(0, (FenceHeight + 0.1f) / 2);
        var rail = Block(length, 0.13f, 0.07f, 0.04f, Timber);
        return Join([
            .. Enumerable.Range(0, posts + 1).Select(i => post.At(length * i / posts, 0, 0)),
            rail.At(length / 2, FenceHeight * 0.45f, -0.1f),
            rail.At(length / 2, FenceHeight * 0.85f, -0.1f),
        ]).ToNode("FenceModel");
    }
}
