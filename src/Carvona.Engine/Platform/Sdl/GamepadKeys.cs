using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Carvona.Engine.Platform;

/// <summary>
/// Makes gamepads act as keys. A key stays down while any control of any pad holds it. Pads, buttons and axes are SDL's numbers.
/// </summary>
internal sealed class GamepadKeys
{
    // Shares of an axis's travel. The gap between them keeps a stick that rests on the edge from chattering.
    private const float PressAt = 0.5f;
    private const float ReleaseAt = 0.35f;

    private const int FirstAxisControl = (int)SDL_GAMEPAD_BUTTON_COUNT;

    private readonly Dictionary<(uint Pad, int Control), Key> held = [];

    public void SetButton(uint pad, int button, bool isDown, Queue<HostEvent> events) =>
        Hold((pad, button), isDown ? KeyOf((SDL_GamepadButton)button) : Key.None, events);

    /// <summary>A position is a share of the axis's travel, from -1 to 1.</summary>
    public void SetAxis(uint pad, int axis, float position, Queue<HostEvent> events)
    {
        var control = (pad, FirstAxisControl + axis);
        var threshold = held.ContainsKey(control) ? ReleaseAt : PressAt;
        Hold(control, MathF.Abs(position) >= threshold ? KeyOf((SDL_GamepadAxis)axis, position > 0) : Key.None, events);
    }

    public void Unplug(uint pad, Queue<HostEvent> events)
    {
        foreach (var control in held.Keys.Where(control => control.Pad == pad).ToArray())
            Hold(control, Key.None, events);
    }

    private static Key KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GAMEPAD_BUTTON_SOUTH => Gamepad.FirstButton,
        SDL_GAMEPAD_BUTTON_NORTH => Key.Enter,
        SDL_GAMEPAD_BUTTON_START or SDL_GAMEPAD_BUTTON_EAST => Key.Escape,
        _ => Key.None,
    };

    private static Key KeyOf(SDL_GamepadAxis axis, bool positive) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => positive ? Key.Right : Key.Left,
        SDL_GAMEPAD_AXIS_LEFTY => positive ? Key.Down : Key.Up,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => Key.Up,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => Key.Down,
        _ => Key.None,
    };

    private void Hold((uint, int) control, Key key, Queue<HostEvent> events)
    {
        if (held.GetValueOrDefault(control) == key)
            return;

        if (held.Remove(control, out var released) && !held.ContainsValue(released))
            events.Enqueue(new HostEvent(HostEventKind.KeyUp) { Key = released });

        if (key == Key.None)
            return;

        if (!held.ContainsValue(key))
            events.Enqueue(new HostEvent(HostEventKind.KeyDown) { Key = key });

        held[control] = key;
    }
}
