/*
 * Models the cow of the counting game and gives it its movements. Build joins a head, a body and a
 * state machine on one animal frame, whose joints both the solids and the clips refer to. The flat
 * drawing of the face is used for the head and also serves by itself as a picture. The play
 * manager's triggers drive the states, and the held clip calls back to the farm for its moo.
 */
using Tilvoro.Exercises.Number.CowFarm;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.CowFarm;

/// <summary>A spotted cow that chews and swishes its tail, kicks its legs when it is lifted, and trots when it walks.</summary>
internal static class Cow
{
    /// <summary>
    /// The model is added to the catalogue under this path and each cow in the scene loads it by
    /// the same one.
    /// </summary>
    public const string Path = "Subcharacter/cow/cow_skin_sub";
    public const float Height = 1.7f;

    /// <summary>A clip event at this moment of being lifted lets the farm moo.</summary>
    private const float MooTime = 0.15f;

    private static readonly Colour Hide = Cream;
    private static readonly Colour Patch = Ink.Lightened(0.12f);
    private static readonly Colour Muzzle = Rgb(0xFFB3C4);
    private static readonly Colour Horn = Rgb(0xF3D9A4);
    /// <summary>
    /// Only one side is given; the other is mirrored. Standing reads the legs' and the tail's
    /// places back from here, so a joint and its limb move together.
    /// </summary>
    private static readonly Animal Frame = new(shoulder: (0.42f, 0.78f, -0.05f), hip: (0.44f, 0.78f, 1.35f), tail: (0, 1.3f, 1.75f));

    /// <summary>Where the patches of its hide lie, and how large they are.</summary>
    private static readonly (Vec3 Centre, float Radius)[] Patches =
    [
        ((0.6f, 1.2f, 0.5f), 0.36f), ((-0.55f, 0.95f, 1.05f), 0.4f), ((0.3f, 1.5f, 1.35f), 0.3f), ((-0.5f, 1.45f, 0.3f), 0.28f),
        ((0.65f, 0.85f, 1.4f), 0.26f),
    ];

    /// <summary>
    /// Must stay below the colours: static fields are set in the order they are written, and a
    /// drawing made earlier would get colours not yet set.
    /// </summary>
    public static Figure Flat { get; } = new("Cow", Hide, Yellow)
    {
        Ears = Stack(
            Fill("M62,-300 Q70,-352 96,-372 Q92,-336 84,-300 Z", Horn, 8).Paired(),
            Oval(138, -262, 52, 24, Hide.Shaded(0.08f), -24).Paired(),
            Oval(134, -262, 32, 13, Muzzle, -24).Paired()),
        Markings = Stack(
            Oval(-58, -252, 46, 52, Patch, 20),
            Oval(0, -182, 70, 42, Muzzle),
            Oval(-24, -196, 8, 10, Muzzle.Shaded(0.3f)).Paired()),
        Eye = (48, -238),
        EyeSize = 1.2f,
        Lip = (0, -170),
        MouthSize = 0.7f,
    };

    public static SceneObject Build() => Frame.Build(Face(), Standing(), Height, Moves());

    /// <summary>
    /// The drawn ears get no paint, as solid ones take their place. The horns hang on the same
    /// joint as the ears and so move with them, while the collar and bell sit on the chest and stay
    /// put when the head turns.
    /// </summary>
    private static CastModel Face() => new(Flat, Path, "cw")
    {
        Skull = Egg(1.1f, 0.9f, 0.95f, Hide, sides: 40).At(0, 2.3f).Bulged(around: (0, 1.8f, -0.9f), reach: 0.7f, by: (0, 0, -0.2f)),
        EarPaint = Shape.None,
        Features = _ => HornTip().On(LeftEar).Paired() + Ear().On(LeftEar).Paired()
            + (Drum(0.62f, 0.16f, 0.07f, Red, 24).At(0, 1.28f, 0.05f) + Bell().At(0, 1.08f, -0.62f)).On(Frame.Chest),
    };

    private static Solid HornTip() =>
        Limb([(0.42f, 3.02f, -0.05f), (0.55f, 3.35f, 0), (0.66f, 3.5f, 0.05f)], [0.11f, 0.08f, 0.04f], Horn, 10);

    /// <summary>
    /// The pink inner ear lies a little further forward, towards -z, so that it shows through the
    /// front of the outer one.
    /// </summary>
    private static Solid Ear() => Egg(0.34f, 0.14f, 0.12f, Hide.Shaded(0.06f), 12).Turned(z: -22).At(1.2f, 2.78f, 0.1f)
        + Egg(0.22f, 0.07f, 0.04f, Muzzle, 10).Turned(z: -22).At(1.2f, 2.77f, -0.02f);

    /// <summary>
    /// The pairs are radius and height, spun round the upright axis; the small ball is the clapper.
    /// </summary>
    private static Solid Bell() => Spun([(0.01f, 0.28f), (0.12f, 0.24f), (0.17f, 0.08f), (0.2f, 0), (0.01f, 0)], Yellow, 16)
        + Ball(0.06f, Yellow.Shaded(0.3f), 8).At(0, -0.02f);

