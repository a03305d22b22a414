namespace Carvona.Engine.UI;

/// <summary>Every canvas has one. While it is disabled neither pointers nor keys reach the canvas.</summary>
public sealed class Raycaster : Component;
