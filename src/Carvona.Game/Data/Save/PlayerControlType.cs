namespace Carvona.Game.Data;

public enum PlayerControlType { Buttons, Tilt }

public static class PlayerControlTypeExtensions
{
    /// <summary>
    /// How the rider is steered: a save that holds tilt, brought to a device with nothing to tilt, keeps the on-screen lean
    /// buttons, and keeps its choice for a device that has.
    /// </summary>
    public static PlayerControlType InEffect(this PlayerControlType stored) => Sensors.CanTilt ? stored : PlayerControlType.Buttons;
}
