/*
 * Tells how a daily race ended, seen from the player's side.
 */
namespace Carvona.Game.Daily;

public enum WinState { None, Win, Lose, Draw }
