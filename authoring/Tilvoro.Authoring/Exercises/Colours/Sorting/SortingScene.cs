/*
 * Builds the sorting yard as a scene asset, along with the lesson icon and the word cards that the
 * content class puts in its bundles. Build creates the manager first, and the Its, As and out
 * calls then write each new component into the manager's fields while the tree is put together.
 * Group and BoxItem make the boxes of both layouts and drop each box's burst into a shared list,
 * which the canvas takes afterwards. ZuboMoves and ObbelMoves build the state machines, whose
 * triggers and clip names come from the manager's constants so that both sides agree.
 */
using Tilvoro.Authoring.Exercises.Framework;
using Tilvoro.Exercises.Colours.Sorting;
using static Tilvoro.Authoring.Art.Scenery;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;
using Manager = Tilvoro.Exercises.Colours.Sorting.SortingColorBoxManager;

namespace Tilvoro.Authoring.Exercises.Colours.Sorting;

/// <summary>The sorting yard: a chute of balls on the right, Obbel at its mouth, Zubo in the middle, and the boxes in front.</summary>
internal static class SortingScene
{
    /// <summary>
    /// The chute is placed by this too: its floor lies one radius below the path of the balls.
    /// </summary>
    private const float BallRadius = 0.24f;
    /// <summary>
    /// Box centres in the layout of three are 1.45 apart, and a hit box is 0.1 wider than its box,
    /// so 1.3 leaves a gap of 0.15. From a width of 1.35 on, neighbouring hit boxes would touch.
    /// </summary>
    private const float BoxWidth = 1.2f;
    private const float BoxHeight = 0.95f;

    /// <summary>The layout of three boxes, then the layout of two, from left to right.</summary>
    private static readonly float[][] BoxPlaces = [[-3.35f, -1.9f, -0.45f], [-2.95f, -1.15f]];

    /// <summary>
    /// Each x in BoxPlaces is added to this, so moving the row moves both layouts together.
    /// </summary>
    private static readonly Vec3 BoxRow = (0, 0, -1.2f);
    private static readonly Vec3 ZuboPlace = (1.35f, 0, -0.8f);
    private static readonly Vec3 ObbelPlace = (3.1f, 0, 0.4f);
    private static readonly Vec3 ChuteMouth = (3.75f, 1.05f, 1.1f);

    private static readonly Colour Planks = Rgb(0xFFD35E);

    /// <summary>A box of the lesson's colour, with two balls of it flying in.</summary>
    public static Shape Icon(ColourLesson colour) => Stack(
        Box(-96, 0, 192, 104, 16, colour.Pure.Shaded(0.25f)),
        Box(-88, 8, 176, 88, 12, colour.Pure),
        Box(-62, 30, 124, 44, 12, Cream),
        colour.Emblem.Scaled(0.16f).At(0, 52),
        Disc(-40, -56, 30, colour.Pure).Rimmed(5, colour.Pure.Shaded(0.25f)),
        Disc(44, -92, 30, colour.Pure).Rimmed(5, colour.Pure.Shaded(0.25f)));

    /// <summary>
    /// A card with the colour's word and a splash of it, for a child who knows the word or only the colour. The splash sits on a
    /// shadow, on which white shows too.
    /// </summary>
    public static Picture Label(ColourLesson colour) => new(260, 120,
        Box(-124, -56, 248, 112, 26, Cream).Rimmed(6, colour.Pure.Shaded(0.25f)),
        Disc(-78, 0, 40, Ink.WithAlpha(0.14f)),
        colour.Emblem.Scaled(0.32f).At(-78, 0),
        Letters(colour.Word, colour.Word.Length > 5 ? 42 : 50, Ink).At(38, 17))
    { Density = 1 };

