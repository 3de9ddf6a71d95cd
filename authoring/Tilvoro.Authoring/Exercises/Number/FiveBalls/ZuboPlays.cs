using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using Game = Tilvoro.Exercises.Number.FiveBalls.FiveBalls_GameManager;

namespace Tilvoro.Authoring.Exercises.Number.FiveBalls;

/// <summary>Zubo on the court: he runs in, dribbles the ball he is given, jumps to shoot it, and cheers at the basket.</summary>
internal static class ZuboPlays
{
    /// <summary>
    /// When the cheer tells the game that the shot is over. The cheer starts 2 s after the catch, so this comes 4 s after it:
    /// late enough that the next ball, 0.7 s on, is carried only after the shot's last step.
    /// </summary>
    public const float ShootEndInCheer = 2;

    private const float Raised = 84;

    public static StateMachine Machine() => CastMoves.CastMachine("zubo_fiveballs",
        State(CastMoves.Idle).When(Is(Game.Run), CastMoves.Run.Name).When(Is(Game.Catch), "catch").When(Is(Game.Shoot), "shoot"),
        State(CastMoves.Run).When(IsNot(Game.Run), CastMoves.Idle.Name, fade: 0.25f),
        State(Dribble()).When(Is(Game.Shoot), "shoot", fade: 0.1f),
        State(Throw()).When(Is(Game.Win), "win", fade: 0.2f),
        State(Cheer()).When(IsNot(Game.Win), CastMoves.Idle.Name, fade: 0.3f));

    /// <summary>The left hand, which holds the ball, pats it down and up; he leans over it.</summary>
    private static MotionClip Dribble() => Loop("catch", 0.5f)
        .Turn(Chest, x: Hold(-10))
        .Turn(LeftArm, x: Sway(20, 62, 0.5f), z: Hold(-14))
        .Stretch(LeftArm, y: Sway(1, 1.25f, 0.5f))
        .Turn(RightArm, z: Hold(-20))
        .Move(Body, y: Sway(0, -0.06f, 0.5f))
        .Turn(Head, x: Hold(6))
        .Ears(Sway(0, -6, 0.5f));

    /// <summary>A crouch, and a jump with both arms flung up; the ball leaves his hand at the top, half a second in.</summary>
    private static MotionClip Throw() => Clip("shoot", 1)
        .Move(Body, y: [(0, 0), (0.25f, -0.14f), (0.5f, 0.42f, Ease.OutQuad), (0.82f, 0, Ease.InQuad), (1, 0)])
        .Squash(Body, (0, 1), (0.25f, 0.86f), (0.4f, 1.12f), (0.82f, 1), (0.9f, 0.9f), (1, 1))
        .Turn(LeftArm, x: [(0, 30), (0.25f, 60), (0.5f, 150, Ease.OutQuad), (1, 120)], z: [(0, 0), (0.5f, -20), (1, -10)])
        .Turn(RightArm, x: [(0, 0), (0.25f, 40), (0.5f, 140, Ease.OutQuad), (1, 110)], z: [(0, 0), (0.5f, 20), (1, 10)])
        .Stretch(LeftArm, y: ThereAndBack(1, 1.25f, 1)).Stretch(RightArm, y: ThereAndBack(1, 1.25f, 1))
        .Turn(Head, x: [(0, 0), (0.5f, -12), (1, -6)])
        .Ears(Wobble(0, -10, 1, 3));

    /// <summary>Two jumps for joy with his arms up, then a happy sway; the shot ends two seconds in.</summary>
    private static MotionClip Cheer() => Clip("win", 2.6f)
        .Move(Body, y: [.. Hops(0.5f, 0.5f, start: 0.1f), .. Hops(0.5f, 0.5f, start: 0.75f)])
        .Squash(Body, Wobble(1, -0.12f, 0.6f, 3, start: 1.25f))
        .Turn(Body, z: [(0, 0), (1.4f, 0), (1.8f, 8), (2.2f, -8), (2.6f, 0)])
        .Arms(z: [(0, 20), (0.2f, Raised, Ease.OutBack), (1.6f, Raised - 10), (2.4f, 10), (2.6f, 0)],
            reach: ThereAndBack(1, 1.3f, 2.6f, travel: 0.3f))
        .Ears(Wobble(0, -12, 1.3f, 4, start: 0.1f))
        .Wagging(24, times: 4)
        .Showing(Mood.Laughing, Mood.Laughing)
        .Event(ShootEndInCheer, nameof(Game.ShootEnd));
}
