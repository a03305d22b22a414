/*
 * Keeps what is held from frame to frame, but what has changed only until the next BeginFrame.
 */
namespace Carvona.Engine.Input;

/// <summary>Which of a device's buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];

    public bool IsDown(int button) => held[button];

    public bool HasChanged(int button) => changed[button];

    public bool WentDown(int button) => changed[button] && held[button];

    public bool WentUp(int button) => changed[button] && !held[button];

    public void BeginFrame() => Array.Clear(changed);

    public void Set(int button, bool isDown)
    {
        // This must compare before held is overwritten. A repeated press changes nothing, and a
        // change noted earlier in the frame stays noted.
        changed[button] |= held[button] != isDown;
        held[button] = isDown;
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++)
            Set(button, false);
    }
}
