namespace Carvona.Game.Data;

public enum PlayerControlType { Buttons, Tilt }
