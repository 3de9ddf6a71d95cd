namespace Tilvoro.Engine.Input;

/// <summary>The mouse or the first finger, polled. The UI does not block it.</summary>
public static class Pointer
{
    /// <summary>Logical pixels from the bottom left.</summary>
    public static Vec2 Position => State.Position;

    /// <summary>How far it moved since the last frame; zero in the frame of a press.</summary>
    public static Vec2 Movement => State.Movement;

    public static Vec2 Wheel => State.Wheel;

    public static bool IsDown => State.IsDown;

    public static bool WentDown => State is { IsDown: true, WasDown: false };

    public static bool WentUp => State is { IsDown: false, WasDown: true };

    /// <summary>
    /// How long after a scene is loaded a new press is kept from everyone: polling, colliders and the UI, and for a key
    /// <see cref="Keyboard"/>. A press held while a scene loads is kept from it too, to its release. So a second tap of a
    /// double tap, or a second press of the back key, cannot land on the next screen. Zero by default; movement, and typing
    /// into the field that has the keyboard, are always seen.
    /// </summary>
    public static float SettleSeconds
    {
        get => State.SettleSeconds;
        set => State.SettleSeconds = value;
    }

    /// <summary>Whether a press, of the pointer or a key, that began now would be kept from the screen.</summary>
    public static bool IsSettling => State.IsSettling;

    /// <summary>The finger on a touch screen, from its press to its release; none for a mouse.</summary>
    public static Touch? Touch => State.IsFinger && (IsDown || WentUp) ? new(Phase, Position, Movement) : null;

    private static InputState State => World.Current.Service<InputState>();

    private static TouchPhase Phase =>
        WentDown ? TouchPhase.Down : WentUp ? TouchPhase.Up : Movement == Vec2.Zero ? TouchPhase.Resting : TouchPhase.Moving;
}

public enum TouchPhase
{
    Down,
    Moving,
    Resting,
    Up,
}

public readonly record struct Touch(TouchPhase Phase, Vec2 Position, Vec2 Movement);
