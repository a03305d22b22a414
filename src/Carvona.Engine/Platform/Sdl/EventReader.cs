/*
 * Drains SDL's event queue and appends what the engine understands to the caller's queue, in order
 * of arrival. ReadInto first offers an event to Translate, which maps it to at most one engine
 * event. What Translate turns down goes to Handle, which toggles full screen, opens and closes
 * gamepads, or passes their input to GamepadKeys, and that may add key events of its own. Mouse
 * and finger positions leave here as pixels from the lower left corner.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Carvona.Engine.Platform;

/// <summary>Turns SDL's events into the engine's.</summary>
internal sealed unsafe class EventReader(GameWindow window)
{
    private readonly GamepadKeys gamepads = new();

    public void ReadInto(Queue<HostEvent> events)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Null means not translated rather than ignored: F11 and gamepad events reach Handle
            // only because Translate gives null for them.
            if (Translate(next) is { } translated)
                events.Enqueue(translated);
            else
                Handle(next, events);
        }
    }

    /// <summary>
    /// Keys that KeyMap does not know yield no event. Auto-repeat is not filtered, so a held key
    /// can send KeyDown again.
    /// </summary>
    private static HostEvent? FromKey(in SDL_KeyboardEvent e) => KeyMap.Of(e.key, e.scancode) is not Key.None and var key
        ? new HostEvent(e.down ? HostEventKind.KeyDown : HostEventKind.KeyUp) { Key = key }
        : null;

    private HostEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => FromKey(e.key),
        SDL_EVENT_TEXT_INPUT => new HostEvent(HostEventKind.Text) { Text = e.text.GetText() },
        SDL_EVENT_MOUSE_MOTION => new HostEvent(HostEventKind.MouseMove) { Position = window.ToPixels(e.motion.x, e.motion.y) },
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromButton(e.button),
        SDL_EVENT_MOUSE_WHEEL => new HostEvent(HostEventKind.Scroll) { Scroll = new Vector2(e.wheel.x, e.wheel.y) },
        SDL_EVENT_FINGER_DOWN => FromFinger(HostEventKind.TouchDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION => FromFinger(HostEventKind.TouchMove, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => FromFinger(HostEventKind.TouchUp, e.tfinger),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new HostEvent(HostEventKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent(HostEventKind.FocusLost),
        SDL_EVENT_WINDOW_MINIMIZED => new HostEvent(HostEventKind.Minimised),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new HostEvent(HostEventKind.Restored),
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_DESTROYED => new HostEvent(HostEventKind.Quit),
        _ => null,
    };

    private void Handle(in SDL_Event e, Queue<HostEvent> events)
    {
        switch (e.Type)
        {
            // Skipping repeats keeps a held F11 from flipping the window back and forth.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports the buttons and axes of a gamepad only once it is open.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // Releases the keys this pad still held, which would otherwise stay down, as no
                // button-up follows.
                gamepads.Unplug((uint)e.gdevice.which, events);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                gamepads.SetButton((uint)e.gbutton.which, e.gbutton.button, e.gbutton.down, events);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Scales the signed 16-bit value to a share of travel: 16384 gives about 0.5,
                // enough to press a key.
                gamepads.SetAxis((uint)e.gaxis.which, e.gaxis.axis, (float)e.gaxis.value / short.MaxValue, events);
                break;
        }
    }

    private HostEvent? FromButton(in SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        var kind = e.down ? HostEventKind.MouseDown : HostEventKind.MouseUp;
        // Other mouse buttons give null and then match no case in Handle, so they are dropped.
        return button is null ? null : new HostEvent(kind) { Button = button.Value, Position = window.ToPixels(e.x, e.y) };
    }

    /// <summary>
    /// SDL gives fingers as shares of the window from the top left, so y is flipped: 0.25 in a
    /// window 720 pixels high becomes 540. The mask keeps the low 31 bits of the ID, so Finger is
    /// never negative.
    /// </summary>
    private HostEvent FromFinger(HostEventKind kind, in SDL_TouchFingerEvent e) => new(kind)
    {
        Finger = (int)((ulong)e.fingerID & int.MaxValue),
        Position = new Vector2(e.x * window.PixelSize.Width, (1 - e.y) * window.PixelSize.Height),
    };
}
