using Tilvoro.Exercises.Number.OwlNest;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.OwlNest;

/// <summary>
/// A round owl with tufted ears that hovers on beating wings, looks about and turns its head far round, and settles into a
/// nest with its wings folded.
/// </summary>
internal sealed class Owl(string name, Colour feathers, Colour belly)
{
    public const float Height = 1.5f;

    private const float Beat = 0.4f;

    /// <summary>
    /// Each move leads on just past the end of its pass: a resting screen holds it at that end, and the next stir goes on to the
    /// next move.
    /// </summary>
    private const float Next = 1.01f;

    private static readonly Colour Beak = Rgb(0xFFA62B);
    private static readonly Animal Frame = new(shoulder: (0.7f, 1.25f, 0.05f), hip: (0.32f, 0.3f, 0.05f), tail: (0, 0.45f, 0.7f));

    public static Owl Tawny { get; } = new("owl", Rgb(0xA9713F), Rgb(0xF6DDB0));

    public static Owl Snowy { get; } = new("owl_snow", Rgb(0x9FA9C9), Rgb(0xF4F2FF));

    public string Path => $"Subcharacter/owl/{name}_skin_sub";

    public Figure Flat => new("Owl", feathers, belly)
    {
        Ears = Fill("M70,-318 L112,-372 L118,-300 Z", feathers.Shaded(0.2f), 10).Paired(),
        Markings = Stack(
            Oval(50, -236, 64, 66, feathers.Shaded(0.25f)).Paired(),
            Oval(50, -236, 58, 60, belly).Paired(),
            Fill("M-16,-210 H16 L0,-172 Z", Beak, 8)),
        Eye = (50, -238),
        EyeSize = 1.6f,
        MouthSize = 0,
    };

    public SceneObject Build() => Frame.Build(Face(), Plumage(), Height, Moves());

    private CastModel Face() => new(Flat, Path, name == "owl" ? "ow" : "os")
    {
        Skull = Egg(1.2f, 1, 1.02f, feathers, sides: 40).At(0, 2.3f),
        EarPaint = Shape.None,
        Features = skull => Egg(0.15f, 0.2f, 0.16f, Beak, 12).Turned(x: 20).At(skull.FrontAt(0, 2.06f))
            + Limb([(0.62f, 3.05f, 0), (0.86f, 3.42f, 0.05f), (0.95f, 3.62f, 0.1f)], [0.2f, 0.12f, 0.03f], feathers.Shaded(0.2f), 10)
                .On(LeftEar).Paired(),
    };

    private Solid Plumage()
    {
        var trunk = Egg(0.92f, 0.98f, 0.86f, feathers, 30).At(0, 0.98f, 0.1f)
            .Dyed(belly, at => Mix.Ratio(0.1f, -0.35f, at.Z) * Mix.Ratio(0.75f, 0.45f, MathF.Abs(at.X)))
            .Dyed(feathers.Shaded(0.18f), at => Speckle(at) * Mix.Ratio(-0.2f, -0.5f, at.Z) * Mix.Ratio(1.55f, 1.35f, at.Y));
        var wing = Egg(0.2f, 0.52f, 0.5f, feathers.Shaded(0.12f), 16).Turned(z: -8).At(Frame.Foreleg.Position + (0.1f, -0.45f, 0.08f))
            .Dyed(feathers.Shaded(0.3f), at => Mix.Ratio(-0.5f, -0.85f, at.Y));
        var foot = Repeat(3, toe => Egg(0.07f, 0.06f, 0.2f, Beak, 8).Turned(y: 25 * (toe - 1)).At(0, 0.06f, -0.14f));
        var tail = Egg(0.4f, 0.14f, 0.3f, feathers.Shaded(0.2f), 12).Turned(x: 30).At(0, 0.35f, 0.85f);
        return trunk + (wing.On(Frame.Foreleg) + Join(foot).At(Frame.HindLeg.Position with { Y = 0 }).On(Frame.HindLeg)).Paired()
            + tail.On(Frame.Tail);
    }

    private static float Speckle(Vec3 at) => MathF.Max(0, MathF.Sin(at.X * 19) * MathF.Sin(at.Y * 17) - 0.7f) * 3;

    private static Solid Repeat(int count, Func<int, Solid> each) => Join(Enumerable.Range(0, count).Select(each));

    /// <summary>
    /// Hovers, then bobs its head, or half the time looks about, and hovers again. Each pass starts and ends perched with its
    /// wings folded, so a resting screen holds it there, and a stir plays its next move.
    /// </summary>
    private static StateMachine Moves() => CastMoves.CastMachine(
            "owl",
            State(Hover()).Tagged(PirkaLoopAni.FirstLoop).Running(new PirkaLoopAni()).Then("hover_bob", fade: 0, after: Next),
            State(HoverBob()).Tagged(PirkaLoopAni.SecondLoop).Running(new PirkaLoopAni())
                .On(OwlNestCharacter.IdleTrigger, "look", fade: 0).Then("hover", fade: 0, after: Next),
            State(Look()).Then("hover", fade: 0, after: Next),
            State(Nest()))
        .OnAny(OwlNestCharacter.EndTrigger, "nest");

    /// <summary>Two slow beats of the wings, lifting it a little each time.</summary>
    private static MotionClip Hover() => Flapping(Idle("hover", 4 * Beat), times: 4)
        .Turn(Head, z: Sway(-5, 5, 4 * Beat, lag: 0.25f));

    /// <summary>Beats its wings and bobs its head from side to side.</summary>
    private static MotionClip HoverBob() => Flapping(Idle("hover_bob", 4 * Beat), times: 4)
        .Turn(Head, z: [(0, 0), (0.4f, 16, Ease.OutBack), (0.9f, 14), (1.2f, -10), (4 * Beat, 0)]);

    /// <summary>Turns its head far round to look beside it, and back, as owls can.</summary>
    private static MotionClip Look() => Flapping(Idle("look", 4 * Beat), times: 4)
        .Turn(Head, y: [(0, 0), (0.35f, 95, Ease.OutBack), (0.8f, 95), (1.2f, 0, Ease.OutBack)])
        .Showing(Mood.Glad, Mood.Glad);

    private static MotionClip Nest() => Idle("nest", 2.4f).Breathing(times: 2)
        .Turn(LeftArm, z: Hold(-6)).Turn(RightArm, z: Hold(6))
        .Turn(Head, z: [(0, 0), (0.6f, 10, Ease.OutBack), (1.4f, 8), (1.8f, 0)])
        .Showing(Mood.Laughing, Mood.Laughing);

    /// <summary>Wings and body beat together, so that the folded wings of each pass's start and end sit it on its perch.</summary>
    private static MotionClip Flapping(MotionClip clip, int times) => clip
        .Turn(LeftArm, z: Sway(0, 60, clip.Length, times)).Turn(RightArm, z: Sway(0, -60, clip.Length, times))
        .Move(Body, y: Sway(0, 0.12f, clip.Length, times))
        .Squash(Body, Sway(1, 0.97f, clip.Length, times));
}
