namespace Tilvoro.Exercises.Letter.Maze;

/// <summary>Fennu on the map: stands, walks, is puzzled by a wrong tap and celebrates at the end.</summary>
public sealed class Maze2Character : Component
{
    public const string WrongFlag = "wrong";
    public const string WalkFlag = "fennuwalk";
    public const string EndTrigger = "endani{0}";

    public const int Standing = 0;
    public const int Walking = 1;
    public const int FirstEnd = 2;
    public const int LastEnd = 4;
    public const int Rebind = 99;
    public const int Wrong = 100;

    private const float StepSeconds = 0.2f;

    /// <summary>Fennu's figure, which turns to face the way she walks.</summary>
    [Content] public Animator ani = null!;

    /// <summary>Where the figure walks, on the path, and where it stands, beside the thing that it has reached.</summary>
    [Content] public Vec3 onPath;
    [Content] public Vec3 aside;

    public Maze2GameManager? GameManager { get; set; }

    public void SetAnimator(int id)
    {
        switch (id)
        {
            case Standing or Walking:
                ani.Set(WrongFlag, false);
                ani.Set(WalkFlag, id == Walking);
                Facing.KillTweens();
                Facing.MoveTo(id == Walking ? onPath : aside, StepSeconds, Space.Local);
                break;
            case >= FirstEnd and <= LastEnd:
                ani.Trigger(string.Format(EndTrigger, id - FirstEnd));
                break;
            case Rebind:
                ani.Rebind();
                break;
            case Wrong:
                ani.Set(WrongFlag, true);
                break;
        }
    }

    /// <summary>A flat figure cannot turn round, so it faces left or right along the way, and the viewer when it stops.</summary>
    public void Face(Vec2 way)
    {
        var figure = Facing;
        var side = way.X switch { < -1 => -1f, > 1 => 1f, _ => MathF.Sign(figure.LocalScale.X) };
        figure.LocalScale = figure.LocalScale with { X = MathF.Abs(figure.LocalScale.X) * side };
    }

    public void FaceFront() => Face((1, 0));

    private SceneObject Facing => ani.Owner.Parent!;
}
