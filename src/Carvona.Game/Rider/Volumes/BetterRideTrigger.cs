namespace Carvona.Game.Rider;

/// <summary>Marks a place that calls for a stronger ride.</summary>
public sealed class BetterRideTrigger : Component;
