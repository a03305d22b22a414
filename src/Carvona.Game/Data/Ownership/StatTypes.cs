/*
 * Names three stats per kind, numbered 0 to 2 in order.
 */
namespace Carvona.Game.Data;

public enum CharacterStatType { Balance, Boost, Special }

public enum RideStatType { Acceleration, Speed, Strength }
