/*
 * Builds the bus as a tree of nodes together with the state machine that moves it. Build puts the
 * shell, four wheels and two door leaves under one Body node, and Moves finds the body and the
 * leaves by their node paths, so names must agree in both places. All parts are laid out in the
 * side view, with the door side at negative z, and share the measurements at the top. Body is
 * turned once at the end, and Inside goes through the matching conversion by hand. Paintings use
 * 100 units to one unit of the model, with y downwards.
 */
using Tilvoro.Exercises.Number.DinoBus;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.Solids;
using Game = Tilvoro.Exercises.Number.DinoBus.NumbersDinoGameManager;

namespace Tilvoro.Authoring.Exercises.Number.DinoBus;

/// <summary>
/// A round yellow bus with a door that folds open near its front. It is drawn from the side, front to +x and the door side to
/// the viewer; its object faces +z as things drive, so a scene turns it by 90 degrees to show that side.
/// </summary>
internal static class BusModel
{
    /// <summary>
    /// DinoBusContent adds the model to the catalogue under this path and hands the same path to
    /// the loader in the scene.
    /// </summary>
    public const string Path = "Subcharacter/dinobus/dinobus_sub";

    public const float Length = 5.6f;
    /// <summary>
    /// Stands apart from Roof, which comes to 0.45 + 2.55 = 3, so the two must be kept equal. The
    /// scene's hit box takes its height from here.
    /// </summary>
    public const float Height = 3;

    /// <summary>
    /// Both door clips last this long, and the event that reports the closed door fires at this
    /// time, on the closing clip's end.
    /// </summary>
    private const float DoorSeconds = 0.5f;
    private const float WheelRadius = 0.5f;
    private const float Floor = 0.45f;
    private const float Width = 2.2f;
    /// <summary>
    /// How far the doorway is set back from the door side. Inside stands the dino halfway into it.
    /// </summary>
    private const float NicheDepth = 0.8f;
    private const float DoorHeight = 2;
    private const float Roof = Floor + 2.55f;

    /// <summary>Where the doorway runs along the bus, in x.</summary>
    private static readonly (float From, float To) Doorway = (0.6f, 1.7f);

    private static readonly Colour Paint = Rgb(0xFFC93C);
    private static readonly Colour Glass = Rgb(0xBDEBFF);
    private static readonly Colour Tyre = Ink.Lightened(0.12f);

    /// <summary>Where a dino stands in the doorway, in the object's own space.</summary>
    public static Vec3 Inside => Turned(((Doorway.From + Doorway.To) / 2, Floor, -Width / 2 + NicheDepth / 2));

    /// <summary>
    /// The -90 turn takes the side view's +x to the object's +z, just as Turned does for Inside;
    /// changing one without the other would put the dino outside the doorway.
    /// </summary>
    public static SceneObject Build() => Node("dinobus", new Animator { Machine = Moves() },
        Node("Body", Sides(), Node("Model", Wheels()), Leaf("DoorRear", Doorway.From, 1), Leaf("DoorFront", Doorway.To, -1))
            .Turned(y: -90));

    /// <summary>From the side view into the object's own space.</summary>
    private static Vec3 Turned(Vec3 side) => (-side.Z, side.Y, side.X);

    private static SceneObject Sides()
    {
        var (half, middle) = (Width / 2, (Doorway.From + Doorway.To) / 2);
        // The first value is the body's height, 2.55, and the second the height of its middle,
        // 1.725.
        var height = (Roof - Floor, (Floor + Roof) / 2);
        // Fills x from the tail at -2.8 to the doorway at 0.6: 3.4 long, with its middle at -1.1.
        // The front block fills 1.7 to 2.8 in the same way.
        var rear = Block(Doorway.From + Length / 2, height.Item1, Width, 0.45f, Paint).At((Doorway.From - Length / 2) / 2, height.Item2);
        var front = Block(Length / 2 - Doorway.To, height.Item1, Width, 0.4f, Paint).At((Doorway.To + Length / 2) / 2, height.Item2);
        // Thinner than the body by NicheDepth and pushed to the far side, it fills z from -0.3 to
        // 1.1 and leaves the niche open from -1.1 to -0.3. The extra 0.2 runs it 0.1 into each
        // neighbour, so no gap shows at their rounded edges.
        var doorway = Block(Doorway.To - Doorway.From + 0.2f, Roof - Floor, Width - NicheDepth, 0.1f, Paint)
            .At(middle, (Floor + Roof) / 2, NicheDepth / 2);
        // Closes the body above the door, from 2.45 up to the roof at 3, at full width.
        var top = Block(Doorway.To - Doorway.From + 0.3f, Roof - Floor - DoorHeight, Width, 0.2f, Paint)
            .At(middle, Roof - (Roof - Floor - DoorHeight) / 2);
        var step = Block(Doorway.To - Doorway.From, 0.12f, NicheDepth, 0.05f, Paint).At(middle, Floor, -half + NicheDepth / 2);
        var bumper = Block(Length + 0.2f, 0.22f, Width + 0.1f, 0.1f, Paint).At(0, Floor + 0.05f);
        // Order counts, as later shapes cover earlier ones: the grey band is laid over the foot of
        // the dark doorway.
        var painting = Stack(
            Windows(3, -Length / 2 + 0.35f, Doorway.From - 0.25f),
            Windows(1, Doorway.To + 0.15f, Length / 2 - 0.3f),
            Box(100 * Doorway.From, -100 * (Floor + DoorHeight), 100 * (Doorway.To - Doorway.From), 100 * DoorHeight + 10, 0,
                Paint.Shaded(0.45f)),
            Box(-100 * Length / 2 - 20, -100 * (Floor + 0.16f), 100 * Length + 40, 22, 0, Grey),
            Lamp());
        return (rear + front + doorway + top + step + bumper).Painted(Paint, painting).ToNode("Shell");
    }

