namespace Tilvoro.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    A,
}

/// <summary>The keys, polled. A key pressed while a new scene settles is not seen there: see <see cref="Pointer.SettleSeconds"/>.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => World.Current.Service<InputState>().KeysDown.Contains(key);

    public static bool WentDown(Key key) => World.Current.Service<InputState>().KeysPressed.Contains(key);

    public static bool WentUp(Key key) => World.Current.Service<InputState>().KeysReleased.Contains(key);
}
