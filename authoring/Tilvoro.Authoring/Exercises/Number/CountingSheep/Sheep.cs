using Tilvoro.Exercises.Number.CountingSheep;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.CountingSheep;

/// <summary>A woolly sheep that trots, kicks its legs while it is held, and lifts its head to call.</summary>
internal static class Sheep
{
    public const string Path = "Subcharacter/sheep/sheep_skin_sub";
    public const float Height = 1.3f;

    private static readonly Colour Wool = Rgb(0xFFFBF2);
    private static readonly Colour Face = Rgb(0xF6DCC4);
    private static readonly Colour Hooves = Rgb(0x5B4A52);
    private static readonly Animal Frame = new(shoulder: (0.42f, 0.95f, -0.2f), hip: (0.42f, 0.95f, 1.25f), tail: (0, 1.2f, 1.85f));

    public static Figure Flat { get; } = new("Sheep", Face, Wool)
    {
        Markings = Stack(
            Oval(0, -196, 40, 28, Rgb(0xF9E6D6)),
            Fill("M-12,-206 Q0,-198 12,-206 Q6,-194 0,-193 Q-6,-194 -12,-206 Z", Rgb(0x8C5A5E))),
        Eye = (46, -236),
        EyeSize = 1.25f,
        Lip = (0, -184),
        MouthSize = 0.9f,
    };

    public static SceneObject Build() => Frame.Build(SheepHead(), Fleece(), Height, Moves());

    private static CastModel SheepHead() => new(Flat, Path, "sh")
    {
        Skull = Egg(1.02f, 0.9f, 0.95f, Face, sides: 40).At(0, 2.2f),
        EarPaint = Shape.None,
        Features = _ => Puffs(Wool, [(0, 3.0f, 0.1f, 0.42f), (-0.42f, 2.9f, 0.1f, 0.34f), (0.42f, 2.9f, 0.1f, 0.34f),
                (-0.2f, 3.05f, -0.3f, 0.3f), (0.22f, 3.02f, -0.32f, 0.3f), (0, 2.85f, 0.55f, 0.4f)])
            + Ear().On(LeftEar).Paired(),
    };

    /// <summary>A floppy ear that sticks out sideways, pink inside.</summary>
    private static Solid Ear() => Egg(0.42f, 0.16f, 0.22f, Face, 16).Turned(z: -24).At(1.18f, 2.55f, 0.05f)
        + Egg(0.3f, 0.06f, 0.14f, Pink.Lightened(0.25f), 12).Turned(z: -24).At(1.2f, 2.52f, -0.1f);

    /// <summary>A cloud of wool on four dark legs, with a woolly tail.</summary>
    private static Solid Fleece()
    {
        var fleece = Puffs(Wool, [
            (0, 1.35f, 0.55f, 0.78f), (0, 1.3f, 1.3f, 0.74f), (0.5f, 1.1f, 0.2f, 0.5f), (-0.5f, 1.1f, 0.2f, 0.5f),
            (0.55f, 1.55f, 0.9f, 0.5f), (-0.55f, 1.55f, 0.9f, 0.5f), (0.52f, 1.05f, 1.5f, 0.5f), (-0.52f, 1.05f, 1.5f, 0.5f),
            (0, 1.9f, 0.8f, 0.5f), (0, 1.8f, 1.55f, 0.46f), (0, 0.85f, 0.9f, 0.55f)]);
        var leg = Limb([(0, 0, 0), (0, -0.8f, 0)], [0.14f, 0.13f], Face.Shaded(0.1f), 10)
            + Egg(0.17f, 0.11f, 0.2f, Hooves, 12).At(0, -0.85f, -0.03f);
        var tail = Puffs(Wool, [(0, 1.3f, 2.0f, 0.24f)]);
        return fleece + (leg.At(Frame.Foreleg.Position).On(Frame.Foreleg) + leg.At(Frame.HindLeg.Position).On(Frame.HindLeg)).Paired()
            + tail.On(Frame.Tail);
    }

