/*
 * Builds a jointed, animated kitten model, and a flat drawing of it, from a name and two coat
 * colours. Build joins the head from Face, the body from Sitting and the state machine from Moves
 * on one bone frame that the coats share. The body parts and the clips refer to the same bones, so
 * a limb turns about the joint it was hung on. Game triggers choose the moves: licking, head
 * shaking, jumping and wiggling lead back to sitting tall, while the crouch leads into the loaf.
 */
using Tilvoro.Exercises.Number.KittensMittens;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.KittensMittens;

/// <summary>
/// A kitten that sits up tall, licks a paw, shakes its head, crouches and gets up again, and jumps or wiggles for joy. Each coat
/// is a model of its own.
/// </summary>
internal sealed class Kitten(string name, Colour fur, Colour patches)
{
    /// <summary>
    /// Also sizes the touch handle in the scene, which adds 0.2 to it, so a taller kitten gets a
    /// taller handle.
    /// </summary>
    public const float Height = 1.55f;

    private static readonly Colour InnerEar = Rgb(0xFFB3C6);
    /// <summary>
    /// Has to stay above the clip properties. Static initialisers run in textual order, and clips
    /// such as Tall and LickPaw read the frame's bones in theirs, so a frame declared below them
    /// would still be null.
    /// </summary>
    private static readonly Animal Frame = Rigged();

    /// <summary>
    /// The order counts: the scene takes a kitten's index for its place, node name and turn, and
    /// the lesson icon draws the first one. The scene centres the row on its own count of seven and
    /// lays out that many mittens, so a coat added here needs that count raised too.
    /// </summary>
    public static IReadOnlyList<Kitten> Litter { get; } =
    [
        new("ginger", Rgb(0xFFA35C), Rgb(0xE97A35)),
        new("grey", Grey, Grey.Shaded(0.25f)),
        new("snowy", Rgb(0xFFFDF8), Rgb(0xFFD9A8)),
        new("smoky", Rgb(0x6B6383), Rgb(0x514966)),
        new("cream", Rgb(0xFFE3B3), Rgb(0xF5C77E)),
        new("tabby", Rgb(0xC99A6B), Rgb(0x9A6B45)),
        new("lilac", Rgb(0xC9B8E8), Rgb(0xA690D4)),
    ];

    /// <summary>
    /// Both the key the model is added under and the path the scene's loader is given, so the two
    /// agree. The first coat gives Subcharacter/kitten/kitten_ginger_skin_sub.
    /// </summary>
    public string Path => $"Subcharacter/kitten/kitten_{name}_skin_sub";

    /// <summary>
    /// Y grows downward here: the ear tips at -350 lie above the nose at -206. Ears and whiskers
    /// are given for one side and mirrored by Paired.
    /// </summary>
    public Figure Flat => new("Kitten", fur, patches)
    {
        Ears = (Fill("M40,-300 L96,-350 L102,-262 Z", fur, 14) + Fill("M62,-298 L88,-322 L90,-284 Z", InnerEar, 6)).Paired(),
        Markings = Stack(
            Stroke("M-24,-318 L-20,-292 M0,-320 V-292 M24,-318 L20,-292", patches, 9),
            Stroke("M36,-196 L92,-206 M36,-186 L94,-184", Ink.WithAlpha(0.55f), 4).Paired(),
            Oval(0, -192, 34, 24, fur.Lightened(0.55f))),
        Eye = (46, -236),
        EyeSize = 1.3f,
        Lip = (0, -184),
        MouthSize = 0.8f,
        Nose = Fill("M-10,-206 H10 L0,-196 Z", Pink, 6),
    };

    public SceneObject Build() => Frame.Build(Face(), Sitting(), Height, Moves());

    /// <summary>
    /// The skull is pushed out by 0.1 towards negative Z around the mouth to form a muzzle. The
    /// nose asks that skull for its front at height 2.04, so it follows a change in the skull's
    /// shape.
    /// </summary>
    private CastModel Face() => new(Flat, Path, "kt")
    {
        Skull = Egg(1.15f, 0.96f, 0.98f, fur, sides: 22).At(0, 2.28f).Bulged(around: (0, 1.9f, -0.92f), reach: 0.6f, by: (0, 0, -0.1f)),
        Ear = Cushion([(0.3f, 2.95f), (0.9f, 3.5f), (1, 2.6f)], 0.08f, 0.3f, fur),
        EarPaint = Fill("M60,-300 L90,-328 L92,-280 Z", InnerEar, 6).Paired(),
        Features = skull => Egg(0.09f, 0.065f, 0.06f, Pink, 10).At(skull.FrontAt(0, 2.04f) - Vec3.Forward * 0.02f),
    };

