namespace Carvona.Game.Level;

/// <summary>The control scheme that a build is made for.</summary>
public enum ControlType { Touch }
