namespace Carvona.Engine.UI;

/// <summary>The state of the mouse or of one finger. Places are window pixels from the bottom-left corner.</summary>
public sealed class PointerEvent : UIEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; y is positive away from the user.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The press has travelled beyond the drag threshold. Still true while its release is reported.</summary>
    public bool Dragging { get; set; }

    /// <summary>The object under the pointer.</summary>
    public SceneObject? Hit { get; set; }
}
