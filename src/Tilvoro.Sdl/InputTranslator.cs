/*
 * Turns one SDL event into at most one engine event, and answers null for kinds, buttons and keys
 * it has no match for. The public Translate picks by event type and hands buttons and keys to
 * overloads of its own; pointer positions go through the window's ToScreen on the way. Nothing is
 * kept between calls.
 */
using SDL;
using static SDL.SDL3;

namespace Tilvoro.Sdl;

/// <summary>Turns SDL's events into the engine's. The first finger on a touch screen arrives as a mouse of its own.</summary>
internal static class InputTranslator
{
    private const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// SDL_Event is a union, so each arm may read only the member that belongs to its type; another
    /// member would show the same bytes as something else.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event happening, GameWindow window) => happening.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(window.ToScreen(happening.motion.x, happening.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Translate(happening.button, window),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned((happening.wheel.x, happening.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => Translate(happening.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextEntered(happening.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new TextComposed(happening.edit.GetText() ?? ""),
        _ => null,
    };

    private static PointerChanged? Translate(in SDL_MouseButtonEvent button, GameWindow window) =>
        button.Button == SDLButton.SDL_BUTTON_LEFT
        ? new PointerChanged(window.ToScreen(button.x, button.y), button.down, IsFinger: button.which == SDL_TOUCH_MOUSEID)
        : null;

    private static InputEvent? Translate(in SDL_KeyboardEvent key)
    {
        // A paste arrives as typed text, on the press alone. The release of V falls through to
        // KeyOf, which does not list V, and so gives null.
        if (key.down && key.key == SDL_Keycode.SDLK_V && (key.mod & CommandKeys) != 0)
            return new TextEntered(SDL_GetClipboardText() ?? "");
        return KeyOf(key.key) is { } known ? new KeyChanged(known, key.down) : null;
    }

    /// <summary>
    /// These are key codes, which follow the keyboard layout. Modifiers are not looked at, so A is
    /// reported with or without Ctrl.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_A => Key.A,
        _ => null,
    };
}
