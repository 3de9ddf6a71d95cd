using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;

namespace Tilvoro.Authoring.Models;

/// <summary>
/// The clips that the whole cast shares. They carry no events: a scene adds its own to a copy, as in
/// <c>CastMoves.Touch.CopyAs("touch").Event(1, "OnClickLesson")</c>. Turning a hanging limb about +x swings it forward.
/// </summary>
public static class CastMoves
{
    /// <summary>How far an arm turns from rest to be raised clear of the head.</summary>
    private const float Raised = 84;

    /// <summary>Short arms stretch when raised, or they would not show beside the head.</summary>
    private const float Reach = 1.3f;

    public static MotionClip Idle { get; } = Clips.Idle("idle", 2.6f).Breathing(times: 1)
        .Turn(Head, z: Sway(-2.5f, 2.5f, 2.6f, lag: 0.25f))
        .Arms(z: Sway(0, 6, 2.6f, lag: 0.1f))
        .Ears(Sway(2, -3, 2.6f, lag: 0.2f))
        .Wagging(12, times: 2);

    public static MotionClip Wave { get; } = Clip("wave", 1.9f).Breathing(times: 1)
        .Turn(LeftArm, z: [(0, 0), (0.3f, Raised, Ease.OutBack), .. Wobble(Raised - 8, -24, 1.2f, 5, start: 0.34f), (1.9f, 0)])
        .Stretch(LeftArm, y: ThereAndBack(1, Reach, 1.9f))
        .Turn(Chest, z: ThereAndBack(0, 5, 1.9f))
        .Turn(Head, z: ThereAndBack(0, 6, 1.9f, travel: 0.45f))
        .Ears(Wobble(0, 7, 1.9f))
        .Wagging(18, times: 4);

    public static MotionClip Walk { get; } = Stride("walk", seconds: 0.8f, swing: 32, bounce: 0.09f, lean: 3);

    public static MotionClip Run { get; } = Stride("run", seconds: 0.48f, swing: 58, bounce: 0.26f, lean: 12).Showing(Mood.Glad, Mood.Laughing);

    /// <summary>Two jumps for joy.</summary>
    public static MotionClip Cheer { get; } = Leaps("cheer", times: 2, height: 0.85f);

    /// <summary>The answer to a tap: one jump with a twirl, landed after 0.7 s.</summary>
    public static MotionClip Touch { get; } = Leaps("touch", times: 1, height: 1.1f).Turn(Body, y: Go(0, 360, 0.5f, start: 0.18f));

    /// <summary>Dangling from the pointer.</summary>
    public static MotionClip Held { get; } = Loop("held", 1.1f)
        .Squash(Body, Sway(1.05f, 1.08f, 1.1f, 2))
        .Turn(Body, z: Sway(-5, 5, 1.1f))
        .Move(Body, x: Sway(-0.22f, 0.22f, 1.1f))
        .Turn(Head, z: Sway(4, -4, 1.1f, lag: 0.1f))
        .Arms(z: Sway(35, 70, 1.1f, 3))
        .Legs(Sway(-35, 35, 1.1f, 2))
        .Ears(Sway(-4, -14, 1.1f, 2))
        .Wagging(25, times: 2)
        .Showing(Mood.Glad, Mood.Surprised);

    public static MotionClip Climb { get; } = Loop("climb", 0.6f)
        .Turn(Chest, x: Hold(-8), z: Sway(-5, 5, 0.6f))
        .Turn(LeftArm, x: Sway(70, 125, 0.6f), z: Hold(-10)).Turn(RightArm, x: Sway(125, 70, 0.6f), z: Hold(10))
        .Turn(LeftLeg, x: Sway(65, 0, 0.6f)).Turn(RightLeg, x: Sway(0, 65, 0.6f))
        .Move(Body, y: Hops(0.1f, 0.6f, 2))
        .Wagging(20, times: 1);

    /// <summary>Plops down at the top of a slide, into the pose of <see cref="Slide"/>.</summary>
    public static MotionClip SitDown { get; } = Clip("sit_down", 0.6f)
        .Move(Body, y: [(0, 0), (0.18f, 0.25f, Ease.OutQuad), (0.38f, -0.3f, Ease.InQuad)])
        .Squash(Body, Wobble(1, -0.14f, 0.25f, 2, start: 0.35f))
        .Turn(LeftLeg, x: Pop(0, 80, 0.4f), z: Go(0, 14, 0.4f)).Turn(RightLeg, x: Pop(0, 80, 0.4f), z: Go(0, -14, 0.4f))
        .Arms(z: Pop(0, 40, 0.4f));

