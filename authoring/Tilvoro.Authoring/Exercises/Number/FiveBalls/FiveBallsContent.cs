using Tilvoro.Exercises.Number.FiveBalls;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using Game = Tilvoro.Exercises.Number.FiveBalls.FiveBalls_GameManager;

namespace Tilvoro.Authoring.Exercises.Number.FiveBalls;

/// <summary>The counting game of lesson 5: Zubo shoots five balls into the basket.</summary>
public static class FiveBallsContent
{
    /// <summary>Turned to the viewer, and a little towards the basket at the right.</summary>
    private const float Facing = 128;

    private const float ZuboSize = 1.3f;
    private const float RowScale = 1;
    private const float RowSpacing = 0.52f;

    /// <summary>Zubo holds the ball at 1.4 times its size, and is drawn larger: this makes it as big as the ball that is carried.</summary>
    private const float HeldBallSize = 0.93f;

    /// <summary>Clear of the guide, who stands at the left during the intro.</summary>
    private static readonly Vec3 BallRest = (-1.25f, Court.BallRadius * Game.BallRestScale, -0.8f);
    private static readonly Vec3 ZuboStart = (-7, 0, 0.6f);
    private static readonly Vec3 ZuboPoint = (1.05f, 0, 0.6f);
    private static readonly Vec3 HoopFoot = (3.4f, 0, 1.9f);
    /// <summary>At the front, between where the guide and the outro's buttons stand, so that the row is in sight to the end.</summary>
    private static readonly Vec3 BenchPlace = (0.45f, 0, -1.9f);

    /// <summary>The first is the first ball's; four of the others colour the later balls.</summary>
    private static readonly (string Name, Colour Colour)[] Colours =
    [
        ("orange", Rgb(0xFF8A2B)), ("red", Rgb(0xF2424B)), ("blue", Rgb(0x3D7BFF)), ("green", Rgb(0x3FC25A)),
        ("purple", Rgb(0xA45CF2)), ("pink", Rgb(0xFF6FB5)),
    ];

    private static readonly Effect Bounce = new("Counting/balls_dribble", [.. Enumerable.Range(0, 3).SelectMany(i => new[]
    {
        Tone.Slide(170, 80, 0.12) with { At = 0.27 * i, Buzz = 0.2, Swell = 0.05 },
        Tone.Noise(900, 300, 0.06) with { At = 0.27 * i, Volume = 0.4 },
    })]);

    private static readonly Effect Swish = new("Counting/balls_swish", Tone.Noise(4200, 1500, 0.35) with { Swell = 0.25, Volume = 0.7 })
    {
        Level = Loudness.Effect - 4,
    };

    /// <summary>A crowd's "ooh" that rises into cheering, soft enough for the count to be heard over it.</summary>
    private static readonly Effect Cheer = new("Counting/balls_cheer",
        Tone.Noise(700, 1600, 1.4) with { Swell = 0.5, Hold = 0.4, Volume = 0.6 },
        Tone.Slide(520, 880, 0.5) with { At = 0.1, Swell = 0.2, Wobble = (6, 0.4), Volume = 0.35 },
        Tone.Slide(660, 1040, 0.5) with { At = 0.55, Swell = 0.2, Wobble = (7, 0.4), Volume = 0.3 })
    {
        Level = Loudness.Effect - 8,
    };

    public static void AddTo(Catalogue content)
    {
        var row = content.CountingRow(Game.Baskets, Speaker.Zubo, "Tap the ball! Then give it to Zubo, and count his baskets!",
            "Hooray! Five balls in the basket!", "Well done! You counted five balls!") with
        {
            Bgm = content.Sound(CommonMusic.Playground),
            ObjectImage = "ball",
            ObjectAudio = content.Sound(Speaker.Zubo.Names("Counting/balls_ball", "Ball!")),
            StartsoundAudio = content.Sound(Bounce),
            EffectsAudio = content.Sounds(CommonSounds.Whoosh, Cheer, CommonSounds.Sparkle),
            CorrectAnswerAudio = content.Sounds(Swish),
        };
        content.TeachCounting(Scene(), row, Court.Drawing().Scaled(0.6f).At(20, 150) + Icon().At(-70, 80));
    }

