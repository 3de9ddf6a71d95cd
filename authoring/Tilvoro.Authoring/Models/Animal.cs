namespace Tilvoro.Authoring.Models;

/// <summary>
/// A four-legged model with a head like the cast's, in the same place and at the same size; its body goes under and behind it.
/// The joints bear the cast's names, with forelegs for arms, so <see cref="CastMoves"/> can make it blink, wag and pull faces.
/// </summary>
public sealed class Animal
{
    private readonly Joint root = new(CastRig.Root.Name);

    /// <param name="shoulder">Of the left foreleg, at positive x.</param>
    /// <param name="hip">Of the left hind leg.</param>
    /// <param name="tail">Where the tail starts.</param>
    public Animal(Vec3 shoulder, Vec3 hip, Vec3 tail)
    {
        Body = Copy(CastRig.Body, under: root);
        Chest = Copy(CastRig.Chest, under: Body);
        Head = Copy(CastRig.Head, under: Chest);
        Copy(CastRig.LeftEar, under: Head);
        Copy(CastRig.RightEar, under: Head);
        Tail = Chest.Add(CastRig.Tail.Name, tail);
        Foreleg = Chest.AddPair("Arm_{0}", shoulder);
        HindLeg = Body.AddPair("Leg_{0}", hip);
    }

    public Joint Body { get; }

    public Joint Chest { get; }

    public Joint Head { get; }

    public Joint Tail { get; }

    /// <summary>The left one; pair the solid on it.</summary>
    public Joint Foreleg { get; }

    /// <inheritdoc cref="Foreleg"/>
    public Joint HindLeg { get; }

    /// <summary>The whole animal, <paramref name="height"/> to the top of its head. What is on no joint goes with the chest.</summary>
    public SceneObject Build(CastModel head, Solid body, float height, StateMachine machine) =>
        head.PutHeadOn(new Puppet(head.Flat.Name, root, height / CastRig.Crown.Position.Y)).Skin("body", body.On(Chest)).Playing(machine);

    private static Joint Copy(Joint joint, Joint under) => under.Add(joint.Name, joint.Position, joint.RestAngles);
}
