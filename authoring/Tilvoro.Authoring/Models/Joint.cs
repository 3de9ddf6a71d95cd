namespace Tilvoro.Authoring.Models;

/// <summary>A bone of a rig, placed in the model's own space. It converts to its path, so clips can name it.</summary>
public sealed class Joint
{
    private readonly List<Joint> children = [];
    private readonly Joint? parent;

    /// <summary>The root of a rig, at the origin.</summary>
    public Joint(string name) => Name = name;

    private Joint(Joint parent, string name, Vec3 position, Vec3 restAngles)
    {
        (this.parent, Name, Position, RestAngles) = (parent, name, position, restAngles);
        parent.children.Add(this);
    }

    public string Name { get; }

    public Vec3 Position { get; }

    /// <summary>How it is turned when no clip plays. Solids are modelled on the rig before this turn.</summary>
    public Vec3 RestAngles { get; }

    /// <summary>Its partner on the other side of the body, if it has one.</summary>
    public Joint? Twin { get; private set; }

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    public static implicit operator string(Joint joint) => joint.Path;

    public Joint Add(string name, Vec3 position, Vec3 restAngles = default) => new(this, name, position, restAngles);

    /// <summary>Adds the left joint of a pair, at positive x, and its <see cref="Twin"/>; "{0}" in the name becomes "l" or "r".</summary>
    public Joint AddPair(string name, Vec3 position, Vec3 restAngles = default)
    {
        var left = Add(string.Format(name, "l"), position, restAngles);
        var right = (Twin ?? this).Add(string.Format(name, "r"), position * (-1, 1, 1), restAngles * (1, -1, -1));
        (left.Twin, right.Twin) = (right, left);
        return left;
    }

    /// <summary>Fresh objects for this joint and those under it.</summary>
    internal SceneObject ToNode() =>
        Node(Name, children.Select(child => child.ToNode())).At(Position - (parent?.Position ?? Vec3.Zero))
            .Turned(RestAngles.X, RestAngles.Y, RestAngles.Z);
}
