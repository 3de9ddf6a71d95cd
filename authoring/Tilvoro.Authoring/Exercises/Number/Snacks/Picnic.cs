/*
 * Builds the scenery and props of the snack game. Place paints the landscape and the blanket into
 * one flat backdrop and adds clouds and a butterfly as entities of their own. Basket and Plate are
 * solids that stand on their own origins, so the caller decides where they go. The blanket is
 * paint, projected from world units, so it lies under the props only while its centre suits their
 * places.
 */
using Tilvoro.Exercises.Number.Snacks;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.Snacks;

/// <summary>A picnic on a checked blanket: the basket that the snacks come from, and the plate that they go to.</summary>
internal static class Picnic
{
    public const float PlateRadius = 1.75f;

    private const float BasketRadius = 0.85f;
    private const float BasketHeight = 0.95f;
    /// <summary>
    /// In degrees about the hinge: 0 lies flat on the rim and 110 leans 20 past upright.
    /// </summary>
    private const float LidOpen = 110;

    private static readonly Colour Wicker = Rgb(0xD9A066);
    private static readonly Colour Check = Rgb(0xF2575D);

    public static Entity[] Place(Vec3 blanketCentre) =>
    [
        Backdrop(
            Sky(),
            Sun.At(300, 150),
            Hills.At(0, -150),
            Box(0, 640, 1920, 440, 0, Paint.Down(MiddleGrass, NearGrass, NearGrass)),
            Tree(Rgb(0x62C45C)).Scaled(1.7f).At(1700, 610),
            Tree().Scaled(1.2f).At(560, 590),
            Bush(Rgb(0x7FD36B)).At(120, 640),
            Outdoors.Tufts(new Rect(40, 760, 1840, 300), 18),
            Blanket(blanketCentre),
            Flowers(new Rect(40, 980, 500, 80), 5) + Flowers(new Rect(1560, 960, 320, 100), 4)),
        Outdoors.Cloud(900, 180, scale: 1),
        Outdoors.Cloud(1500, 110, scale: 0.7f),
        Outdoors.Butterfly(760, 720, Pink, seconds: 9),
    ];

    /// <summary>A wicker basket whose lid opens at "start" and which hops at "finish". It stands on its origin.</summary>
    public static SceneObject Basket()
    {
        const float R = BasketRadius, H = BasketHeight;
        // The profile runs out along the bottom, up the outside and down again 0.08 further in.
        // The dye darkens a band wherever the sine nears zero, about every 0.17 of height, which
        // makes six bands.
        var walls = Spun([(0.01f, 0), (R - 0.1f, 0), (R, 0.12f), (R, H), (R - 0.08f, H), (R - 0.08f, 0.12f)], Wicker, 28)
            .Dyed(Wicker.Shaded(0.25f), at => MathF.Abs(MathF.Sin(at.Y * 18)) < 0.3f ? 0.6f : 0);
        var rim = Spun([(R - 0.1f, H - 0.04f), (R + 0.06f, H - 0.04f), (R + 0.06f, H + 0.06f), (R - 0.1f, H + 0.06f)], Wicker.Shaded(0.2f), 28);
        var handle = Limb([(0.1f - R, H, 0), (-0.5f, 1.55f, 0), (0.5f, 1.55f, 0), (R - 0.1f, H, 0)], [0.06f], Wicker.Shaded(0.3f), 8);
        // A dark disc just under the rim closes the opening, so an open lid shows shadow and not
        // the floor.
        var inside = Drum(R - 0.09f, 0.02f, 0.01f, Wicker.Shaded(0.6f), 28).At(0, H - 0.02f);
        // Shifted by -R, while its node sits at +R on the back of the rim. The node's origin is
        // thus the hinge, and turning it swings the lid.
        var lid = Drum(R + 0.04f, 0.08f, 0.03f, Wicker.Shaded(0.1f), 28).At(0, 0, -R);
        // The clips find the lid by its node name "Lid". "open" and "hop" hold the angle again so
        // that the lid stays up, and "hop" is reached only from "open".
        var machine = Machine("basket",
            State("closed").On(SnacksGameManager.StartTrigger, "opening", fade: 0),
            State(Clip("opening", 0.4f).Turn("Lid", x: Pop(0, LidOpen, 0.4f))).Then("open", fade: 0),
            State(Idle("open", 1).Turn("Lid", x: Hold(LidOpen))).On(SnacksGameManager.FinishTrigger, "hop", fade: 0),
            State(Loop("hop", 0.7f).Turn("Lid", x: Hold(LidOpen)).Move("", y: Hops(0.25f, 0.7f)).Squash("", Wobble(1, -0.1f, 0.7f, 2))));
        return Node("Basket", new Animator { Machine = machine },
            (walls + rim + handle + inside).ToNode("Wicker"),
            Node("Lid", lid.ToNode("LidSolid")).At(0, H + 0.06f, R));
    }

    /// <summary>A plate lying on the blanket, centred on its origin.</summary>
    public static SceneObject Plate()
    {
        const float R = PlateRadius;
        var china = Spun([(0.01f, 0), (R - 0.35f, 0), (R - 0.3f, 0.05f), (R, 0.14f), (R - 0.05f, 0.17f), (R - 0.35f, 0.08f), (0.01f, 0.08f)],
            White, 40);
        // Starts 0.005 above the china's floor so that the two surfaces don't coincide.
        var middle = Spun([(0.01f, 0.085f), (R - 0.4f, 0.085f), (R - 0.4f, 0.09f), (0.01f, 0.09f)], Blue.Lightened(0.75f), 40);
        return (china + middle).ToNode("Plate");
    }

    private static Shape Blanket(Vec3 centre)
    {
        const int Squares = 8;
        const float Size = 0.9f;
        // Column and row 4 fall on the centre, so the cloth reaches 3.6 units each way. Every
        // corner is projected by itself, which keeps the squares in perspective.
        Vec2 At(float column, float row) => Diorama.InPainting(centre + (Size * (column - Squares / 2f), 0, Size * (row - Squares / 2f)));
        // Squares with an even column plus row are red: i = 9 is column 1, row 1 and is filled,
        // while i = 10 is column 2, row 1 and leaves the cream showing.
        return Stack(
            Fill(Through([At(0, 0), At(Squares, 0), At(Squares, Squares), At(0, Squares)]), Cream),
            Repeat(Squares * Squares, i => (i % Squares + i / Squares) % 2 == 0
                ? Fill(Through([At(i % Squares, i / Squares), At(i % Squares + 1, i / Squares), At(i % Squares + 1, i / Squares + 1),
                    At(i % Squares, i / Squares + 1)]), Check.WithAlpha(0.8f))
                : Shape.None));
    }
}