    private static SceneAsset Scene()
    {
        var game = new Game
        {
            zubo_animator = ZuboPlays.Machine(),
            ball_newMaterials = [.. Colours.Select(each => Court.Dye(each.Name, each.Colour))],
        };
        var first = game.ball_newMaterials[0];
        // The bench holds all five, so that the outro's "five balls" stand there to be counted.
        game.final_balls = [.. Enumerable.Range(0, Game.Baskets).Select(i => Node($"FinalBall{i + 1}",
                Painted(Court.Ball().ToNode(Game.BallChild), first))
            .At(RowSpacing * (i - (Game.Baskets - 1) / 2f), Court.BenchHeight + Court.BallRadius * RowScale, 0).Scaled(RowScale).Inactive())];
        game.zuboball = new Template(Painted(Court.Ball().Scaled(HeldBallSize).ToNode("zuboball"), first));

        var hands = Overlay(
            Sparks.Burst("Explosion", reach: 180).At(Diorama.OnCanvas(BallRest)).As(out game.fx_explosion),
            TapHand().Its(out game.handTransform).Inactive(),
            Pic("DragHand", CountingKit.PressingHand).Its(out game.dragHandTransform).Inactive(),
            BackButton(game.OnClickBackButton).AboveIntro(),
            ExerciseKit.MissMarks(out game.missMarks)).Its(out game.uiCanvas);
        game.canvasTransform = hands.Require<UiRect>();

        var scene = new SceneAsset(nameof(SceneLevel.Morvik_Exercise_Numbers_FiveBalls),
            Diorama.View(Court.Place(HoopFoot, BenchPlace)),
            Node("GameManager", game,
                Court.Hoop().At(HoopFoot).Its(out game.goal_controller),
                Node("Zubo", ZuboShadow().As(out game.zubo_shadow)).At(ZuboStart).Turned(y: Facing).Scaled(ZuboSize).As(out game.zubo),
                BallShadow().At(ZuboPoint + (0.55f, 0, -0.45f)).Its(out game.zubo_ball_shadow),
                Ball(game, first),
                Node("BallPoint").At(BallRest).As(out game.ballPoint),
                Node("ZuboPoint").At(ZuboPoint).As(out game.zuboPoint),
                Node("ShootBall", new Animator { Machine = Machine("shot", State(Flight())) },
                    Painted(Court.Ball().ToNode(Game.BallChild), first).Scaled(Game.BallRestScale)).As(out game.shootBall),
                Node("Row", [Court.Bench(Game.Baskets * RowSpacing + 0.1f), .. game.final_balls]).At(BenchPlace),
                Node("TapPoint").At(BallRest).As(out var tapPoint),
                Node("DragFrom").At(BallRest).As(out var dragFrom),
                Node("DragTo").At(ZuboPoint + (0, 1.2f, 0)).As(out var dragTo)),
            hands);
        game.tutorialPoint = [tapPoint, dragFrom, dragTo];
        return scene;
    }

    /// <summary>The ball to tap and carry, with a catch area for a small finger and its shadow under it.</summary>
    private static SceneObject Ball(Game game, Material colour)
    {
        var shadow = BlobShadow.Plane(0.4f).At(0, 0.02f - BallRest.Y / Game.BallRestScale, 0);
        var start = Node("StartPoint").At(BallRest).Scaled(Game.BallRestScale);
        return Node("BallArea",
            start,
            Node("Ball", new FiveBalls_Controller { startPoint = start, shadow = shadow }, new HitSphere { Radius = 0.32f },
                Painted(Court.Ball().ToNode(Game.BallChild), colour), shadow)
                .At(BallRest).Scaled(Game.BallRestScale).OnLayer(DragHandler.TouchLayer).Its(out game.ballController));
    }

    private static SceneObject Painted(SceneObject ball, Material colour) => ball.Set<MeshVisual>(visual => visual.Material = colour);

    /// <summary>At a scale of 1, which a shot shrinks for a moment; the shadow's opacity is set below it.</summary>
    private static SceneObject ZuboShadow() =>
        Node("ZuboShadow", BlobShadow.Plane(1.2f).With(new ShaderFloatAccessor { propertyName = Material.OpacityName }));

    /// <summary>The tapping hand, which shows while the bool "fadeout" is false.</summary>
    private static SceneObject TapHand()
    {
        var hand = ExerciseKit.TappingHand("ClickHand").Reaching(-70, 130);
        var states = hand.Require<Animator>().Machine!.Layers[0];
        states.FindState("hidden")!.When(IsNot(Game.FadeOut), "tapping", fade: 0.3f);
        states.FindState("tapping")!.When(Is(Game.FadeOut), "hidden", fade: 0.3f);
        return hand;
    }

    /// <summary>Under Zubo's hand while he dribbles: it shrinks as the ball goes up, and tells the game when the dribble ends.</summary>
    private static SceneObject BallShadow()
    {
        var bounce = Clip(Game.Dribble, 1).Grow("", Sway(1, 0.55f, 0.5f, times: 2)).Event(1, nameof(Game.DribbleExit));
        var machine = Machine("ball_shadow", State("still").When(Is(Game.Dribble), bounce.Name, fade: 0), State(bounce).Then("still"));
        return BlobShadow.Plane(0.45f).Named("BallShadow").With(new Animator { Machine = machine });
    }

    /// <summary>From Zubo's raised hands over the ring, down through the net, two bounces and a roll back towards the child.</summary>
    private static MotionClip Flight()
    {
        var ring = HoopFoot + Court.RingFromFoot;
        var (floor, hand) = (Court.BallRadius * Game.BallRestScale, ZuboPoint + (0.15f, 2.3f, -0.1f));
        return Clip("flight", 2.6f)
            .Place(Game.BallChild,
                x: [(0, hand.X), (0.42f, ring.X), (0.85f, ring.X - 0.05f), (1.65f, ring.X - 0.5f), (2.6f, ring.X - 1.4f)],
                y: [(0, hand.Y), (0.22f, ring.Y + 1.2f, Ease.OutQuad), (0.42f, ring.Y + 0.15f, Ease.InQuad), (0.55f, ring.Y - 0.45f),
                    (0.85f, floor, Ease.InQuad), (1.1f, floor + 0.6f, Ease.OutQuad), (1.35f, floor, Ease.InQuad),
                    (1.5f, floor + 0.22f, Ease.OutQuad), (1.65f, floor, Ease.InQuad), (2.6f, floor)],
                z: [(0, hand.Z), (0.42f, ring.Z), (0.85f, ring.Z - 0.1f), (2.6f, ring.Z - 0.9f)])
            .Turn(Game.BallChild, z: Go(0, 900, 2.6f, Ease.OutQuad));
    }

    private static Shape Icon() => Disc(0, 0, 62, Rgb(0xFF8A2B))
        + Stroke("M-62,0 H62 M0,-62 V62 M-44,-44 Q-10,0 -44,44 M44,-44 Q10,0 44,44", Ink, 6);
}
