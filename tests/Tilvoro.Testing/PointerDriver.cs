namespace Tilvoro.Testing;

/// <summary>Moves and presses the pointer as a hand would, stepping frames as it goes. Positions are logical pixels.</summary>
public sealed class PointerDriver(TestHost host)
{
    private const float DefaultSpeed = 1800;

    /// <summary>Raised before each press, with its position.</summary>
    public event Action<Vec2>? Pressing;

    public Vec2 Position { get; private set; }

    /// <summary>Presses count as a finger on a touch screen.</summary>
    public bool IsFinger { get; set; }

    public void Press(Vec2 position)
    {
        Pressing?.Invoke(position);
        Send(position, new PointerChanged(position, IsDown: true, IsFinger));
    }

    public void Release() => Send(Position, new PointerChanged(Position, IsDown: false, IsFinger));

    /// <summary>Gets there in one frame.</summary>
    public void JumpTo(Vec2 position) => Send(position, new PointerMoved(position));

    /// <summary>Travels there in a straight line, at a speed in pixels a second.</summary>
    public void MoveTo(Vec2 position, float speed = DefaultSpeed)
    {
        while (Position != position)
            JumpTo(Vec2.MoveTowards(Position, position, speed * host.FrameTime));
    }

    public void Tap(Vec2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vec2 from, Vec2 to, float speed = DefaultSpeed) => Stroke([from, to], speed);

    /// <summary>Presses at the first point, passes through the others and lets go.</summary>
    public void Stroke(IReadOnlyList<Vec2> points, float speed = DefaultSpeed)
    {
        Press(points[0]);
        foreach (var point in points)
            MoveTo(point, speed);
        Release();
    }

    public void Scroll(Vec2 position, float notches)
    {
        JumpTo(position);
        Send(position, new WheelTurned((0, notches)));
    }

    private void Send(Vec2 position, InputEvent input)
    {
        Position = position;
        host.Post(input);
        host.Step();
    }
}
