namespace Carvona.Game.Rider;

/// <summary>Marks a hazard: the rider crashes on touching a collider of this object or of one below it.</summary>
public sealed class DeathTrigger : Component;
