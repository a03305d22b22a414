namespace Carvona.Engine.UI;

/// <summary>Draws nothing, but takes the pointer over its whole rectangle.</summary>
public sealed class HitArea : Graphic;
