namespace Carvona.Engine.UI;

public sealed class MoveEvent : UIEvent
{
    /// <summary>A unit step along one axis, y up.</summary>
    public Vector2 Direction { get; set; }
}
