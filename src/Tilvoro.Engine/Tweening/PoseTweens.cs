namespace Tilvoro.Engine.Tweening;

/// <summary>Which of an object's positions a tween changes.</summary>
public enum Space
{
    World,

    /// <summary>From the parent's origin.</summary>
    Local,

    /// <summary>From its anchor: <see cref="SceneObject.Offset"/>.</summary>
    Anchored,
}

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject target, Vec3 end, float seconds, Space space = Space.World) =>
        target.Travel(seconds, space, start => ratio => Between(start, end, ratio));

    /// <summary>Moves along x only, leaving y and z to others.</summary>
    public static Tween MoveXTo(this SceneObject target, float x, float seconds, Space space = Space.World) =>
        target.Travel(seconds, space, start => ratio => target.PositionIn(space) with { X = Mix.LerpUnclamped(start.X, x, ratio) });

    /// <summary>Moves along y only, leaving x and z to others.</summary>
    public static Tween MoveYTo(this SceneObject target, float y, float seconds, Space space = Space.World) =>
        target.Travel(seconds, space, start => ratio => target.PositionIn(space) with { Y = Mix.LerpUnclamped(start.Y, y, ratio) });

    /// <summary>Hops there at an even pace, in arcs that rise <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this SceneObject target, Vec3 end, float height, int jumps, float seconds, Space space = Space.World) =>
        target.Travel(seconds, space, start => ratio =>
        {
            var hop = ratio * jumps % 1;
            return Between(start, end, ratio) + Vec3.Up * (4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>Travels from where it is through the points. The easing paces the whole way, whatever the points' spacing.</summary>
    public static Tween FollowPath(
        this SceneObject target, IReadOnlyList<Vec3> points, float seconds, PathShape shape, Space space = Space.World) =>
        target.Travel(seconds, space, start => new Route([start, .. points], shape).At);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(Vec3.One * scale, seconds);

    public static Tween ScaleTo(this SceneObject target, Vec3 scale, float seconds) => new ChangeTween(target, seconds, () =>
    {
        var start = target.LocalScale;
        return ratio => target.LocalScale = Between(start, scale, ratio);
    });

    /// <summary>Adds <paramref name="amount"/> to the scale and swings back; elasticity is how far it swings the other way.</summary>
    public static Tween Punch(this SceneObject target, Vec3 amount, float seconds, int swingsPerSecond = 10, float elasticity = 1) =>
        new PunchTween(target, amount, seconds, swingsPerSecond, elasticity);

    /// <summary>Takes the shortest way round to the angles.</summary>
    public static Tween TurnTo(this SceneObject target, Vec3 angles, float seconds, Space space = Space.World) =>
        target.TurnTo(Rotation.FromAngles(angles), seconds, space);

    public static Tween TurnTo(this SceneObject target, Rotation end, float seconds, Space space = Space.World) =>
        target.Turn(seconds, space, start => ratio => Rotation.SlerpUnclamped(start, end, ratio));

    /// <summary>Turns about its own axes by any number of degrees, whole turns too.</summary>
    public static Tween TurnBy(this SceneObject target, Vec3 degrees, float seconds) =>
        target.Turn(seconds, Space.Local, start => ratio => start * Rotation.FromAngles(degrees * ratio));

    /// <summary>Turns about the vertical until its +z points at a place in the world.</summary>
    public static Tween TurnTowards(this SceneObject target, Vec3 point, float seconds) => target.Turn(seconds, Space.World, start =>
    {
        var end = Rotation.Facing((point - target.Position) with { Y = 0 });
        return ratio => Rotation.SlerpUnclamped(start, end, ratio);
    });

    // Games compare a tween's result with its goal, so rounding must not move the end.
    private static Vec3 Between(Vec3 start, Vec3 end, float ratio) => ratio == 1 ? end : Vec3.LerpUnclamped(start, end, ratio);

    private static Tween Travel(this SceneObject target, float seconds, Space space, Func<Vec3, Func<float, Vec3>> plan) =>
        new ChangeTween(target, seconds, () =>
        {
            var way = plan(target.PositionIn(space));
            return space switch
            {
                Space.World => ratio => target.Position = way(ratio),
                Space.Local => ratio => target.LocalPosition = way(ratio),
                _ => ratio => target.Offset = way(ratio),
            };
        });

    private static Tween Turn(this SceneObject target, float seconds, Space space, Func<Rotation, Func<float, Rotation>> plan) =>
        new ChangeTween(target, seconds, () =>
        {
            var way = plan(space == Space.World ? target.Rotation : target.LocalRotation);
            return space == Space.World ? ratio => target.Rotation = way(ratio) : ratio => target.LocalRotation = way(ratio);
        });

    private static Vec3 PositionIn(this SceneObject target, Space space) =>
        space switch { Space.World => target.Position, Space.Local => target.LocalPosition, _ => target.Offset };
}
