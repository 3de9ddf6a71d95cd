/*
 * Paints the moonlit backdrop for the owl game and builds the nest model that stands in front of
 * it. Place takes the world positions of nests and perches, and the two tree methods turn them
 * into painting coordinates, so that the boughs run beneath the models wherever these are put.
 * Drawing is a separate small picture with fixed coordinates and does not follow those positions.
 */
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.OwlNest;

/// <summary>An old tree under the moon: two nests on its boughs at the left, and a branch at the right where the owls wait.</summary>
internal static class NightTree
{
    private static readonly Colour Night = Rgb(0x24306E);
    private static readonly Colour Bark = Rgb(0x6B4A36);
    private static readonly Colour Leaves = Rgb(0x2F6B55);
    /// <summary>
    /// Colours both the nest model and the nest in the icon, so the two match.
    /// </summary>
    private static readonly Colour Straw = Rgb(0xC98E4E);
    private static readonly Colour Moonlight = Rgb(0xFFF3C4);

    /// <summary>The painting, with the boughs drawn under the given nests and perches.</summary>
    public static Entity[] Place(Vec3[] nests, Vec3[] perches) =>
    [
        Backdrop(
            Box(0, 0, 1920, 1080, 0, Paint.Down(Night.Shaded(0.35f), Night, Night.Lightened(0.25f))),
            Disc(1340, 190, 150, Moonlight.WithAlpha(0.12f)) + Disc(1340, 190, 110, Moonlight.WithAlpha(0.2f)) + Disc(1340, 190, 78, Moonlight)
                + Disc(1312, 176, 14, Moonlight.Shaded(0.08f)) + Disc(1362, 214, 9, Moonlight.Shaded(0.08f)),
            Strewn(new Rect(60, 30, 1800, 420), 34, i => Twinkle(6 + i % 3 * 4, Cream.WithAlpha(0.55f + i % 4 * 0.1f))),
            Fill("M0,820 Q420,700 900,800 Q1400,690 1920,780 V1080 H0Z", Night.Lightened(0.12f).Shaded(0.2f)),
            Fill("M0,930 Q700,850 1920,920 V1080 H0Z", Rgb(0x1E4A44)),
            Outdoors.Tufts(new Rect(40, 960, 1840, 100), 14),
            LeftTree(nests),
            RightTree(perches),
            Repeat(9, i => Disc(180 + 197 * i, 870 - i % 3 * 60, 5, Yellow.WithAlpha(0.7f)) + Disc(180 + 197 * i, 870 - i % 3 * 60, 14,
                Yellow.WithAlpha(0.18f)))),
    ];

    /// <summary>A nest of woven straw, open at the top, standing on its origin. The owl sits a little way in.</summary>
    public static SceneObject Nest(string name)
    {
        // The outline is a list of radius and height pairs. It climbs outside to 0.6, then turns
        // inward and down to 0.42, which leaves a rim and a hollow. The weave slants because the
        // angle is added to the height inside the sine. The factor 6 must stay a whole number: the
        // angle jumps by a full turn at the back, and only whole multiples let the stripes meet
        // there.
        var bowl = Spun([(0.2f, 0), (0.7f, 0.08f), (0.9f, 0.3f), (0.98f, 0.55f), (0.86f, 0.6f), (0.7f, 0.42f)], Straw, 28)
            .Dyed(Straw.Shaded(0.3f), at => MathF.Max(0, MathF.Sin(at.Y * 40 + MathF.Atan2(at.Z, at.X) * 6)) * 0.7f);
        // Seven straight twigs cross at the middle in steps of 26 degrees, from 0 to 156. Staying
        // below 180 keeps a twig from lying along the first one again. Their heights cycle through
        // 0, 0.02 and 0.04, so crossing twigs do not all share one level.
        var twigs = Join(Enumerable.Range(0, 7).Select(i => Limb([(-0.9f, 0.5f, 0), (0.9f, 0.56f, 0)], [0.035f], Straw.Shaded(0.2f), 6)
            .Turned(y: 26 * i).At(0, 0.02f * (i % 3), 0)));
        return (bowl + twigs).ToNode(name);
    }

    /// <summary>The tree as a small drawing for the lesson's icon, standing on the origin.</summary>
    public static Shape Drawing() => Stack(
        Disc(0, -200, 230, Night),
        Disc(110, -330, 46, Moonlight),
        Box(-60, -300, 120, 300, 30, Bark),
        Stroke("M0,-220 Q-140,-250 -230,-210", Bark, 50),
        Oval(-150, -255, 90, 36, Straw) + Oval(-150, -268, 66, 18, Straw.Shaded(0.35f)),
        Oval(-10, -360, 150, 90, Leaves));

    private static Shape LeftTree(Vec3[] nests)
    {
        // Needs at least two nests, the lower one first; further ones get no bough. Each bough
        // bends halfway between trunk and nest and runs on past the nest, by 200 for the low one
        // and 180 for the high one.
        var (low, high) = (Diorama.InPainting(nests[0]), Diorama.InPainting(nests[1]));
        return Stack(
            Oval(120, 60, 360, 200, Leaves.Shaded(0.2f)),
            Fill("M40,1080 C80,760 40,420 90,0 H260 C250,420 320,760 300,1080 Z", Bark),
            Stroke($"M220,{low.Y + 30} Q{(220 + low.X) / 2},{low.Y - 20} {low.X + 200},{low.Y + 40}", Bark, 46),
            Stroke($"M200,{high.Y + 40} Q{(200 + high.X) / 2},{high.Y - 30} {high.X + 180},{high.Y + 10}", Bark, 38),
            Oval(230, 620, 22, 34, Ink.WithAlpha(0.4f)),
            Oval(520, 40, 300, 150, Leaves) + Oval(700, 110, 170, 90, Leaves.Lightened(0.08f)));
    }

    private static Shape RightTree(Vec3[] perches)
    {
        // Here too the first two entries are read, the nearer perch first. The boughs grow
        // leftwards from the trunk, so their overhang of 140 or 160 is subtracted.
        var (near, far) = (Diorama.InPainting(perches[0]), Diorama.InPainting(perches[1]));
        return Stack(
            Fill("M1700,1080 C1720,760 1690,420 1740,0 H1900 C1880,420 1920,760 1920,1080 Z", Bark.Shaded(0.1f)),
            Stroke($"M1760,{far.Y + 20} Q{(1760 + far.X) / 2},{far.Y - 10} {far.X - 140},{far.Y + 10}", Bark, 34),
            Stroke($"M1740,{near.Y - 40} Q{(1740 + near.X) / 2},{near.Y - 30} {near.X - 160},{near.Y + 10}", Bark, 40),
            Oval(1790, 60, 280, 160, Leaves.Shaded(0.15f)));
    }
}
