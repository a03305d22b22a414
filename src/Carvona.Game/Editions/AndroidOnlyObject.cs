namespace Carvona.Game.Editions;

/// <summary>Inert in this edition: marks an object that exists for Android only, and does nothing.</summary>
public sealed class AndroidOnlyObject : Component;
