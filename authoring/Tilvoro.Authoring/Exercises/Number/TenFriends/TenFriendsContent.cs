/*
 * Puts the slide game into the catalogue and builds its scene. A single Friend node plays all ten
 * friends in turn, with one state machine for each model. It travels along the paths under Points:
 * in from the entrance, up the stairs, down the chute and out to the exit. Moves holds the
 * animation side of that journey, and events at the ends of two clips call back into the carrier.
 * Pedestals for the closing scene wait inactive.
 */
using Tilvoro.App.VeskCurveEditor;
using Tilvoro.Exercises.Number.TenFriends;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using Carrier = Tilvoro.Exercises.Number.TenFriends.NumbersFriendCharacterController;

namespace Tilvoro.Authoring.Exercises.Number.TenFriends;

/// <summary>The counting game of lesson 10: ten friends take turns on the slide.</summary>
public static class TenFriendsContent
{
    /// <summary>Towards the viewer and a little to the right. The clips for running and climbing turn further.</summary>
    private const float Facing = 160;

    /// <summary>The hand glides until it is a tenth of a unit from its goal; on a canvas this far away that is 25 pixels.</summary>
    private const float HandDistance = 8;

    /// <summary>
    /// Splits the ten pedestals into two rows; the column sum in Pedestal relies on it being odd to
    /// have a middle.
    /// </summary>
    private const int PerRow = 5;

    /// <summary>
    /// These three lie on the ground in front of the slide, with a smaller Z nearer to the viewer.
    /// </summary>
    private static readonly Vec3 Entrance = (-5.3f, 0, -1.9f);
    private static readonly Vec3 Waiting = (-2.8f, 0, -1.6f);
    private static readonly Vec3 Exit = (6, 0, -1.5f);

    /// <summary>What each friend shouts from the top, in the order of their models.</summary>
    private static readonly (Speaker Who, string Shout)[] Shouts =
    [
        (Speaker.Pirka, "Look at me!"), (Speaker.Tilvo, "Here I go!"), (Speaker.Zubo, "Hooray!"), (Speaker.Obbel, "My turn!"),
        (Speaker.Obbel, "This is fun!"), (Speaker.Fennu, "Watch me slide!"), (Speaker.Tibbo, "I am so high!"),
        (Speaker.Gasko, "Down I go!"), (Speaker.Nuffin, "Here I come!"), (Speaker.Vimbo, "Ready, steady, go!"),
    ];

    /// <summary>
    /// A falling tone with a rush of noise that falls beside it for the same 1.1 seconds.
    /// </summary>
    private static readonly Effect Swoosh = new("Counting/friends_slide",
        Tone.Slide(1400, 420, 1.1) with { Swell = 0.1, Hold = 0.6, Wobble = (7, 0.3) },
        Tone.Noise(1800, 600, 1.1) with { Swell = 0.4, Volume = 0.25 })
    { Level = Loudness.Effect - 4 };

    public static void AddTo(Catalogue content)
    {
        // The shouts must keep the order of the models. The index in each name keeps the two by
        // Obbel apart.
        var row = content.CountingRow(10, Speaker.Fennu, "Take each friend to the slide, and count with me!",
            "Hooray! Ten friends went down the slide!", "Well done! You counted ten friends!") with
        {
            Bgm = content.Sound(CommonMusic.Playground),
            ObjectImage = "friend",
            ObjectAudio = content.Sound(Speaker.Fennu.Names("Counting/friends_friend", "Friend!")),
            StartsoundAudio = content.Sound(CommonSounds.Boing),
            EffectsAudio = content.Sounds(Shouts.Select((each, index) => each.Who.Says($"Counting/friends_shout_{index}", each.Shout))),
            CorrectAnswerAudio = content.Sounds(Swoosh),
        };
        content.TeachCounting(Scene(), row, Slide.Drawing() + Cast.Fennu.Posed(Pose.Cheering, withShadow: false).Scaled(0.27f).At(-2, -16));
    }

