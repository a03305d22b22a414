namespace Carvona.Game.Rider;

/// <summary>The keys of a race. A gamepad's buttons arrive as these same keys.</summary>
public sealed class CarvonaActionSet
{
    public bool MenuPressed => Keyboard.WentDown(Key.Escape);
    public bool ActivatePowerupPressed => Keyboard.WentDown(Key.Space);
    public bool RotateLeftPress => Keyboard.IsDown(Key.Left);
    public bool RotateRightPress => Keyboard.IsDown(Key.Right);
    public bool MoveForwardPressed => Keyboard.IsDown(Key.Up);
    public bool MoveBackwardPressed => Keyboard.IsDown(Key.Down);
}
