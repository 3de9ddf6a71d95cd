namespace Tilvoro.Authoring.Models;

/// <summary>The one skeleton of the cast, at the size of their drawings. Left is the figure's own, and so the viewer's right.</summary>
public static class CastRig
{
    /// <summary>Under <see cref="Head"/>: "Shut", and "Open" with a sticker for each of <see cref="EyeMoods"/>.</summary>
    public const string Eyes = "Eyes";

    /// <summary>Under <see cref="Head"/>: "Shut", and "Open" with a sticker for each of <see cref="MouthMoods"/>.</summary>
    public const string Mouth = "Mouth";

    public static readonly Joint Root = new("Rig");

    /// <summary>Between the feet: moving or squashing it takes the whole figure along.</summary>
    public static readonly Joint Body = Root.Add("Body", Vec3.Zero);

    public static readonly Joint Chest = Body.Add("Chest", (0, 0.55f, 0));

    /// <summary>The chin is up a little, since cameras look down on the cast.</summary>
    public static readonly Joint Head = Chest.Add("Head", (0, 1.4f, 0), restAngles: (7, 0, 0));

    public static readonly Joint Tail = Chest.Add("Tail", (0, 0.55f, 0.45f));
    public static readonly Joint Trunk = Head.Add("Trunk", (0, 2.1f, -0.9f));
    public static readonly Joint LeftEar = Head.AddPair("Ear_{0}", (0.6f, 2.85f, 0));
    public static readonly Joint RightEar = LeftEar.Twin!;
    public static readonly Joint LeftArm = Chest.AddPair("Arm_{0}", (0.5f, 1.16f, -0.06f), restAngles: (0, 0, 34));
    public static readonly Joint RightArm = LeftArm.Twin!;
    public static readonly Joint LeftLeg = Body.AddPair("Leg_{0}", (0.28f, 0.55f, 0));
    public static readonly Joint RightLeg = LeftLeg.Twin!;

    // Props and thrown things go under these, which therefore carry nothing else.
    public static readonly Joint LeftHand = LeftArm.AddPair("D_{0}hand_00", (0.5f, 0.56f, -0.16f));
    public static readonly Joint RightHand = LeftHand.Twin!;
    public static readonly Joint Crown = Head.Add("D_head_00", (0, 3.2f, 0));

    /// <summary>The first shows when no clip says otherwise.</summary>
    public static IReadOnlyList<Mood> EyeMoods { get; } = [Mood.Glad, Mood.Laughing];

    /// <inheritdoc cref="EyeMoods"/>
    public static IReadOnlyList<Mood> MouthMoods { get; } = [Mood.Glad, Mood.Laughing, Mood.Surprised, Mood.Sad];
}
