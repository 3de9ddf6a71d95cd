/*
 * Builds the puppy as a drawing, a solid model and a state machine. Build joins the face, the
 * sitting body and the moves, then adds the hearts and the numeral, which stay inactive until a
 * bouncing clip shows them. Nodes, clips and states are tied together by name, so a name changed
 * in one place must change wherever it is used. The gesture names, times, flag and trigger come
 * from the game's own classes, which keeps the machine in step with them.
 */
using Tilvoro.Exercises.Number.DogHouse;
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;
using static Tilvoro.Authoring.Kit.Machines;
using static Tilvoro.Authoring.Models.CastRig;
using static Tilvoro.Authoring.Models.Solids;

namespace Tilvoro.Authoring.Exercises.Number.DogHouse;

/// <summary>A golden puppy that sits and wags, dangles when it is held, and jumps for joy at home.</summary>
internal static class Puppy
{
    public const string Path = "Subcharacter/puppy/puppy_skin_sub";
    /// <summary>
    /// The solids are modelled in a measure of their own, where the skull alone reaches 2.28 + 0.95
    /// = 3.23, so their numbers can't be compared with this one.
    /// </summary>
    public const float Height = 2;

    private const float CheerSeconds = 1.9f;

    /// <summary>When, in its cheer, the game has played its chime and says "one".</summary>
    private const float CountTime = 0.9f;

    private static readonly Colour Fur = Rgb(0xFBC378);
    private static readonly Colour Brown = Rgb(0xB9713F);
    /// <summary>
    /// Joints are given for one side, and z is negative towards the nose. The foreleg and the tail
    /// start at their joint's position, but their other points are fixed, so moving a joint
    /// stretches the limb.
    /// </summary>
    private static readonly Animal Frame = new(shoulder: (0.34f, 1.05f, -0.3f), hip: (0.55f, 0.55f, 0.3f), tail: (0, 0.45f, 0.75f));

    /// <summary>
    /// Heights are negative upwards, so the eye at -240 is above the lip at -182. Paired parts are
    /// given for one side only. In the stack the later shapes cover the earlier ones: the cream
    /// muzzle hides the foot of the blaze.
    /// </summary>
    public static Figure Flat { get; } = new("Puppy", Fur, Red)
    {
        Ears = Oval(112, -226, 36, 68, Brown, -16).Paired(),
        Markings = Stack(
            Oval(56, -246, 40, 44, Rgb(0xEC9F52), -15),
            Oval(46, -286, 13, 7, Cream, 12).Paired(),
            Fill("M-9,-322 H9 Q8,-250 30,-212 H-30 Q-8,-250 -9,-322 Z", Cream, 6),
            Oval(0, -180, 58, 44, Cream),
            Stroke("M0,-200 V-182", Ink, 5)),
        Eye = (50, -240),
        EyeSize = 1.35f,
        Lip = (0, -182),
        MouthSize = 1.15f,
        Nose = Oval(0, -206, 17, 12, Ink),
    };

    public static SceneObject Build() => Frame.Build(Face(), Sitting(), Height, Moves()).With(Hearts(), Numeral());

    /// <summary>
    /// The painted ears are left out because Features adds solid ones. The nose asks the skull for
    /// its front at height 2.08, so it stays on the muzzle when the skull is reshaped.
    /// </summary>
    private static CastModel Face() => new(Flat, Path, "pp")
    {
        Skull = Egg(1.14f, 0.95f, 0.98f, Fur, sides: 44).At(0, 2.28f).Bulged(around: (0, 1.92f, -0.92f), reach: 0.8f, by: (0, 0, -0.26f)),
        EarPaint = Shape.None,
        Features = skull => Nose().At(skull.FrontAt(0, 2.08f)) + FloppyEar().On(LeftEar).Paired(),
    };

    /// <summary>
    /// The glint's centre lies just under the black surface, and its half depth of 0.02 brings it
    /// out.
    /// </summary>
    private static Solid Nose() => Egg(0.18f, 0.125f, 0.13f, Ink, 16) + Egg(0.06f, 0.028f, 0.02f, White, 8).At(-0.04f, 0.06f, -0.105f);

    private static Solid FloppyEar() =>
        Limb([(0.72f, 2.98f, -0.1f), (1.12f, 2.72f, -0.14f), (1.3f, 2.08f, -0.16f)], [0.17f, 0.28f, 0.33f], Brown, 20);

