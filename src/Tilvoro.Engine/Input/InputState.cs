namespace Tilvoro.Engine.Input;

/// <summary>
/// Takes a host's input as it comes and hands it to the game frame by frame. Whatever follows a press or a release waits for
/// the next frame, so each is seen in a frame of its own and where it happened.
/// </summary>
public sealed class InputState : EngineService
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> typing = [];

    /// <summary>This frame's key presses, repeats and text, in order.</summary>
    public IReadOnlyList<InputEvent> Typing => typing;

    internal Vec2 Position { get; private set; }
    internal Vec2 Movement { get; private set; }
    internal Vec2 Wheel { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WasDown { get; private set; }
    internal bool IsFinger { get; private set; }
    internal HashSet<Key> KeysDown { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];

    /// <summary>Whether this frame was given any input at all, a move of the pointer included.</summary>
    internal bool TookInput { get; private set; }

    public void Post(InputEvent input) => waiting.Enqueue(input);

    protected internal override void Start(World world) => world.On(FramePhase.Input, TakeFrame);

    private void TakeFrame()
    {
        var before = Position;
        (WasDown, Wheel) = (IsDown, Vec2.Zero);
        KeysPressed.Clear();
        KeysReleased.Clear();
        typing.Clear();

        TookInput = false;
        while (IsDown == WasDown && waiting.TryPeek(out var input) && !EndsPressOfThisFrame(input))
        {
            Apply(waiting.Dequeue());
            TookInput = true;
        }

        Movement = IsDown && !WasDown ? Vec2.Zero : Position - before;
    }

    private bool EndsPressOfThisFrame(InputEvent input) => input is KeyChanged { IsDown: false } key && KeysPressed.Contains(key.Key);

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved moved:
                Position = moved.Position;
                break;
            case PointerChanged changed:
                (Position, IsDown, IsFinger) = (changed.Position, changed.IsDown, changed.IsFinger);
                break;
            case WheelTurned turned:
                Wheel += turned.Notches;
                break;
            case KeyChanged { IsDown: false } released:
                if (KeysDown.Remove(released.Key))
                    KeysReleased.Add(released.Key);
                break;
            case KeyChanged pressed when KeysDown.Add(pressed.Key):
                KeysPressed.Add(pressed.Key);
                typing.Add(input);
                break;
            default:
                typing.Add(input);
                break;
        }
    }
}
