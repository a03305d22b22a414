/*
 * Names keys and mouse buttons; Keyboard and Mouse size their state by the number of values, which
 * must run gapless from 0.
 */
namespace Carvona.Engine.Input;

public enum Key
{
    None,
    Up, Down, Left, Right,
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Shift, Control, Alt, Plus, Minus, Backquote,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