    private static Solid Sitting()
    {
        // The cream bib needs both ratios: full within 0.24 of the middle and gone at 0.4, and
        // only forward of z = 0. At x = 0.32 and z = -0.1 it is 0.5 * 0.5 = 0.25 cream.
        var trunk = Egg(0.66f, 0.8f, 0.68f, Fur, 28).At(0, 0.84f, 0.16f)
            .Dyed(Cream, at => Mix.Ratio(0.4f, 0.24f, MathF.Abs(at.X)) * Mix.Ratio(0, -0.2f, at.Z));
        var collar = Drum(0.6f, 0.2f, 0.09f, Red, 24).Turned(x: -12).At(0, 1.22f, 0.06f)
            + Egg(0.15f, 0.15f, 0.06f, Yellow).At(0, 1.04f, -0.6f);
        var foreleg = Limb([Frame.Foreleg.Position, (0.36f, 0.26f, -0.48f)], [0.2f, 0.2f], Fur, 14) + Paw().At(0.36f, 0, -0.56f);
        var hindLeg = Egg(0.34f, 0.42f, 0.5f, Fur, 18).At(0.62f, 0.44f, 0.24f) + Paw().Turned(y: -25).At(0.86f, 0, -0.16f);
        var tail = Limb([Frame.Tail.Position, (-0.6f, 0.6f, 1), (-1.02f, 0.95f, 0.95f), (-1.1f, 1.36f, 0.85f)], [0.13f, 0.18f, 0.11f],
            Brown, 12)
            .Dyed(Cream, at => Mix.Ratio(1.08f, 1.2f, at.Y));
        // Only the legs are mirrored. Each limb is tied to its joint before that, so that the
        // clips can turn left and right separately.
        return trunk + collar + (foreleg.On(Frame.Foreleg) + hindLeg.On(Frame.HindLeg)).Paired() + tail.On(Frame.Tail);
    }

    /// <summary>
    /// With its centre at 0.17 and a half height of 0.18, the paw dips 0.01 into the ground and
    /// leaves no gap.
    /// </summary>
    private static Solid Paw() => Egg(0.25f, 0.18f, 0.3f, Cream, 16).At(0, 0.17f)
        + Egg(0.014f, 0.075f, 0.06f, Brown, 6).At(0.075f, 0.17f, -0.24f).Paired();

    /// <summary>
    /// Four hearts a second, each living about 1.3 s, keep some five in the air, as many as the
    /// burst starts with. The sprite is white so that Colours can tint it.
    /// </summary>
    private static SceneObject Hearts() => Node("Hearts", new ParticleVisual(), new ParticleEmitter
    {
        Sprites = [new Picture(110, 100, Fill(Curriculum.Shape("heart").Outline, White).Scaled(0.5f))],
        Colours = [Pink, Red, Pink.Lightened(0.3f)],
        Loops = true,
        Burst = 5,
        PerSecond = 4,
        Source = (1.6f, 0.2f, 0),
        Spread = 55,
        Speed = (0.7f, 1.4f),
        Lifetime = (1.1f, 1.5f),
        Size = (0.26f, 0.44f),
        Growth = new((0, 0), (0.2f, 1)),
    }).At(0, 1.9f, 0.9f).Inactive();

    private static SceneObject Numeral() => Node("Numeral", new SpriteVisual
    {
        Sprite = new Picture(260, 260, Star(116, Yellow).Rimmed(8), Curriculum.Number(1).Emblem.Scaled(0.6f).At(-3, 4)) { Density = 2.5f },
    }).Turned(y: 160).At(3.3f, 1.7f, 0).Inactive();

    /// <summary>
    /// It sits through three short gestures in turn, each beginning and ending in the sitting pose: it cocks its head one way,
    /// yips with a little hop, and cocks it the other way. A resting screen holds it there, and a stir plays the next gesture.
    /// </summary>
    private static StateMachine Moves() => CastMoves.CastMachine(
        "puppy",
        Sitting(CockingHead(DogHouse_GameManager.SitClip, 1), next: DogHouse_GameManager.YipClip),
        Sitting(Yip(), next: DogHouse_GameManager.LookClip),
        Sitting(CockingHead(DogHouse_GameManager.LookClip, -1), next: DogHouse_GameManager.SitClip),
        State(Held()).When(IsNot(DogHouse_DogController.DragFlag), DogHouse_GameManager.SitClip),
        State(Cheer()).Then("home"),
        State(Home())).OnAny(DogHouse_DogController.SuccessTrigger, "cheer");

    /// <summary>
    /// The cut to the next gesture needs no fade, because both meet in the sitting pose. Being
    /// picked up interrupts any of the three.
    /// </summary>
    private static MotionState Sitting(MotionClip gesture, string next) => State(gesture)
        .When(Is(DogHouse_DogController.DragFlag), "held")
        .Then(next, fade: 0, after: DogHouse_GameManager.NextGesture);

