using Tilvoro.Exercises.Letter.LetterCatch;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;

namespace Tilvoro.Authoring.Exercises.Letter.LetterCatch;

/// <summary>Zubo as the catcher: he runs to either side, cheers at a right letter and shakes his head at a wrong one.</summary>
internal static class Catcher
{
    /// <summary>The game bounces him about this scale.</summary>
    private const float RestScale = 3;

    /// <summary>Makes him about 1.9 units tall, 380 pixels on the screen.</summary>
    private const float FigureScale = 0.39f;

    /// <summary>
    /// With a letter's box this leaves lanes two units apart, so that he catches what drops in the lane he stands in and
    /// nothing while he stands between two.
    /// </summary>
    public const float CatchWidth = 1.2f;

    private const float RunTurn = 55;
    private const float ReactionSeconds = 1;

    public static SceneObject Runner(List<SceneObject> limits)
    {
        var runner = new Zubo_Controller { point = limits };
        return Node(Letter_Controller.RunnerName,
            new HitBox { Size = (CatchWidth / RestScale, 0.62f, 0.5f), Centre = (0, 0.31f, 0), IsTrigger = true },
            runner,
            Node(Zubo_Controller.ModelName,
                new CharacterLoader { CharacterPrefabPath = CastModels.Zubo.Path, AnimatorController = Moves() },
                new ShadowCreator { ShadowSize = (0.88f, 1, 1) }).Turned(y: 180).Scaled(FigureScale),
            Effect("Hearts", [Pink, Red, Pink.Lightened(0.3f)], Heart(), 8).Its(out runner.success_eff),
            Effect("Puffs", [White, Cream, Blue.Lightened(0.6f)], Puff(), 6).Its(out runner.fail_eff))
            .Scaled(RestScale);
    }

    /// <summary>His own left and right: he faces the child, so "left" takes him right across the screen.</summary>
    private static StateMachine Moves()
    {
        var runLeft = CastMoves.Run.CopyAs("run_left").Turn(Body, y: Hold(-RunTurn));
        var runRight = CastMoves.Run.CopyAs("run_right").Turn(Body, y: Hold(RunTurn));
        var cheer = CastMoves.Cheer.CopyAs("caught").Event(ReactionSeconds, nameof(Zubo_Controller.Animation_Success));
        var shake = Clip("shake", ReactionSeconds)
            .Turn(Head, z: Wobble(0, 14, ReactionSeconds, swings: 4))
            .Arms(z: ThereAndBack(0, 40, ReactionSeconds))
            .Squash(Body, ThereAndBack(1, 0.94f, ReactionSeconds))
            .Showing(Mood.Sad, Mood.Sad)
            .Event(ReactionSeconds, nameof(Zubo_Controller.Animation_Wrong));
        return CastMoves.CastMachine("zubo_lettercatch",
            Reacting(State(CastMoves.Idle)).When(Is(Zubo_Controller.LeftFlag), runLeft.Name).When(Is(Zubo_Controller.RightFlag), runRight.Name),
            Reacting(State(runLeft)).When(IsNot(Zubo_Controller.LeftFlag), CastMoves.Idle.Name),
            Reacting(State(runRight)).When(IsNot(Zubo_Controller.RightFlag), CastMoves.Idle.Name),
            State(cheer).Then(CastMoves.Idle.Name),
            State(shake).Then(CastMoves.Idle.Name));

        MotionState Reacting(MotionState state) => state
            .When(Is(Zubo_Controller.SuccessFlag), cheer.Name, fade: 0.1f)
            .When(Is(Zubo_Controller.WrongFlag), shake.Name, fade: 0.1f);
    }

    private static Sprite Heart() => new Picture(110, 100, Fill(Curriculum.Shape("heart").Outline, White).Scaled(0.5f));

    private static Sprite Puff() => new Picture(Sparks.Side, Sparks.Side, Disc(0, 0, 30, White));

    /// <summary>Above his head, in his own units, which the game scales by three.</summary>
    private static SceneObject Effect(string name, Colour[] colours, Sprite sprite, int count) => Node(name,
        new ParticleVisual(),
        new ParticleEmitter
        {
            Sprites = [sprite],
            Colours = [.. colours],
            Burst = count,
            Spread = 60,
            Speed = (0.4f, 0.8f),
            Lifetime = (0.7f, 1),
            Size = (0.07f, 0.13f),
            Growth = new((0, 0), (0.2f, 1)),
        }).At(0, 0.7f, -0.1f).Inactive();
}