    public static MotionClip Slide { get; } = Loop("slide", 0.6f)
        .Move(Body, y: Hold(-0.3f))
        .Turn(Chest, x: Hold(10), z: Sway(-4, 4, 0.6f))
        .Turn(LeftLeg, x: Sway(74, 88, 0.6f, 2), z: Hold(14)).Turn(RightLeg, x: Sway(88, 74, 0.6f, 2), z: Hold(-14))
        .Arms(z: Sway(Raised - 12, Raised + 4, 0.6f, 2), reach: Hold(Reach))
        .Turn(LeftEar, x: Sway(14, 26, 0.6f, 3)).Turn(RightEar, x: Sway(26, 14, 0.6f, 3))
        .Showing(Mood.Laughing, Mood.Laughing);

    /// <summary>A hop from foot to foot, for endings.</summary>
    public static MotionClip Dance { get; } = Loop("dance", 1)
        .Move(Body, y: Hops(0.3f, 1, 2))
        .Turn(Body, z: Sway(-7, 7, 1))
        .Squash(Body, Sway(0.93f, 1.05f, 1, 2))
        .Turn(Head, z: Sway(-7, 7, 1, lag: 0.1f))
        .Turn(LeftArm, z: Sway(10, Raised, 1)).Turn(RightArm, z: Sway(-Raised, -10, 1))
        .Stretch(LeftArm, y: Sway(1, Reach, 1)).Stretch(RightArm, y: Sway(Reach, 1, 1))
        .Turn(LeftLeg, z: Sway(0, 24, 1)).Turn(RightLeg, z: Sway(-24, 0, 1))
        .Ears(Sway(-10, 5, 1, 2, lag: 0.15f))
        .Wagging(22, times: 2)
        .Showing(Mood.Glad, Mood.Laughing);

    /// <summary>Blinks once, and later twice, in the "eye" layer.</summary>
    public static MotionClip Blink { get; } = Clips.Idle("blink", 6).Shutting(Eyes, length: 0.12f, 2, 4.8f, 5.1f);

    /// <summary>Chatters, in the "mouth" layer.</summary>
    public static MotionClip Talk { get; } = Loop("talk", 1).Shutting(Mouth, length: 0.11f, 0.16f, 0.5f, 0.76f);

    /// <summary>Every clip of the base layer.</summary>
    public static IReadOnlyList<MotionClip> All { get; } = [Idle, Wave, Walk, Run, Cheer, Touch, Held, Climb, SitDown, Slide, Dance];

    /// <summary>The machine a figure comes with: a trigger named after each clip starts it, and single moves lead on by themselves.</summary>
    public static StateMachine Repertoire(string name) => All.Aggregate(
        CastMachine(name, All.Select(clip => clip.Loops ? State(clip) : State(clip).Then(clip == SitDown ? Slide.Name : Idle.Name))),
        (machine, clip) => machine.OnAny(clip.Name, clip.Name));

    /// <summary>A machine of these states that blinks, at a pace set by its name, and talks while its "mouth" layer has weight.</summary>
    public static StateMachine CastMachine(string name, params IEnumerable<MotionState> states) => Machine(name, states)
        .WithLayer(nameof(EquipmentManager.MASK_ANIMATION.eye), weight: 1,
            State(Blink, speed: 0.8f + name.Sum(letter => letter) % 23 * 0.02f))
        .WithLayer(nameof(EquipmentManager.MASK_ANIMATION.mouth), weight: 0, State(Talk));

    /// <summary>Gives the face an expression for the whole clip, out of <see cref="EyeMoods"/> and <see cref="MouthMoods"/>.</summary>
    public static MotionClip Showing(this MotionClip clip, Mood eyes, Mood mouth)
    {
        foreach (var (feature, chosen) in new[] { (Eyes, eyes), (Mouth, mouth) }.Where(choice => choice.Item2 != Mood.Glad))
            clip.Show($"{Head.Path}/{feature}/Open/{Mood.Glad}", (0, false)).Show($"{Head.Path}/{feature}/Open/{chosen}", (0, true));
        return clip;
    }