    private static SceneAsset Scene()
    {
        var (game, trace) = (new NumbersFriendGameManager(), new CountDataCollection());
        // Made into a list so that each flag is built once. The view and the carrier's numerals
        // must hold the same nodes, and a lazy query would build a second set.
        var flags = Curriculum.Numbers.Select(Playground.Flag).ToList();
        var view = Diorama.View([.. Playground.Place(), .. flags]);
        // The camera is looked up by name in the finished view, because the carrier and the
        // signpost's canvas both need it.
        var (camera, points) = (view.Find("Camera")!.Require<Camera>(), WayPoints());
        var buttons = Overlay(BackButton(game.GoBackPreviousScene).AboveIntro(), ExerciseKit.MissMarks(out game.missMarks));
        trace.CanvasRect = buttons.Rect;
        // The machines follow the order of the model paths, and the numerals the order of the
        // numbers. Each numeral is found by the child name that Playground.Flag gives it.
        game.character = new Carrier
        {
            chracterCamera = camera,
            aniControllers = [.. FriendModels.characterPaths.Select(Moves)],
            pointParent = points,
            numerals = [.. flags.Select(flag => flag.Find("Numeral")!)],
        };

        // The drop target is named by the carrier's own constant, so the two can't drift apart.
        // The tutorial hand and the cover are seen by the top camera, apart from the signpost. The
        // cover starts fully clear and lets presses through.
        return new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_TenFriends),
            Node("GameManager", game, trace),
            view,
            Node("Slide",
                Slide.Build().ToNode("Model"),
                Diorama.Target(Carrier.DropPlaceName, width: 5.6f, height: 4.2f).At(0.35f, -0.7f, Slide.Top.Z),
                SeenBy(camera, distance: 30, Playground.Signpost(Slide.StairFoot))),
            points,
            Node("Friend", game.character, Diorama.Handle(1.45f, 2.1f), Bounces(), BlobShadow.Plane()).At(Entrance).Turned(y: Facing)
                .Scaled(1.05f),
            Node("EndingPoint", Curriculum.Numbers.Select(Pedestal)).Inactive(),
            SeenBy(view.Find("Camera/TopCamera")!.Require<Camera>(), HandDistance,
                Tutorial().Its(out game.tutorial),
                Layer("Cover", new Image { Colour = White.WithAlpha(0), CatchesPointer = false })),
            buttons);
    }

    // A path takes longer the more points it has, and ends off screen where the next friend can take over unseen.
    private static SceneObject WayPoints() => Node("Points",
        WayPoint("Entrance", Entrance, Facing, spacing: 0.16f, Straight(Waiting, from: Entrance)),
        WayPoint("Waiting", Waiting, Facing, spacing: 0.13f,
            [Slide.StairFoot, Slide.StairFoot + (0.7f, 0.5f, 0), Slide.Top + (-0.9f, 0.15f, 0), Slide.Top]),
        WayPoint("Top", Slide.Top, Facing + 10, spacing: 0.22f, [.. Straight(Slide.Chute[0], from: Slide.Top), .. Slide.Chute[1..]]),
        WayPoint("Foot", Slide.Chute[^1], Facing - 5, spacing: 0.15f, Straight(Exit, from: Slide.Chute[^1])),
        Node("Exit").At(Exit).Turned(y: Facing));

    /// <summary>
    /// The points are anchors and handles of cubic curves, so there must be 4, 7, 10 and so on. The
    /// path at Top has 7: a straight piece to the chute and then the chute itself. A smaller
    /// spacing gives more points and a slower walk: Entrance to Waiting is about 2.5 units, or some
    /// 16 steps of 0.16.
    /// </summary>
    private static SceneObject WayPoint(string name, Vec3 place, float facing, float spacing, Vec3[] onward) =>
        Node(name, new PathCreator { path = { points = [.. onward] } }, new PathPlacer { spacing = spacing }).At(place).Turned(y: facing);

    /// <summary>
    /// Handles at one and two thirds make the cubic curve a straight line with even progress. From
    /// X = -5.3 to -2.8 they lie at about -4.47 and -3.63.
    /// </summary>
    private static Vec3[] Straight(Vec3 to, Vec3 from) => [from, Vec3.Lerp(from, to, 1 / 3f), Vec3.Lerp(from, to, 2 / 3f), to];

    /// <summary>The game goes on only by the two events here.</summary>
    private static StateMachine Moves(string path, int index)
    {
        // Events are put on copies, so other users of the shared clips don't get them. Each fires
        // at the very end of its clip and names a carrier method.
        var cheer = CastMoves.Cheer.CopyAs("cheer").Event(CastMoves.Cheer.Length, nameof(Carrier.StartSlide));
        var sit = CastMoves.SitDown.CopyAs("sit").Event(CastMoves.SitDown.Length, nameof(Carrier.Sliding));
        // They wave on while the child looks, and a resting screen brings the wave to its end and stirs it now and then.
        var wave = CastMoves.Wave.CopyAs(CastMoves.Wave.Name);
        (wave.Loops, wave.Rests) = (true, true);
        // "run_in" and "climb" are turned copies, while the run after the slide keeps its plain
        // direction. "cheer" goes on to "sit" only when "slidestart" has fired and "slide" is 1; a
        // "slide" of 2 ends the sliding. The dance speeds for indexes 0 to 4 are 0.9, 1.05, 0.95,
        // 1.1 and 1, then repeat, so neighbours don't dance in step.
        return CastMoves.CastMachine(path,
            State(CastMoves.Idle).Then(wave.Name, after: 0.3f),
            State(wave),
            State(CastMoves.Run.CopyAs("run_in").Turn(CastRig.Body, y: Hold(-45))),
            State(CastMoves.Run),
            State(CastMoves.Held),
            State(CastMoves.Climb.CopyAs("climb").Turn(CastRig.Body, y: Hold(-60)), speed: 1.4f),
            State(cheer).When([Triggered("slidestart"), Is("slide", 1)], sit.Name),
            State(sit).Then(CastMoves.Slide.Name),
            State(CastMoves.Slide).When(Is("slide", 2), CastMoves.Run.Name, fade: 0.3f),
            State(CastMoves.Dance, speed: 0.9f + 0.05f * (index * 3 % 5)))
            .OnAny("idle", CastMoves.Idle.Name)
            .OnAny(Carrier.Running, "run_in")
            .OnAny(Carrier.Dangling, CastMoves.Held.Name)
            .OnAny(Carrier.Climbing, "climb")
            .OnAny("success", cheer.Name)
            .OnAny("ending", CastMoves.Dance.Name, fade: 0);
    }

    /// <summary>
    /// Moves the carrier's own node, apart from the model's machine. It starts disabled and rests
    /// in "still", to which both bounces return.
    /// </summary>
    private static Animator Bounces() => new()
    {
        IsEnabled = false,
        Machine = Machine("carrier",
            State("still"),
            State(Clip("arrive", 0.5f).Squash("", Wobble(1, -0.14f, 0.5f))).Then("still"),
            State(Clip("beckon", 0.8f).Grow("", Sway(1, 1.16f, 0.8f, times: 2))).Then("still"))
            .OnAny(Carrier.ArrivalBounce, "arrive").OnAny(Carrier.IdleBounce, "beckon"),
    };

    private static SceneObject Tutorial()
    {
        // Half a unit above the waiting friend, turned into canvas coordinates because the
        // tutorial lies on a canvas. The hand and point_0 share it, and point_1 marks the end of
        // the drag at the stairs.
        var onFriend = Diorama.OnCanvas(Waiting + Vec3.Up * 0.5f);
        return Node("Tutorial",
            new NumbersFriendTutorial { dragSprite = new Picture(new Rect(-72, -12, 184, 230), Props.Hand.Scaled(0.9f).Raised(4)) },
            ExerciseKit.TappingHand("hand").At(onFriend),
            Node("point_0").At(onFriend),
            Node("point_1").At(Diorama.OnCanvas(Slide.StairFoot + (1.1f, 0.7f, 0))));
    }

    /// <summary>Two rows of five, as in a ten frame. The back row stands high enough for its numbers to show.</summary>
    private static SceneObject Pedestal(NumberLesson lesson, int index)
    {
        // Whole-number division makes the columns -2 to 2. Indexes 0 to 4, the numbers 1 to 5,
        // form the back row.
        var (column, isAtBack) = (index % PerRow - PerRow / 2, index < PerRow);
        // The back row is spread wider, from X = -4.12 to 3.08 against -2.24 to 2.84 in front, and
        // stands 0.85 higher. Y is also the pedestal's height, as it reaches down to the ground.
        var place = isAtBack ? new Vec3(1.8f * column - 0.52f, 1.35f, 1.6f) : new Vec3(1.27f * column + 0.3f, 0.5f, -2.1f);
        var (width, scale, lettering) = isAtBack ? (1.62f, 0.9f, 130) : (1.08f, 0.66f, 96);

        // It is modelled at twice its size for sharp paint, and its top lies just under the friend's shadow.
        var block = Solids.Block(2 * width, 2 * place.Y, 1.9f, 0.16f, lesson.Colour).At(0, -place.Y - 0.03f)
            .Painted(lesson.Colour, Letters($"{lesson.Number}", lettering, White).At(0, 0.54f * lettering));
        // Dividing by scale cancels the node's own scale, so the block is always halved to its
        // true width while whatever stands on the node is still scaled. The two half turns cancel
        // as well: the number faces the viewer though the node is turned.
        return Node($"point_{index}", block.Scaled(0.5f / scale).ToNode("Pedestal").Turned(y: 180)).At(place).Turned(y: 180).Scaled(scale);
    }
}
