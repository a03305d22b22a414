namespace Carvona.Game.Menus;

/// <summary>Holds the focus while Left and Right walk the map. Up leads to the buttons above it, and Down to those beside it.</summary>
public sealed class MapRaceButton : Button
{
    public override void OnMove(MoveEvent e)
    {
        if (e.Direction.X != 0)
            return;
        if (e.Direction.Y < 0)
            e.Direction = -Vector2.UnitX;
        base.OnMove(e);
    }
}
