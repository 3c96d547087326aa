/*
 * Two pure lookups translate SDL's mouse buttons and scancodes into the game's Key, with Key.None
 * for whatever the game has no use for; EventPump drops those events.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Marrowgate.Desktop;

/// <summary>The game's keys by physical position, so that they lie the same on every keyboard layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Just two buttons are mapped, so presses of the middle and side buttons end at Key.None.
    /// </summary>
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.LeftMouse,
        SDLButton.SDL_BUTTON_RIGHT => Key.RightMouse,
        _ => Key.None,
    };

    /// <summary>
    /// Several physical keys may share one Key, such as Return and the keypad's Enter. Digits 1 to
    /// 9 are mapped by distance, so 4 on either block gives Digit1 + 3; this needs Digit1 to Digit9
    /// to stay consecutive in Key. Zero has its own arm because SDL numbers it after 9.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_R => Key.R,
        SDL_SCANCODE_B => Key.B,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_PERIOD or SDL_SCANCODE_COMMA or SDL_SCANCODE_KP_PERIOD => Key.Period,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_F11 => Key.F11,
        _ => Key.None,
    };
}
