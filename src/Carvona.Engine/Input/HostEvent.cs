namespace Carvona.Engine.Input;

public enum HostEventKind
{
    KeyDown,
    KeyUp,
    Text,
    MouseMove,
    MouseDown,
    MouseUp,
    Scroll,
    TouchDown,
    TouchMove,
    TouchUp,
    FocusGained,
    FocusLost,
    Minimised,
    Restored,
    Quit,
}

/// <summary>Something that happened outside. Positions are pixels from the window's lower left corner.</summary>
public readonly record struct HostEvent(HostEventKind Kind)
{
    /// <summary>A key that is held sends <see cref="HostEventKind.KeyDown"/> again as it repeats.</summary>
    public Key Key { get; init; }

    public MouseButton Button { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Wheel notches; up and right are positive.</summary>
    public Vector2 Scroll { get; init; }

    public int Finger { get; init; }

    public string? Text { get; init; }
}
