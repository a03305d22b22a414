/*
 * Maps an SDL key to the engine's key from its label and its place on the keyboard. Place is
 * checked first and only for the key below Escape. Labels with no match give Key.None, for which
 * EventReader sends no event.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Carvona.Engine.Platform;

/// <summary>
/// Letters and digits are mapped by offset, as C is Key.A + 2, so Key must keep A to Z and Digit0
/// to Digit9 consecutive and in order.
/// </summary>
internal static class KeyMap
{
    /// <summary>Keys go by their label, except the one below Escape, whose label differs from country to country.</summary>
    public static Key Of(SDL_Keycode label, SDL_Scancode place) => place == SDL_Scancode.SDL_SCANCODE_GRAVE ? Key.Backquote : label switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(label - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(label - SDLK_0),
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        _ => Key.None,
    };
}
