namespace Carvona.Game.Editions;

/// <summary>Marks an object that exists for Android only.</summary>
public sealed class AndroidOnlyObject : Component;