    /// <summary>Tilts its head to one side, holds it there a moment, and sits up straight again.</summary>
    private static MotionClip CockingHead(string name, int side)
    {
        // The tilt overshoots to 11 degrees, eases to 9 by 1.3 s and returns to 0 at the end, so
        // the gesture must last longer than 1.3 s. A side of -1 mirrors it.
        const float seconds = DogHouse_GameManager.GestureSeconds;
        return Settled(Idle(name, seconds))
            .Turn(Head, z: [(0, 0), (0.5f, side * 11, Ease.OutBack), (1.3f, side * 9), (seconds, 0)])
            .Ears(Wobble(0, 7, 1, start: 0.1f));
    }

    /// <summary>Crouches, hops with its yip, shakes its ears and settles. The game calls at the hop.</summary>
    private static MotionClip Yip()
    {
        // All starts are counted from the call, the crouch earliest at 0.2 s before it, so the
        // call can't come sooner than that.
        const float yip = DogHouse_GameManager.CallTime;
        return Settled(Idle(DogHouse_GameManager.YipClip, DogHouse_GameManager.GestureSeconds))
            .Turn(Head, x: Wobble(0, 10, 0.5f, 2, start: yip - 0.1f))
            .Move(Body, y: Hops(0.25f, 0.32f, start: yip - 0.05f))
            .Squash(Body, Wobble(1, -0.07f, 0.7f, 3, start: yip - 0.2f))
            .Ears(Wobble(0, 22, 0.9f, start: yip));
    }

    /// <summary>What it does in every gesture of its sitting: it breathes and wags.</summary>
    private static MotionClip Settled(MotionClip gesture) => gesture.Breathing(times: 2).Wagging(22, times: 4);

    /// <summary>
    /// Each sway is given the loop's own 1.2 s, so change them together. Left and right limbs swing
    /// between the same angles from opposite ends, which makes it paddle.
    /// </summary>
    private static MotionClip Held() => Loop("held", 1.2f).Wagging(28, times: 4)
        .Squash(Body, Sway(1.06f, 1.1f, 1.2f, 2))
        .Turn(Body, z: Sway(-6, 6, 1.2f))
        .Move(Body, x: Sway(-0.25f, 0.25f, 1.2f))
        .Turn(Head, z: Sway(5, -5, 1.2f, lag: 0.1f))
        .Turn(LeftArm, x: Sway(25, 80, 1.2f, 3), z: Hold(14)).Turn(RightArm, x: Sway(80, 25, 1.2f, 3), z: Hold(-14))
        .Turn(LeftLeg, x: Sway(-45, -80, 1.2f, 2)).Turn(RightLeg, x: Sway(-80, -45, 1.2f, 2))
        .Move(LeftLeg, x: Hold(-0.2f), y: Hold(-0.2f)).Move(RightLeg, x: Hold(0.2f), y: Hold(-0.2f))
        .Ears(Sway(14, 36, 1.2f, 2))
        .Showing(Mood.Glad, Mood.Laughing);

    /// <summary>
    /// Bouncing switches the numeral on at once, but the pop keeps it at size 0 until 0.9 s and has
    /// it full at 1.35 s, inside the 1.9 s clip.
    /// </summary>
    private static MotionClip Cheer() => Bouncing(Clip("cheer", CheerSeconds), hops: 4, height: 0.45f)
        .Arms(x: ThereAndBack(0, 85, CheerSeconds), z: ThereAndBack(0, 20, CheerSeconds))
        .Grow("Numeral", Pop(0, 1, 0.45f, start: CountTime))
        .Event(CheerSeconds, nameof(DogHouse_GameManager.PlayDogFxSound))
        .Showing(Mood.Laughing, Mood.Laughing);

    private static MotionClip Home() => Bouncing(Loop("home", 1.2f), hops: 2, height: 0.1f).Showing(Mood.Glad, Mood.Laughing);

    /// <summary>
    /// Height sets the squash and the ears too: 0.45 gives 0.91 to about 1.06 and ears up to 41.5,
    /// while 0.1 gives 0.98 to about 1.01 and 17. Hops should be even, since the head sways hops /
    /// 2 times in whole numbers.
    /// </summary>
    private static MotionClip Bouncing(MotionClip clip, int hops, float height) => clip
        .Move(Body, y: Hops(height, clip.Length, hops))
        .Squash(Body, Sway(1 - height / 5, 1 + height / 8, clip.Length, hops))
        .Turn(Head, z: Sway(-8, 8, clip.Length, hops / 2))
        .Ears(Sway(0, 10 + 70 * height, clip.Length, hops, lag: 0.2f))
        .Wagging(30, times: 2 * hops)
        .Show("Hearts", (0, true))
        .Show("Numeral", (0, true));
}
