namespace Carvona.Game.Tracks;

/// <summary>Marks a level's last checkpoint, which acts like any other.</summary>
public sealed class LastPieceBeforeFinish : CheckPoint;
