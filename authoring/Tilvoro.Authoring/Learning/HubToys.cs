/*
 * Models the toys that flank a guide: paint pots and crayons for colours, smiling solids for
 * shapes, and stacked blocks for numbers and letters. Of picks the set by topic, and the helpers
 * place it around x = -2 and x = 2, which leaves the middle to the guide. Heights count from the
 * stage floor at y = 0.
 */
using Tilvoro.Authoring.Models;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Learning;

/// <summary>The toys on either side of a guide, by which a child can tell the topic without reading.</summary>
internal static class HubToys
{
    /// <summary>
    /// A block's origin is its centre, so a lower block stands at half a side, 0.41, and the one on
    /// it at one and a half, 1.23.
    /// </summary>
    private const float BlockSide = 0.82f;

    public static SceneObject Of(Topic topic) => Node("Toys",
        topic == Topic.Colours ? Paints()
        : topic == Topic.Shapes ? Shapes()
        : Blocks(topic == Topic.Numbers ? "1234" : "ABCD"));

    private static SceneObject[] Paints() =>
    [
        Join(Pot(Red).At(-2.2f, 0, -0.2f), Pot(Yellow).At(-1.5f, 0, -0.95f)).ToNode("Pots"),
        Join(Crayon(Green, 1.25f).At(1.5f, 0, -0.9f), Crayon(Violet, 1.6f).At(1.98f, 0, -0.55f), Crayon(Blue, 1.1f).At(2.42f, 0, -0.25f))
            .ToNode("Crayons"),
    ];

    /// <summary>
    /// The band is 0.02 wider than the pot, so it shows on the outside. The limb is a drip running
    /// over the rim at the front, which is towards negative z.
    /// </summary>
    private static Solid Pot(Colour paint) => Join(
        Drum(0.42f, 0.72f, 0.08f, White, sides: 20),
        Drum(0.44f, 0.3f, 0.04f, paint, sides: 20).At(0, 0.16f),
        Egg(0.4f, 0.17f, 0.4f, paint).At(0, 0.74f),
        Limb([(0.1f, 0.74f, -0.36f), (0.1f, 0.56f, -0.42f)], [0.08f, 0.07f], paint));

    /// <summary>
    /// Body and tip add up to the given height: at 1.6 the body ends at 1.24 and the tip runs from
    /// 1.23 to 1.6, the small overlap closing the seam. The height must be well above 0.36, or no
    /// body is left.
    /// </summary>
    private static Solid Crayon(Colour colour, float height) => Join(
        Drum(0.19f, height - 0.36f, 0.04f, colour, sides: 14),
        Drum(0.2f, 0.3f, 0.02f, colour.Lightened(0.7f), sides: 14).At(0, height * 0.25f),
        Spun([(0.16f, 0), (0.06f, 0.33f), (0.02f, 0.37f)], colour, sides: 14).At(0, height - 0.37f));

    /// <summary>
    /// Needs four signs, read down the left stack and then down the right; a shorter string would
    /// fail on its index.
    /// </summary>
    private static SceneObject[] Blocks(string signs) =>
    [
        SignBlock(signs[0], Red).Turned(y: -14).At(-1.98f, 1.5f * BlockSide, -0.5f),
        SignBlock(signs[1], Amber).Turned(y: 4).At(-1.9f, 0.5f * BlockSide, -0.5f),
        SignBlock(signs[2], Green).Turned(y: 16).At(1.95f, 1.5f * BlockSide, -0.5f),
        SignBlock(signs[3], Pink).Turned(y: -2).At(1.9f, 0.5f * BlockSide, -0.5f),
    ];

    private static SceneObject SignBlock(char sign, Colour colour) =>
        Block(BlockSide, BlockSide, BlockSide, 0.12f, colour).Painted(colour, Letters($"{sign}", 70, White)).ToNode($"Block{sign}");

    private static SceneObject[] Shapes() =>
    [
        Smiling("Square", Block(0.9f, 0.9f, 0.5f, 0.1f, Blue), Blue).At(-1.95f, 0.45f, -0.5f),
        Smiling("Triangle", Solids.Slab([(-0.48f, -0.26f), (0.48f, -0.26f), (0, 0.5f)], 0.09f, 0.45f, Red), Red)
            .At(-1.95f, 1.25f, -0.5f),
        Smiling("Circle", Egg(0.56f, 0.56f, 0.4f, Violet, sides: 22), Violet).At(1.95f, 0.56f, -0.5f),
    ];

    /// <summary>
    /// One eye is drawn at x = 13 and Paired mirrors it; the mouth spans both halves, so it is
    /// added afterwards.
    /// </summary>
    private static SceneObject Smiling(string name, Solid solid, Colour colour) =>
        solid.Painted(colour, (Disc(13, -4, 8, White) + Disc(13, -3, 5, Ink)).Paired() + Stroke("M-10,11 Q0,21 10,11", Ink, 4))
            .ToNode(name);
}