    private static Solid Standing()
    {
        // The dye grows from nothing at a patch's edge to full 0.06 further in, which gives a soft
        // rim: for radius 0.36 it is half strength at distance 0.33. Taking the largest value lets
        // patches overlap without a seam.
        var trunk = Egg(0.78f, 0.6f, 1.02f, Hide, 30).At(0, 1.12f, 0.78f)
            .Dyed(Patch, at => Patches.Max(patch => Mix.Ratio(patch.Radius, patch.Radius - 0.06f, Vec3.Distance(at, patch.Centre))));
        var udder = Egg(0.3f, 0.2f, 0.26f, Muzzle, 12).At(0, 0.56f, 1.2f);
        var foreleg = Leg(Frame.Foreleg.Position);
        var hindLeg = Leg(Frame.HindLeg.Position);
        var tail = Limb([Frame.Tail.Position, (0, 1.15f, 2), (0.05f, 0.7f, 2.05f)], [0.06f, 0.05f, 0.05f], Hide, 8)
            + Egg(0.11f, 0.18f, 0.11f, Patch, 8).At(0.05f, 0.56f, 2.05f);
        // The legs are built for one side and paired. The tail stays outside the pairing because
        // it lies on the middle line and would be doubled.
        return trunk + udder + (foreleg.On(Frame.Foreleg) + hindLeg.On(Frame.HindLeg)).Paired() + tail.On(Frame.Tail);
    }

    /// <summary>
    /// The limb stops just above the ground, inside the hoof, so the hoof stands at height 0
    /// however high the joint is.
    /// </summary>
    private static Solid Leg(Vec3 top) => Limb([top, top with { Y = 0.14f }], [0.17f, 0.14f], Hide, 12)
        + Drum(0.15f, 0.16f, 0.05f, Patch, 14).At(top.X, 0, top.Z);

    /// <summary>
    /// A lifted cow stays in "held" until the release trigger sends it through "landing" back to
    /// "idle"; no time limit ends it. Lifting and walking can start from any state, even in the
    /// middle of a landing.
    /// </summary>
    private static StateMachine Moves() => CastMoves.CastMachine(
        "cow",
        State(Idle()),
        State(Held()).On(CowFarmPlayManager.DragReleaseTrigger, "landing"),
        State(Landing()).Then("idle"),
        State(Walk()).Then("idle", after: 2))
        .OnAny(CowFarmPlayManager.DragTrigger, "held")
        .OnAny(CowFarmPlayManager.WalkTrigger, "walk");

    /// <summary>Chews, looks about, and swishes its tail.</summary>
    private static MotionClip Idle()
    {
        const float seconds = 4;
        // The eight small squashes of the head are the chewing, one each half second. The head's
        // turn ends at 0, where it began, so the loop closes without a jerk.
        return Kit.Clips.Idle("idle", seconds).Breathing(times: 2).Wagging(25, times: 3)
            .Turn(Head, z: [(0, 0), (0.6f, 6, Ease.OutBack), (1.8f, 5), (2.2f, 0), (3.2f, -4), (seconds, 0)])
            .Squash(Head, Sway(1, 0.97f, seconds, times: 8))
            .Ears(Sway(-6, 8, seconds, 3));
    }

    /// <summary>
    /// The moo event belongs to the loop, so it comes round again with each pass of 0.9 for as long
    /// as the cow is held.
    /// </summary>
    private static MotionClip Held() => Loop("held", 0.9f)
        .Event(MooTime, nameof(CowFarmManager.playMooSound))
        .Turn(Body, z: Sway(-5, 5, 0.9f))
        .Turn(LeftArm, x: Sway(-30, 30, 0.9f, 2)).Turn(RightArm, x: Sway(30, -30, 0.9f, 2))
        .Turn(LeftLeg, x: Sway(25, -25, 0.9f, 2)).Turn(RightLeg, x: Sway(-25, 25, 0.9f, 2))
        .Ears(Sway(10, 24, 0.9f, 2))
        .Wagging(35, times: 2)
        .Showing(Mood.Glad, Mood.Surprised);

    /// <summary>
    /// Wobbles around the normal size 1, starting with a squash, and settles within the clip's half
    /// second, before "idle" takes over.
    /// </summary>
    private static MotionClip Landing() => Clip("landing", 0.5f).Squash(Body, Wobble(1, -0.12f, 0.5f, 3)).Ears(Wobble(0, 14, 0.5f));

    /// <summary>Diagonal legs swing together, as a trotting cow's do.</summary>
    private static MotionClip Walk()
    {
        const float seconds = 0.5f, swing = 28;
        // Two hops to each pass, one for each diagonal pair of legs.
        return Loop("walk", seconds)
            .Turn(LeftArm, x: Sway(-swing, swing, seconds)).Turn(RightLeg, x: Sway(-swing, swing, seconds))
            .Turn(RightArm, x: Sway(swing, -swing, seconds)).Turn(LeftLeg, x: Sway(swing, -swing, seconds))
            .Move(Body, y: Hops(0.08f, seconds, 2))
            .Turn(Head, z: Sway(-4, 4, seconds))
            .Wagging(20, times: 1)
            .Showing(Mood.Glad, Mood.Laughing);
    }
}