    private static Shape Windows(int count, float from, float to)
    {
        // Each pane has half the gap on either side. Three windows from -2.45 to 0.35 get about 93
        // units each, of which about 77 are glass. The count is a divisor, so it must be at least
        // 1.
        var (pane, gap) = (100 * (to - from) / count, 16f);
        return Stack(
            Repeat(count, i => Box(100 * from + i * pane + gap / 2, -100 * (Roof - 0.35f), pane - gap, 90, 24, Glass)
                + Box(100 * from + i * pane + gap / 2 + 14, -100 * (Roof - 0.45f), 22, 60, 11, White.WithAlpha(0.7f))),
            Box(100 * from - 10, -100 * (Floor + 0.9f), 100 * (to - from) + 20, 22, 11, Red));
    }

    private static Shape Lamp() => Disc(100 * (Length / 2 - 0.2f), -100 * (Floor + 0.6f), 16, Cream);

    /// <summary>
    /// Centres sit at WheelRadius, so the tyres touch the ground at y = 0. The near and far wheels
    /// turn opposite ways, which points each hub away from the bus. Every name begins with
    /// Bus.WheelName, followed by its place, such as rear and near.
    /// </summary>
    private static IEnumerable<SceneObject> Wheels() =>
        from x in new[] { -1.9f, 2.1f }
        from side in new[] { -1, 1 }
        select Wheel($"{Bus.WheelName}_{(x < 0 ? "rear" : "front")}_{(side < 0 ? "near" : "far")}")
            .At(x, WheelRadius, side * (Width / 2 - 0.12f)).Turned(y: side < 0 ? 90 : -90);

    /// <summary>Its axle is its own x; the hub and its bolts face +x, so that its turning shows.</summary>
    private static SceneObject Wheel(string name)
    {
        // The quarter turn about z lays the drum's upright axis along x. Hub and bolts follow at
        // 0.2 and 0.22, each further out than the tyre's 0.17, so they stay in sight.
        var tyre = Drum(WheelRadius, 0.34f, 0.12f, Tyre, 28).Turned(z: 90).At(0.17f, 0);
        var hub = Drum(0.24f, 0.06f, 0.03f, Grey.Lightened(0.4f), 20).Turned(z: 90).At(0.2f, 0);
        var bolts = Join(Enumerable.Range(0, 4).Select(i => Vec2.FromAngle(90 * i) * 0.14f).Select(at => Ball(0.05f, Ink, 6).At(0.22f, at.X, at.Y)));
        return (tyre + hub + bolts).ToNode(name);
    }

    /// <summary>One half of the folding door, hinged at its outer edge, which it swings out about.</summary>
    private static SceneObject Leaf(string name, float hinge, int towards)
    {
        var width = (Doorway.To - Doorway.From) / 2;
        // Shifted by half its width so that the node's origin is the hinge. With towards at 1 the
        // rear leaf covers 0.6 to 1.15, and with -1 the front leaf covers 1.7 back to 1.15, where
        // they meet.
        var panel = Block(width, DoorHeight, 0.08f, 0.04f, Paint.Shaded(0.08f)).At(towards * width / 2, DoorHeight / 2)
            .Painted(Paint.Shaded(0.08f), Box(towards * 100 * width / 2 - 35, -100 * (DoorHeight - 0.25f), 70, 100, 16, Glass));
        return Node(name, panel.ToNode("Panel")).At(hinge, Floor, -Width / 2 - 0.02f);
    }

    private static StateMachine Moves()
    {
        var (rear, front) = ("Body/DoorRear", "Body/DoorFront");
        var open = Clip("open_door", DoorSeconds).Turn(rear, y: Go(0, 95, DoorSeconds)).Turn(front, y: Go(0, -95, DoorSeconds));
        // Holds the very angles at which opening ends and closing starts, so the changes without a
        // fade show no jump.
        var opened = Idle("door_open", 1).Turn(rear, y: Hold(95)).Turn(front, y: Hold(-95));
        var close = Clip("close_door", DoorSeconds).Turn(rear, y: Go(95, 0, DoorSeconds)).Turn(front, y: Go(-95, 0, DoorSeconds))
            .Event(DoorSeconds, nameof(Game.OnClosedDoor));
        var drive = Loop("drive", 0.4f).Move("Body", y: Sway(0, 0.05f, 0.4f)).Turn("Body", z: Sway(-0.6f, 0.6f, 0.8f));
        // The door goes round from parked through open_door, door_open and close_door back to
        // parked, the two moving clips passing on by themselves. Driving can start from any state,
        // and the drive state lists no way out of its own.
        return Machine("dinobus",
            State(Idle("parked", 2).Move("Body", y: Sway(0, 0.02f, 2))).On(Game.OpenDoorTrigger, open.Name, fade: 0),
            State(open).Then(opened.Name, fade: 0),
            State(opened).On(Game.CloseDoorTrigger, close.Name, fade: 0),
            State(close).Then("parked", fade: 0),
            State(drive))
            .OnAny(Game.DriveTrigger, drive.Name);
    }
}
