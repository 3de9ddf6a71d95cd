/*
 * Builds one scene that serves all the mazes. Build fills the game manager with pictures computed
 * from MazeMaps.All and with templates for what is placed on a map, then lays out the overlay that
 * holds them. RouteSprite, Thing, Paw, Fennu, Bubble and Waves each make one piece for it. Its and
 * As hand parts of the tree back to the components while the tree is being put together, so the
 * components are created first, and whatever reads those parts comes after the tree.
 */
using Tilvoro.Exercises.Letter.Maze;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;

namespace Tilvoro.Authoring.Exercises.Letter.Maze;

/// <summary>The one scene of every maze: the map, Fennu at its start, and what the game places on it.</summary>
internal static class MazeScene
{
    public const float ThingSize = 184;

    private const float FennuScale = 0.44f;
    private const float FennuFeet = -40;

    /// <summary>Beside a thing, so that the thing she has reached still shows.</summary>
    private static readonly Vec3 Aside = (-80, -58, 0);
    private const float BubbleHeight = 140;

    public static SceneAsset Build()
    {
        // These arrays follow the order of MazeMaps.All. mapBmp and mapSprite have one entry for
        // each map, but mapRoot is flat with three, so garden's routes are entries 3 to 5. Within
        // a map they stand in RoutesInReadingOrder, the order by which Plot numbers the anchor
        // markers; any other order here would pair a marker with the wrong drawing.
        var game = new Maze2GameManager
        {
            mapBmp = [.. MazeMaps.All.Select(map => map.Bitmap())],
            mapSprite = [.. MazeMaps.All.Select(map => (Sprite)map.Look.Screen(map))],
            mapRoot = [.. MazeMaps.All.SelectMany(map => map.RoutesInReadingOrder.Select(route => RouteSprite(map, route)))],
            gameObj = new Template(Thing()),
            stepObj = new Template(Node("Step", Pic("Print", Paw()))),
            pathTemplate = new Template(Node("Route", new Image { CatchesPointer = false })),
            pointObj = new Template(Pic("Dot", new Picture(28, 28, Disc(0, 1.5f, 11, Ink.WithAlpha(0.2f)), Disc(0, 0, 9.5f, White)))),
            tutorialObj = new Template(ExerciseKit.TappingHand()),
        };
        // The bubble beneath her comes first and the one above her second. The reach is measured
        // from the map's middle: 1760 / 2 - 30 = 850, which is 30 short of its edge.
        var bubbles = new MazeSpeechBubbleManager
        {
            bubble = [new Template(Bubble(below: true)), new Template(Bubble(below: false))],
            reach = MazeMap.Width / 2 - 30,
        };

        // One effect for each map, in the order of MazeMaps.All, since bgEffect takes these
        // children as they stand. The two empty nodes keep the beach's waves at index 2. All start
        // inactive.
        var effects = Node("Effects", Node("MeadowEffect").Inactive(), Node("GardenEffect").Inactive(), Waves().Inactive());
        // The out arguments fill the game's fields as this tree is built, so game.fennu and its
        // owner can be read only after this statement.
        var overlay = Overlay(
            Node("Map", new Image { CatchesPointer = false },
                effects,
                Node("Steps").As(out game.stepsParent),
                Node("Objects").As(out game.objectParent),
                Fennu().Its(out game.fennu),
                Sparks.Burst("Arrival", reach: 150).Set<ParticleEmitter>(burst => burst.PlaysWhenEnabled = false)
                    .Its(out game.particleEffect),
                Node("Bubbles", bubbles).Its(out game.speechBubbleManager)).Stretched().Its(out game.map1Parent),
            Node("Load").As(out game.loadParent),
            ExerciseKit.MissMarks(out game.missMarks),
            ExerciseKit.WayOut(new MazeBackButton()));
        (game.bgEffect, bubbles.charTransform) = ([.. effects.Children], game.fennu.Owner);
        return new SceneAsset(nameof(SceneLevel.Morvik_Maze), overlay, Node("GameManager", game));
    }

    /// <summary>
    /// The picture is exactly as large as the route's frame, whose centre is also where Plot aims
    /// the route's anchor marker. Meadow's first route runs from x -760 to 200, so with a margin of
    /// 70 at both ends it is 960 + 140 = 1100 wide.
    /// </summary>
    private static Sprite RouteSprite(MazeMap map, int[] route)
    {
        var frame = map.RouteFrame(route);
        return new Picture(frame.Width, frame.Height, MazeLook.RouteDrawing(map, route));
    }

    /// <summary>
    /// A round token on which a thing's picture lies; it swells when the game hints at it. A press squashes it at once, and the
    /// game's right or wrong sound answers it.
    /// </summary>
    private static SceneObject Thing() => Node("Thing",
        new Image { CatchesPointer = true },
        new Maze2Object { curve = new Curve((0, 1), (0.25f, 1.2f, Ease.OutQuad), (0.5f, 1, Ease.InQuad), (0.75f, 1.2f, Ease.OutQuad), (1, 1, Ease.InQuad)) },
        new Button(),
        new PressFeedback())
        .Sized(ThingSize, ThingSize);

    /// <summary>A paw print, white so that the game can colour it.</summary>
    private static Picture Paw() => new(36, 40, Stack(
        Oval(0, 8, 15, 13, White), Disc(-13, -10, 6, White), Disc(-4, -17, 6, White), Disc(6, -17, 6, White), Disc(14, -9, 6, White))
        .Scaled(0.7f));