    private static Solid Puffs(Colour colour, (float X, float Y, float Z, float Radius)[] puffs) =>
        Join(puffs.Select((puff, i) => Ball(puff.Radius, i % 3 == 1 ? colour.Shaded(0.04f) : colour, 14).At(puff.X, puff.Y, puff.Z)));

    /// <summary>
    /// After a call the sheep stands still for a moment before it breathes and sways again: a resting screen holds it there until
    /// a stir, instead of playing a whole pass of the idle loop after each call.
    /// </summary>
    private static StateMachine Moves() => CastMoves.CastMachine(
        "sheep",
        Waiting(State(Idle())),
        State(Walk()).When(IsNot(Sheep_Controller.WalkFlag), "idle"),
        State(Held()).When(IsNot(Sheep_Controller.MoveFlag), "idle"),
        State(Call()).Then("stand"),
        Waiting(State(Clips.Idle("stand", 0.5f))).Then("idle", fade: 0.4f));

    private static MotionState Waiting(MotionState state) => state
        .When(Is(Sheep_Controller.WalkFlag), "walk")
        .When(Is(Sheep_Controller.MoveFlag), "held")
        .When(Is(Sheep_Controller.IdleFlag), "call");

    private static MotionClip Idle() => Clips.Idle("idle", 3).Breathing(times: 2)
        .Turn(Head, z: Sway(-4, 4, 3, lag: 0.25f), x: Sway(0, 4, 3, times: 2))
        .Ears(Sway(-6, 6, 3, 2, lag: 0.2f))
        .Wagging(16, times: 3);

    /// <summary>A trot: the legs swing in diagonal pairs.</summary>
    private static MotionClip Walk()
    {
        const float seconds = 0.5f, swing = 28;
        return Loop("walk", seconds)
            .Turn(LeftArm, x: Sway(-swing, swing, seconds)).Turn(RightLeg, x: Sway(-swing, swing, seconds))
            .Turn(RightArm, x: Sway(swing, -swing, seconds)).Turn(LeftLeg, x: Sway(swing, -swing, seconds))
            .Move(Body, y: Hops(0.12f, seconds, 2))
            .Turn(Head, x: Sway(-3, 3, seconds, 2))
            .Ears(Sway(-10, 8, seconds, 2, lag: 0.2f))
            .Wagging(20, times: 2);
    }

    private static MotionClip Held() => Loop("held", 0.9f)
        .Turn(LeftArm, x: Sway(-30, 30, 0.9f, 2)).Turn(RightArm, x: Sway(30, -30, 0.9f, 2))
        .Turn(LeftLeg, x: Sway(20, -35, 0.9f, 2)).Turn(RightLeg, x: Sway(-35, 20, 0.9f, 2))
        .Turn(Body, z: Sway(-6, 6, 0.9f))
        .Squash(Body, Sway(1.04f, 1.08f, 0.9f, 2))
        .Ears(Sway(10, 30, 0.9f, 2))
        .Wagging(30, times: 3)
        .Showing(Mood.Glad, Mood.Surprised);

    /// <summary>
    /// Nibbles the grass, then lifts its head to bleat just as the game plays the call. The game hears at once that the call has
    /// begun, so that it can be called again.
    /// </summary>
    private static MotionClip Call()
    {
        const float seconds = Sheep_Controller.CallSeconds, bleat = Sheep_Controller.CallDelay;
        return Clip("call", seconds)
            .Turn(Head, x: [(0, 0), (0.4f, 22), .. Wobble(22, 4, 1.2f, 4, start: 0.5f), (1.8f, 22), (bleat, -14, Ease.OutBack),
                (2.8f, -12), (seconds, 0)], z: Wobble(0, 6, 0.8f, 4, start: bleat))
            .Squash(Chest, Go(1, 1.07f, 0.2f, start: bleat))
            .Ears(Wobble(0, 26, 1, 4, start: bleat))
            .Wagging(26, times: 4)
            .Event(0, nameof(Sheep_GameManager.Idle02Enter));
    }
}
