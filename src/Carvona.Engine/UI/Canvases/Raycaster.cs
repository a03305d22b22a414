namespace Carvona.Engine.UI;

/// <summary>The input switch of a canvas, which adds it by itself. While it is disabled neither pointers nor keys reach the canvas.</summary>
public sealed class Raycaster : Component;