    private static SceneObject Fennu()
    {
        var figure = Cast.Fennu;
        // One scale for all poses, so that she keeps her size when a clip swaps pictures.
        Sprite Posed(Pose pose) => figure.Portrait(pose, FennuScale);
        var (standing, blinking) = (Posed(Pose.Standing), Posed(Pose.Standing with { Mood = Mood.Blinking }));
        var (stepLeft, stepRight) = (Posed(new Pose(50, 24, LeftLeg: 16, RightLeg: -6)), Posed(new Pose(24, 50, LeftLeg: -6, RightLeg: 16)));
        var puzzled = Posed(new Pose(70, 70, Mood.Surprised, HeadTilt: 10));
        var (cheering, waving) = (Posed(Pose.Cheering), Posed(Pose.Waving with { Mood = Mood.Laughing }));

        var stand = Actors.Breathing().CopyAs("stand").Swap("", (0, standing), (3.1f, blinking), (3.25f, standing));
        // Two steps of 0.2 seconds make the loop of 0.4, and she rises once in each. A step thus
        // lasts as long as the walk between two waypoints that MazeMap.Stride describes; change
        // them together.
        var walk = Loop("walk", 0.4f).Swap("", (0, stepLeft), (0.2f, stepRight)).Move("", y: Sway(0, 10, 0.2f, times: 2))
            .Turn("", z: Sway(-3, 3, 0.4f));
        var wrong = Loop("wrong", 2).Swap("", (0, puzzled)).Turn("", z: Wobble(0, 9, 0.8f));
        var jump = Loop("end0", 0.9f).Swap("", (0, cheering)).Move("", y: Hops(70, 0.9f));
        // The stretch passes through nothing to -1, which mirrors her, and is back at 1 after 0.6
        // seconds; she then faces forward until the loop ends at 1.2.
        var spin = Loop("end1", 1.2f).Swap("", (0, cheering)).Stretch("", x: [(0, 1), (0.3f, -1, Ease.InOutSine), (0.6f, 1, Ease.InOutSine)]);
        var wave = Loop("end2", 1.2f).Swap("", (0, waving)).Turn("", z: Sway(-6, 6, 1.2f));
        // States are named by their clips, so the targets here must match the clip names above. A
        // wrong flag raised during a walk shows only once the walk flag drops, by way of stand.
        // The three end states have no transitions of their own: once in one, only another end
        // trigger leads out.
        var machine = Machine("Fennu",
                State(stand).When(Is(Maze2Character.WalkFlag), "walk").When(Is(Maze2Character.WrongFlag), "wrong"),
                State(walk).When(IsNot(Maze2Character.WalkFlag), "stand"),
                State(wrong).When(Is(Maze2Character.WalkFlag), "walk").When(IsNot(Maze2Character.WrongFlag), "stand"),
                State(jump), State(spin), State(wave))
            .OnAny(string.Format(Maze2Character.EndTrigger, 0), "end0")
            .OnAny(string.Format(Maze2Character.EndTrigger, 1), "end1")
            .OnAny(string.Format(Maze2Character.EndTrigger, 2), "end2");

        var character = new Maze2Character { onPath = (0, FennuFeet, 0), aside = Aside };
        // Three nested nodes keep the movements apart: the outer one carries the character, Facing
        // holds the offset, and the clips move only Figure, so a hop or turn does not disturb
        // where she stands.
        return Node("Fennu", character,
            Node("Facing",
                Pic("Figure", standing, new Animator { Machine = machine }).Set<Image>(image => image.CatchesPointer = false)
                    .Its(out character.ani)).At(Aside));
    }

    /// <summary>A cloud of words with its tail towards Fennu: beneath her feet, or above her head.</summary>
    private static SceneObject Bubble(bool below)
    {
        var speech = new MazeSpeechBubbleObject();
        // Drawings have y down while nodes have y up, so the tail whose tip is at -22 points
        // upwards.
        var tail = new Picture(60, 44, Fill(below ? "M-22,22 L0,-22 L22,22 Z" : "M-22,-22 L0,22 L22,-22 Z", White, 6));
        // The tail's centre lies 140 / 2 + 14 = 84 from the plate's. Being 44 high it spans 62 to
        // 106, so it overlaps the plate's edge at 70 by 8 and leaves no gap.
        return Node(below ? "BubbleBelow" : "BubbleAbove", speech,
            Pic("Tail", tail).At(0, below ? BubbleHeight / 2 + 14 : -BubbleHeight / 2 - 14),
            Plate("Plate", MazeSpeechBubbleObject.LeastWidth, BubbleHeight, White, rounding: 60, rim: 6).Its(out speech.speechBubbleImage)
                .With(Words("", 54).Set<Label>(label => label.Wraps = false).Its(out speech.speechBubbleText)))
            .At(Aside.X, below ? Aside.Y - 100 : 270);
    }

    /// <summary>Crests that roll along the beach's water.</summary>
    private static SceneObject Waves() => Pic("Waves",
        new Picture(1600, 60, Repeat(9, i => Stroke("M-40,10 q20,-18 40,0 t40,0", White.WithAlpha(0.7f), 7).At(-720 + 180 * i, 0))),
        Playing(Idle("roll", 6).Move("", x: Sway(-40, 40, 6)))).At(0, 425 + MazeMap.Lift);
}