    /// <summary>Moves both arms alike: x forward, z outward.</summary>
    public static MotionClip Arms(this MotionClip clip, CurveKey[]? x = null, CurveKey[]? z = null, CurveKey[]? reach = null) =>
        clip.Turn(LeftArm, x, z: z).Turn(RightArm, x, z: z?.Mirrored()).Stretch(LeftArm, y: reach).Stretch(RightArm, y: reach);

    /// <summary>Tips both ears inward; negative angles let them droop.</summary>
    public static MotionClip Ears(this MotionClip clip, CurveKey[] angle) =>
        clip.Turn(LeftEar, z: angle).Turn(RightEar, z: angle.Mirrored());

    public static MotionClip Breathing(this MotionClip clip, int times) => clip.Squash(Chest, Sway(1, 1.03f, clip.Length, times));

    /// <summary>Swings the tail, and a trunk with it.</summary>
    public static MotionClip Wagging(this MotionClip clip, float degrees, int times) => clip
        .Turn(Tail, y: Sway(-degrees, degrees, clip.Length, times), z: Sway(-degrees / 2, degrees / 2, clip.Length, times, lag: 0.2f))
        .Turn(Trunk, x: Sway(0, degrees * 0.7f, clip.Length, times));

    private static MotionClip Legs(this MotionClip clip, CurveKey[] swing) =>
        clip.Turn(LeftLeg, x: swing).Turn(RightLeg, x: swing.Mirrored());

    private static MotionClip Stride(string name, float seconds, float swing, float bounce, float lean) => Loop(name, seconds)
        .Legs(Sway(swing, -swing, seconds))
        .Turn(LeftArm, x: Sway(-swing, swing, seconds)).Turn(RightArm, x: Sway(swing, -swing, seconds))
        .Move(Body, y: Hops(bounce, seconds, 2))
        .Squash(Body, Sway(1 - bounce / 4, 1 + bounce / 6, seconds, 2))
        .Turn(Chest, x: Hold(-lean), y: Sway(-7, 7, seconds), z: Sway(-3, 3, seconds, lag: 0.25f))
        .Turn(Head, x: Hold(lean * 0.7f), y: Sway(5, -5, seconds), z: Sway(2, -2, seconds, lag: 0.35f))
        .Ears(Sway(-lean - 3, 3, seconds, 2, lag: 0.2f))
        .Wagging(18, times: 1);

    // Each leap: crouch, stretch on the way up, and squash on landing.
    private static MotionClip Leaps(string name, int times, float height)
    {
        const float crouch = 0.18f, flight = 0.5f, leap = crouch + flight, recovery = 0.42f;
        var (starts, length) = (Enumerable.Range(0, times).Select(each => each * leap).ToList(), times * leap + recovery);
        CurveKey[] spread = [.. starts.SelectMany(start => Hops(22, flight, start: start + crouch))];
        return Clip(name, length)
            .Move(Body, y: [.. starts.SelectMany(start => Hops(height, flight, start: start + crouch))])
            .Squash(Body,
            [
                .. starts.SelectMany(start => new CurveKey[] { (start, 1), (start + 0.12f, 0.82f), (start + 0.26f, 1.14f),
                    (start + 0.5f, 1) }),
                .. Wobble(1, -0.18f, recovery, 3, start: times * leap),
            ])
            .Arms(z: [(0, 0), (0.12f, -10), (0.38f, Raised, Ease.OutBack), (length - recovery, Raised - 10), (length, 0)],
                reach: ThereAndBack(1, Reach, length, travel: 0.4f))
            .Turn(LeftLeg, z: spread).Turn(RightLeg, z: spread.Mirrored())
            .Ears([.. starts.SelectMany(start => Wobble(0, -14, flight, 2, start + crouch))])
            .Wagging(24, times: times + 1)
            .Showing(Mood.Laughing, Mood.Laughing);
    }

    private static MotionClip Shutting(this MotionClip clip, string feature, float length, params float[] times)
    {
        (float Time, bool IsShut)[] keys = [(0, false), .. times.SelectMany(time => new[] { (time, true), (time + length, false) })];
        return clip.Show($"{Head.Path}/{feature}/Shut", keys)
            .Show($"{Head.Path}/{feature}/Open", [.. keys.Select(key => (key.Time, !key.IsShut))]);
    }
}
