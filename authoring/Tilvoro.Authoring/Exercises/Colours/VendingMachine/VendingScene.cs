/*
 * Builds the vending machine scene, which is a single canvas with no yard behind it. Build creates
 * the components first, because they refer to one another, then the coins, the slot and the
 * machine, and last the overlay that holds them all. The calls with out fill the game's fields
 * while the overlay is built, and the fields that need the finished canvas are set after it.
 */
using Tilvoro.Exercises.Colours.VendingMachine;

namespace Tilvoro.Authoring.Exercises.Colours.VendingMachine;

/// <summary>The shop: the machine at the middle, Zubo at its left, and the eight coins at the right.</summary>
public static class VendingScene
{
    private const float CoinSize = 200;

    private static readonly Vec2 MachineAt = (-230, 20);

    /// <summary>The slot's panel, relative to the machine, in scene units (up is positive).</summary>
    private static readonly Vec2 SlotAt = (183, 75);

    /// <summary>
    /// Centres are 226 apart both ways, which leaves 26 between coins of 200. The lower two stand
    /// midway between the columns above: 473 is halfway from 360 to 586.
    /// </summary>
    private static readonly Vec2[] CoinPlaces =
    [
        (360, 270), (586, 270), (812, 270),
        (360, 44), (586, 44), (812, 44),
        (473, -182), (699, -182),
    ];

    public static SceneAsset Build()
    {
        var (game, trace, result, insert, tutorial) =
            (new VMGameManagerColor(), new CountDataCollection(), new VMResult(), new VMColor(), new VMTutorialColor());
        // ToArray matters: the tutorial takes coins[0] and the Coins node takes them all. A lazy
        // Select would build new coins on each pass, and the hand would start from one that is not
        // in the scene.
        var coins = CoinPlaces.Select((place, i) => Coin(i).At(place.X, place.Y)).ToArray();
        // An invisible area, larger than the plate drawn at the slot, which is 110 by 150. It is a
        // child of the machine, so SlotAt counts from the machine's middle. The drawing has the
        // plate's centre at (183, -75) with y pointing down, hence 75 here.
        var slot = Node(VMGameManagerColor.InsertName, new Image { Colour = White.WithAlpha(0) }).Sized(240, 330).At(SlotAt.X, SlotAt.Y);
        var machine = Pic("Machine", new Picture(VendingArt.MachineWidth + 30, VendingArt.MachineHeight + 30, VendingArt.Machine()), slot)
            .At(MachineAt.X, MachineAt.Y);
        game.machine = machine;
        tutorial.from = coins[0];
        tutorial.to = slot;

        // The coin animation, the cloud and the burst hang under GameManager rather than the
        // machine, so they add MachineAt themselves. The animation's place is thus (-47, 155), 60
        // above the slot's centre, and the cloud and the burst share (-270, 170).
        var canvas = Overlay(
            Backdrop(
                Indoors.Room(Rgb(0xFFE3EC), Indoors.Pine),
                Indoors.Shelf(120, 430, 260),
                WordPicture.Of("potted-plant", 130).At(190, 365)),
            Node("GameManager", game, trace,
                    machine,
                    Node("InsertCoinAni", insert,
                        Node(VMColor.CoinImageName, new Image { CatchesPointer = false }).Sized(120, 120))
                        .At(MachineAt.X + SlotAt.X, MachineAt.Y + SlotAt.Y + 60),
                    Node("Guide", new VMGuide(), Cast.Zubo.Actor(Pose.Waving, scale: 0.7f)).Its(out game.guide).At(-745, -230),
                    Node("Coins", coins).As(out game.coinParent),
                    Pic("Cloud", new Picture(560, 420, VendingArt.Cloud()), result,
                            Node(VMResult.ImageName, new Image { CatchesPointer = false }).Sized(230, 230))
                        .Its(out game.vmResult).At(MachineAt.X - 40, MachineAt.Y + 150),
                    Sparks.Burst("Effect", reach: 300).As(out game.resultEffectObj).At(MachineAt.X - 40, MachineAt.Y + 150),
                    Node("Tutorial", tutorial, HintHand(VMTutorialColor.HandName)).Stretched().Inactive(),
                    ExerciseKit.MissMarks(out game.missMarks))
                .Stretched(),
            BackButton(game.OnClickBackBtn).AboveIntro());
        game.canvas = canvas.Require<Canvas>();
        trace.CanvasRect = canvas.Rect;
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_VendingMachine), canvas);
    }

    /// <summary>A coin's place: the coin, which its picture catches presses for.</summary>
    private static SceneObject Coin(int index) =>
        Node($"Coin{index + 1}", new ColorCoin(),
                Node(ColorCoin.ImageName, new Image()).Sized(CoinSize, CoinSize))
            .Sized(CoinSize, CoinSize);
}
