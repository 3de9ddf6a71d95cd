namespace Tilvoro.Authoring.Art;

/// <summary>
/// One of the cast, flat. All share a body and differ in the parts given here. The feet are at the origin, the head's centre
/// is <see cref="HeadHeight"/> above them, and the tallest ears reach 450.
/// </summary>
public sealed record Figure(string Name, Colour Fur, Colour Shirt)
{
    public const float HeadHeight = 230;

    public static Shape Cheeks => Oval(76, -198, 17, 11, Blush.WithAlpha(0.55f)).Paired();

    public Shape Tail { get; init; } = Shape.None;

    /// <summary>Whatever sticks out from behind the head.</summary>
    public Shape Ears { get; init; } = Shape.None;

    /// <summary>Lies on the head, under the eyes and mouth.</summary>
    public Shape Markings { get; init; } = Shape.None;

    /// <summary>Lies over the rest of the face.</summary>
    public Shape Nose { get; init; } = Shape.None;

    /// <summary>The centre of the right eye.</summary>
    public Vec2 Eye { get; init; } = (44, -232);

    public float EyeSize { get; init; } = 1;

    /// <summary>The middle of the upper lip.</summary>
    public Vec2 Lip { get; init; } = (0, -186);

    /// <summary>0 for a figure whose nose covers its mouth.</summary>
    public float MouthSize { get; init; } = 1;

    public Shape Posed(Pose pose, bool withShadow = true) => Stack(
        withShadow ? GroundShadow(0, 0, 92) : Shape.None,
        Tail,
        pose.IsSeated ? Shape.None : Leg(pose.LeftLeg).Flipped() + Leg(pose.RightLeg),
        Arm(pose.LeftArm).Flipped(),
        Arm(pose.RightArm),
        Oval(0, -88, 66, 62, Shirt),
        Oval(0, -128, 54, 18, Shirt.Shaded(0.2f)),
        pose.IsSeated ? (Oval(56, -30, 27, 31, Fur.Shaded(), 20) + Oval(56, -27, 14, 17, Fur.Lightened(0.4f), 20)).Paired() : Shape.None,
        HeadOnBody(pose.Mood).Turned(pose.HeadTilt, 0, -140));

    /// <summary>The head alone, centred on the origin.</summary>
    public Shape Head(Mood mood = Mood.Glad) => HeadOnBody(mood).At(0, HeadHeight);

    public Shape Eyes(Mood mood)
    {
        var eye = EyeSize == 1 ? EyeOf(mood) : EyeOf(mood).Scaled(EyeSize);
        return eye.At(-Eye.X, Eye.Y) + eye.At(Eye);
    }

    public Shape Mouth(Mood mood) => MouthSize > 0 ? MouthOf(mood).Scaled(MouthSize).At(Lip) : Shape.None;

    private static Shape EyeOf(Mood mood) => mood switch
    {
        Mood.Laughing => Stroke("M-15,6 Q0,-16 15,6", Ink, 8),
        Mood.Blinking or Mood.Asleep => Stroke("M-15,0 Q0,14 15,0", Ink, 7),
        _ => Stack(Oval(0, 0, 16, 20, Ink), Disc(5, -8, 6, White), Disc(-5, 8, 3, White)),
    };

    private static Shape MouthOf(Mood mood) => mood switch
    {
        Mood.Smiling or Mood.Asleep => Stroke("M-17,5 Q0,20 17,5", Ink, 6),
        Mood.Sad => Stroke("M-15,17 Q0,3 15,17", Ink, 6),
        Mood.Surprised => Oval(0, 13, 11, 13, Ink),
        Mood.Laughing => Fill("M-26,-1 Q0,48 26,-1 Z", Ink, 5) + Oval(0, 17, 12, 7, Blush),
        _ => Fill("M-24,0 Q0,36 24,0 Z", Ink, 5) + Oval(0, 13, 11, 6, Blush),
    };

    private Shape HeadOnBody(Mood mood) => Stack(
        Ears,
        Oval(0, -226, 112, 96, Fur.Shaded()),
        Oval(0, -232, 110, 91, Fur),
        Markings,
        Cheeks,
        Eyes(mood),
        Mouth(mood),
        Nose);

    private Shape Arm(float angle) => Stroke($"M0,0 V{(angle > 80 ? 76 : 57)}", Fur.Shaded(), 32).Turned(-angle).At(52, -114);

    private Shape Leg(float angle) =>
        (Stroke("M0,0 L2,32", Fur.Shaded(), 36) + Oval(8, 40, 28, 15, Fur.Shaded())).Turned(-angle).At(28, -50);
}