    /// <summary>
    /// The front is negative Z: the forepaws lie at -0.5 and the tail starts at 0.7. Foreleg and
    /// tail begin at their bones' positions, so their roots stay put when the bones turn.
    /// </summary>
    private Solid Sitting()
    {
        var belly = fur.Lightened(0.55f);
        // The belly tint is a product of a width and a depth factor, so it fades out where either
        // reaches zero. The stripes show only where the sine passes 0.55, which leaves thin bands
        // about 0.45 apart (2π / 14), with a strength of at most 0.45 * 2 = 0.9.
        var trunk = Egg(0.6f, 0.78f, 0.62f, fur, 22).At(0, 0.8f, 0.2f)
            .Dyed(belly, at => Mix.Ratio(0.36f, 0.2f, MathF.Abs(at.X)) * Mix.Ratio(0, -0.25f, at.Z))
            .Dyed(patches, at => MathF.Max(0, MathF.Sin(at.Y * 14) - 0.55f) * Mix.Ratio(0.1f, 0.4f, at.Z) * 2);
        var foreleg = Limb([Frame.Foreleg.Position, (0.3f, 0.2f, -0.42f)], [0.15f, 0.14f], fur, 12) + Paw(belly).At(0.3f, 0, -0.5f);
        var haunch = Egg(0.3f, 0.36f, 0.46f, fur, 12).At(0.52f, 0.36f, 0.22f) + Paw(belly).Turned(y: -20).At(0.7f, 0, -0.12f);
        var tail = Limb([Frame.Tail.Position, (-0.5f, 0.12f, 0.85f), (-0.95f, 0.25f, 0.5f), (-1.05f, 0.62f, 0.1f)], [0.11f, 0.12f, 0.1f],
            fur, 10)
            .Dyed(patches, at => Mix.Ratio(0.45f, 0.6f, at.Y));
        // Legs are bound to their bone before Paired mirrors them, while the single tail stays
        // outside the pair.
        return trunk + (foreleg.On(Frame.Foreleg) + haunch.On(Frame.HindLeg)).Paired() + tail.On(Frame.Tail);
    }

    /// <summary>The frame, with a bone for the mitten anchors and one under the mouth, where the hand shows a mitten to.</summary>
    private static Animal Rigged()
    {
        var frame = new Animal(shoulder: (0.3f, 1.0f, -0.3f), hip: (0.5f, 0.5f, 0.25f), tail: (0, 0.35f, 0.7f));
        // Sits exactly on the head joint and under it, so a mitten hung here follows each nod and
        // shake. The name is the game's own constant, as is the mouth bone's.
        frame.Head.Add(NumberKsMsKitten.HeadBone, frame.Head.Position);
        frame.Head.Add(NumberKsMsGameManager.MouthBone, (0, 1.78f, -0.95f));
        return frame;
    }

    /// <summary>
    /// Raised by 0.12, close to its half height of 0.13, so the sole rests about on the ground and
    /// callers give only X and Z.
    /// </summary>
    private static Solid Paw(Colour colour) => Egg(0.17f, 0.13f, 0.22f, colour, 10).At(0, 0.12f);

    /// <summary>
    /// The numbered triggers are the game's format strings filled with 1 or 2, so a further idle or
    /// happy move needs its own number here. Loaf has no follow-on state and is left only by a
    /// trigger. No clip plays the getting up: the 0.4 fade from the loaf to Tall does that work.
    /// </summary>
    private static StateMachine Moves() => CastMoves.CastMachine(
            "kitten",
            State(Tall),
            State(LickPaw).Then(Tall.Name),
            State(ShakeHead).Then(Tall.Name),
            State(Crouch).Then(Loaf.Name),
            State(Loaf),
            State(Jump).Then(Tall.Name),
            State(Wiggle).Then(Tall.Name))
        .OnAny(string.Format(NumberKsMsKitten.IdleTrigger, 1), LickPaw.Name)
        .OnAny(string.Format(NumberKsMsKitten.IdleTrigger, 2), ShakeHead.Name)
        .OnAny(NumberKsMsKitten.SitDownTrigger, Crouch.Name)
        .OnAny(NumberKsMsKitten.StandUpTrigger, Tall.Name, fade: 0.4f)
        .OnAny(string.Format(NumberKsMsKitten.HappyTrigger, 1), Jump.Name)
        .OnAny(string.Format(NumberKsMsKitten.HappyTrigger, 2), Wiggle.Name);

