namespace Tilvoro.Authoring.Models;

/// <summary>
/// Puts a jointed model together. It is modelled facing the viewer, and comes out turned to face +z, the way objects look and
/// walk; so to face a camera that looks along +z, its carrier is turned by 180 degrees.
/// </summary>
public sealed class Puppet(string name, Joint rig, float scale = 1)
{
    public SceneObject Root { get; } = Node(name, new Animator(), rig.ToNode().Turned(y: 180).Scaled(scale));

    public SceneObject this[Joint joint] =>
        Root.Find(joint.Path) ?? throw new ArgumentException($"{joint.Path} is not in the rig of {name}.");

    /// <summary>Adds a part that follows the joints it is on, and takes one draw call.</summary>
    public Puppet Skin(string part, Solid solid)
    {
        if (solid.TriangleCount > 0)
            Root.With(solid.ToSkin(part, joint => this[joint]));
        return this;
    }

    /// <summary>Hangs an object, placed in the model's space, on a joint.</summary>
    public Puppet Carry(Joint joint, SceneObject item)
    {
        this[joint].With(item.At(item.Offset - joint.Position));
        return this;
    }

    /// <summary>Lets whatever a game puts under these joints keep the size and facing it would have beside the model.</summary>
    public Puppet Grips(params Joint[] joints)
    {
        Array.ForEach(joints, joint => this[joint].Turned(y: 180).Scaled(1 / scale));
        return this;
    }

    public SceneObject Playing(StateMachine machine) => Root.Set<Animator>(animator => animator.Machine = machine);
}
