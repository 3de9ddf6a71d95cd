namespace Tilvoro.Engine.Input;

/// <summary>
/// Takes a host's input as it comes and hands it to the game frame by frame. Whatever follows a press or a release waits for
/// the next frame, so each is seen in a frame of its own and where it happened. A press of the pointer or a key that a new
/// screen did not see begin is kept from it, to its release: see <see cref="Pointer.SettleSeconds"/>.
/// </summary>
public sealed class InputState : EngineService
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> typing = [];
    private readonly HashSet<Key> keysWithheld = [];
    private bool isPressDown;
    private bool isPressWithheld;
    private double settledAt = double.NegativeInfinity;

    internal float SettleSeconds { get; set; }

    internal bool IsSettling => GameClock.Time < settledAt;

    /// <summary>This frame's key presses, repeats and text, in order.</summary>
    public IReadOnlyList<InputEvent> Typing => typing;

    internal Vec2 Position { get; private set; }
    internal Vec2 Movement { get; private set; }
    internal Vec2 Wheel { get; private set; }
    internal bool IsDown => isPressDown && !isPressWithheld;
    internal bool WasDown { get; private set; }
    internal bool IsFinger { get; private set; }
    internal HashSet<Key> KeysDown { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];

    /// <summary>A press that everyone had seen was taken away in this frame, by a scene load; it ends without a tap or drop.</summary>
    internal bool WasWithdrawn { get; private set; }

    /// <summary>Whether this frame was given any input at all, a move of the pointer included.</summary>
    internal bool TookInput { get; private set; }

    /// <summary>Whether input that came with this frame's waits for the next, such as the release of a press.</summary>
    internal bool HasWaiting => waiting.Count > 0;

    public void Post(InputEvent input) => waiting.Enqueue(input);

    protected internal override void Start(World world) => world.On(FramePhase.Input, TakeFrame);

    /// <summary>A scene has just been loaded: what is pressed now, and what is pressed while it settles, is not its own.</summary>
    internal void Settle()
    {
        settledAt = GameClock.Time + SettleSeconds;
        if (SettleSeconds <= 0)
            return;

        // This frame's keys were pressed or let go before the load, on the screen that is gone.
        keysWithheld.UnionWith(KeysDown);
        KeysDown.Clear();
        KeysPressed.Clear();
        KeysReleased.Clear();
        if (!isPressDown)
            return;

        WasWithdrawn = IsDown || WasDown;
        isPressWithheld = true;
        (WasDown, Movement) = (false, Vec2.Zero);
    }

    private void TakeFrame()
    {
        var before = Position;
        var wasPressDown = isPressDown;
        (WasDown, Wheel) = (IsDown, Vec2.Zero);
        KeysPressed.Clear();
        KeysReleased.Clear();
        typing.Clear();

        (TookInput, WasWithdrawn) = (false, false);
        while (isPressDown == wasPressDown && waiting.TryPeek(out var input) && !EndsPressOfThisFrame(input))
        {
            Apply(waiting.Dequeue());
            TookInput = true;
        }

        if (!isPressDown)
            isPressWithheld = false;
        else if (!wasPressDown && IsSettling)
            isPressWithheld = true;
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
                (Position, isPressDown, IsFinger) = (changed.Position, changed.IsDown, changed.IsFinger);
                break;
            case WheelTurned turned:
                Wheel += turned.Notches;
                break;
            case KeyChanged { IsDown: false } released:
                if (KeysDown.Remove(released.Key))
                    KeysReleased.Add(released.Key);
                else
                    keysWithheld.Remove(released.Key);
                break;
            case KeyChanged pressed when IsSettling && !KeysDown.Contains(pressed.Key):
                keysWithheld.Add(pressed.Key);
                typing.Add(input);
                break;
            case KeyChanged pressed when !keysWithheld.Contains(pressed.Key) && KeysDown.Add(pressed.Key):
                KeysPressed.Add(pressed.Key);
                typing.Add(input);
                break;
            default:
                typing.Add(input);
                break;
        }
    }
}