    /// <summary>
    /// Sits up and breathes, its tail swishing and its ears turning now and then; on a resting screen it holds between stirs, as
    /// the loaf does.
    /// </summary>
    private static MotionClip Tall { get; } = Idle("sit_tall", 4).Breathing(times: 2)
        .Turn(Head, z: Sway(-4, 4, 4, lag: 0.25f))
        .Turn(Frame.Tail, y: Sway(-18, 18, 4, times: 2), z: Sway(-6, 6, 4, lag: 0.2f))
        .Ears(Wobble(0, 8, 0.6f, 3, start: 2.6f));

    /// <summary>Lifts its right paw to its mouth, licks it and puts it down.</summary>
    private static MotionClip LickPaw { get; } = Clip("lick_paw", 2).Breathing(times: 1)
        .Turn(Frame.Foreleg.Twin!, x: ThereAndBack(0, 95, 2, travel: 0.35f), z: ThereAndBack(0, -20, 2, travel: 0.35f))
        .Turn(Head, x: ThereAndBack(0, 14, 2, travel: 0.4f), z: [(0, 0), (0.4f, -10), .. Wobble(-10, 4, 1.1f, 5, start: 0.5f), (2, 0)])
        .Showing(Mood.Laughing, Mood.Glad);

    /// <summary>Shakes its head quickly from side to side, ears flapping.</summary>
    private static MotionClip ShakeHead { get; } = Clip("shake_head", 1.2f)
        .Turn(Head, y: Wobble(0, 28, 1, 6, start: 0.1f), z: Wobble(0, 10, 1, 6, start: 0.1f))
        .Ears(Wobble(0, 22, 1.1f, 6))
        .Turn(Frame.Tail, y: Wobble(0, 25, 1.2f, 3));

    /// <summary>Crouches low, into a loaf.</summary>
    private static MotionClip Crouch { get; } = Clip("crouch", 0.6f)
        .Move(Body, y: Go(0, -0.22f, 0.5f))
        .Squash(Body, [(0, 1), (0.3f, 0.84f, Ease.OutQuad), (0.6f, 0.88f)])
        .Turn(Head, x: Go(0, -6, 0.5f));

    /// <summary>
    /// Starts from the values Crouch ends on (body at -0.22, squash 0.88, head at -6), so the
    /// change between them shows no jump. Alter them in both clips together.
    /// </summary>
    private static MotionClip Loaf { get; } = Idle("loaf", 3)
        .Move(Body, y: Hold(-0.22f))
        .Squash(Body, Sway(0.88f, 0.9f, 3))
        .Turn(Head, x: Hold(-6), z: Sway(-5, 5, 3, lag: 0.25f))
        .Turn(Frame.Tail, y: Sway(-10, 10, 3))
        .Showing(Mood.Laughing, Mood.Glad);

    /// <summary>A leap for joy with its paws up.</summary>
    private static MotionClip Jump { get; } = Clip("jump", 1.1f)
        .Move(Body, y: Hops(0.7f, 0.55f, start: 0.15f))
        .Squash(Body, [(0, 1), (0.12f, 0.82f), (0.3f, 1.14f), (0.7f, 1), .. Wobble(1, -0.14f, 0.4f, 3, start: 0.7f)])
        .Arms(x: ThereAndBack(0, 110, 1.1f, travel: 0.35f))
        .Turn(Frame.Tail, z: ThereAndBack(0, 40, 1.1f))
        .Ears(Wobble(0, -16, 0.6f, 2, start: 0.2f))
        .Showing(Mood.Laughing, Mood.Laughing);

    /// <summary>Wiggles from side to side, tail high, with a little hop at the end.</summary>
    private static MotionClip Wiggle { get; } = Clip("wiggle", 1.4f)
        .Turn(Body, z: Wobble(0, 12, 1.1f, 4))
        .Turn(Head, z: Wobble(0, -10, 1.2f, 4, start: 0.05f))
        .Move(Body, y: Hops(0.3f, 0.35f, start: 1))
        .Turn(Frame.Tail, y: Sway(-35, 35, 1.4f, times: 3))
        .Showing(Mood.Laughing, Mood.Laughing);
}
