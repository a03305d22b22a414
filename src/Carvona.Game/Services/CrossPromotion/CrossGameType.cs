namespace Carvona.Game.Services;

/// <summary>A sister game that can be promoted.</summary>
public enum CrossGameType { None, Vantor, Elmsy, Belmora, Pelagor, Gnomewick }