    public static SceneAsset Build()
    {
        var game = new Manager { moveOffset = 0.85f, throwHeight = 1.3f, indicatorTime = 5, successVoiceStartDelay = 1 };
        var view = Diorama.View(Backdrop(Meadow(), Diorama.Patch(ZuboPlace, 1.4f, 1, White.WithAlpha(0.14f))));
        var ball = new SortingColorBall();
        game.ballPrefab = new Template(Node("Ball", ball, new HitBox { Size = (0.95f, 0.95f, 0.6f) },
            Ball(BallRadius, White, 20).ToNode("Body").Its(out ball.meshRenderer)));
        // Ordered along the way a ball travels: Pipe0 at x 5.45, back in the chute, then Pipe1 at
        // the mouth, x 3.75. Both are at the height of the ball's centre, not of the chute's
        // floor.
        game.pipePoints = [Node("Pipe0").At(ChuteMouth + (1.7f, 0, 0)), Node("Pipe1").At(ChuteMouth)];
        var effects = new List<SceneObject>();
        // Must run before the canvas is built. The collection expression carries out the Select at
        // once, so each BoxItem has already added its burst to effects when the canvas takes the
        // list.
        game.sortingColorBoxGroups = [.. BoxPlaces.Select((places, group) => Group(group, places, effects))];
        var canvas = Overlay(
            PlayCounters.PageCounter(Disc(0, 0, 46, Ink.WithAlpha(0.14f)) + Disc(0, 0, 38, White) + Hoop(0, 0, 36, Ink.WithAlpha(0.25f), 5), out game.counter).Anchored(1, 1).At(-210, -110),
            PlayCounters.PlayClock(out game.sortingColorTimer).Anchored(1, 1).At(-210, -246),
            Node("Effects").With(effects),
            CountingKit.DraggingHand("TutorialHand").Reaching(0, 150).Its(out game.tutorialHand),
            ExerciseKit.MissMarks(out game.missMarks),
            BackButton(game.OnClickBackButton).AboveIntro()).Its(out game.uiCanvas);

        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_SortingColorBox),
            view,
            Chute(),
            Node(Manager.ObjectName, game,
                Character("Zubo", CastModels.Zubo.Path, ZuboMoves(), ZuboPlace, facing: 180).As(out game.zubo),
                Character("Obbel", CastModels.BlueObbel.Path, ObbelMoves(), ObbelPlace, facing: 235).As(out game.obbel),
                Node("Balls").As(out game.rootTransform),
                Node("CatchPoint").At(ZuboPlace + (-0.35f, 1.05f, -0.3f)).As(out game.catchPoint))
                .With(game.pipePoints).With(game.sortingColorBoxGroups.Select(group => group.Owner)),
            canvas);
    }

    /// <summary>
    /// The node made here is not returned. Build gets it through group.Owner and hangs it in the
    /// tree, just as this method reaches the box nodes through their items. Index 0 holds three
    /// boxes and index 1 holds two, each from left to right.
    /// </summary>
    private static SortingColorBoxGroup Group(int index, float[] places, List<SceneObject> effects)
    {
        var group = new SortingColorBoxGroup();
        group.sortingColorBoxItems = [.. places.Select((x, i) => BoxItem(index, i, BoxRow + (x, 0, 0), effects))];
        Node($"Boxes{index}", group).With(group.sortingColorBoxItems.Select(box => box.Owner));
        return group;
    }

    private static SortingColorBoxItem BoxItem(int group, int index, Vec3 place, List<SceneObject> effects)
    {
        var item = new SortingColorBoxItem { tutorialHandDuration = 1.2f };
        // The burst lives on the canvas, so the top of the box is converted from a place in the
        // yard to one on the canvas. That happens once, here: a box or a parent node moved later
        // would leave its burst behind. The name joins both indices, so Effect02 belongs to the
        // third box of the first layout.
        var effect = Sparks.Burst($"Effect{group}{index}", reach: 200).At(Diorama.OnCanvas(place + (0, BoxHeight, 0))).Inactive();
        effects.Add(effect);
        item.boxEffect = effect;
        // The hit box is 1.75 high and centred at 0.875, so it starts at the ground and reaches
        // 0.8 above the rim, where a ball is held over the box. The label's z of -0.57 puts it
        // 0.02 in front of the block's face at -0.55, which keeps the two out of one plane.
        Node($"Box{index}", item,
                new HitBox { Size = (BoxWidth + 0.1f, BoxHeight + 0.8f, 1.2f), Centre = (0, (BoxHeight + 0.8f) / 2, 0) },
                Block(BoxWidth, BoxHeight, 1.1f, 0.1f, White).At(0, BoxHeight / 2).ToNode("Body").Its(out item.meshRenderer),
                Node("Label", new SpriteVisual { SortOrder = 1 }).At(0, BoxHeight * 0.5f, -0.57f).Scaled(0.4f).Its(out item.textMeshRenderer),
                Node("BallPoint").At(0, BoxHeight + 0.1f, 0).As(out item.ballPoint))
            .At(place).OnLayer(DragHandler.TouchLayer);
        return item;
    }

    private static SceneObject Character(string name, string path, StateMachine moves, Vec3 place, float facing) =>
        Node(name, new CharacterLoader { CharacterPrefabPath = path, AnimatorController = moves }, BlobShadow.Plane())
            .At(place).Turned(y: facing);

    /// <summary>A wooden chute that runs in from the right, where the balls wait in a row.</summary>
    private static SceneObject Chute()
    {
        // Blocks are centred on their place, so shifting by half the length makes the trough start
        // at x 0 and run right. Its floor is centred at -0.32 and 0.16 thick, which puts the top
        // at -0.24, exactly one BallRadius under the line of the pipe points, so balls on that
        // line rest on the wood. The whole chute starts 0.4 to the left of the mouth, so the last
        // pipe point still has floor under it.
        var length = 6f;
        var trough = Block(length, 0.16f, 0.9f, 0.06f, Planks).At(length / 2, -BallRadius - 0.08f)
            + Block(length, 0.32f, 0.1f, 0.04f, Planks.Shaded(0.15f)).At(length / 2, -BallRadius + 0.06f, 0.45f);
        var legs = Join(Enumerable.Range(0, 3).Select(i =>
            Block(0.14f, ChuteMouth.Y, 0.14f, 0.04f, Wood).At(0.3f + 1.6f * i, -BallRadius - ChuteMouth.Y / 2, 0)));
        return (trough + legs).ToNode("Chute").At(ChuteMouth + (-0.4f, 0, 0));
    }

    /// <summary>
    /// The arm swings 15 degrees past its goal and settles back, for Zubo 0 to 70 to 55. It must
    /// end at reach, the angle that Holding keeps and Throw starts from, or the arm would jump
    /// between clips.
    /// </summary>
    private static MotionClip Catch(float reach) => Clip(Manager.CatchClip, 0.5f)
        .Turn(RightArm, x: [(0, 0), (0.15f, reach + 15, Ease.OutBack), (0.5f, reach)])
        .Showing(Mood.Glad, Mood.Surprised);

    /// <summary>Winds back, and lets go at <paramref name="release"/>.</summary>
    private static MotionClip Throw(float reach, float release) => Clip(Manager.ThrowClip, release + 0.45f)
        .Turn(RightArm, x: [(0, reach), (release * 0.6f, -50), (release, 100, Ease.OutQuad), (release + 0.45f, 0)])
        .Turn(Chest, y: [(0, 0), (release * 0.6f, 18), (release + 0.2f, -12), (release + 0.45f, 0)]);

    /// <summary>Holds the ball out at ease while the child chooses, which a resting screen holds between stirs.</summary>
    private static MotionClip Holding(float reach) => Idle("holding", 2.6f).Breathing(times: 1)
        .Turn(RightArm, x: Hold(reach)).Turn(Head, z: Sway(-3, 3, 2.6f)).Wagging(10, times: 2);

    private static StateMachine ZuboMoves()
    {
        // The order in finishes is a contract: the index of a clip is the value of TypeParameter
        // that plays it, so 0 cheers, 1 dances and 2 plays Touch. Reordering the array changes
        // what each number means.
        var (reach, finishes) = (55f, new[] { CastMoves.Cheer, CastMoves.Dance, CastMoves.Touch });
        // A catch runs on into "holding", which lasts until another trigger, and a throw returns
        // to idle. The string has to equal the name given in Holding. With a release of 0.25 the
        // arm is furthest back at 0.15 seconds, lets go at 0.25 and is down again at 0.7.
        var machine = CastMoves.CastMachine("zubo_sorting",
                [
                    State(CastMoves.Idle), State(Catch(reach)).Then("holding"), State(Holding(reach)),
                    State(Throw(reach, 0.25f)).Then(CastMoves.Idle.Name), .. finishes.Select(clip => State(clip)),
                ])
            .OnAny(Manager.CatchTrigger, Manager.CatchClip, fade: 0.05f)
            .OnAny(Manager.ThrowTrigger, Manager.ThrowClip, fade: 0.05f);
        // Both conditions must hold, so the finish trigger with a type outside 0 to 2 starts none
        // of these moves.
        foreach (var (finish, type) in finishes.Select((clip, type) => (clip, type)))
            machine.WhenAny([Triggered(Manager.FinishTrigger), Is(Manager.TypeParameter, type)], finish.Name);
        return machine;
    }

    private static StateMachine ObbelMoves()
    {
        // Obbel holds lower than Zubo, at 45 degrees, and his release of 0.1 makes the whole throw
        // last 0.55 seconds. His finish needs no type: the trigger leads to the cheer, and the
        // cheer passes into the dance.
        const float reach = 45;
        return CastMoves.CastMachine("obbel_sorting",
                State(CastMoves.Idle), State(Catch(reach)).Then("holding"), State(Holding(reach)),
                State(Throw(reach, 0.1f)).Then(CastMoves.Idle.Name), State(CastMoves.Cheer).Then(CastMoves.Dance.Name),
                State(CastMoves.Dance))
            .OnAny(Manager.CatchTrigger, Manager.CatchClip, fade: 0.05f)
            .OnAny(Manager.ThrowTrigger, Manager.ThrowClip, fade: 0.05f)
            .OnAny(Manager.FinishTrigger, CastMoves.Cheer.Name);
    }
}
